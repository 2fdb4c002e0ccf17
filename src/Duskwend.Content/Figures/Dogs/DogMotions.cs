/*
 * Builds the animation graph that the dogs play, each motion being a function that poses the
 * DogRig skeleton for a given time or stride phase. Graph registers the motions under their names
 * and links one-off motions to the loop that follows them. Standing, sitting and lying poses go
 * through Rest or Carry, which set the trunk and then plant the paws; the gaits plant them through
 * Pace. The trunk has to be posed before the paws, because the legs hang from it while their
 * targets are measured from the paws' rest places. No state is kept between calls.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>Everything that the dogs do.</summary>
public static class DogMotions
{
    /// <summary>
    /// Graph hands this to Motion.Gait and Trot hands it to Pace; the two must agree, or the paws
    /// would slide over the ground.
    /// </summary>
    private const float TrotStride = 0.8f;

    private static DogRig Body => DogRig.Body;

    /// <summary>
    /// A loop closes without a jump only if its waves fit its length a whole number of times: Rest
    /// uses periods of 0.5, 1, 2 and 4 seconds in a loop of 4. A name given to Then may be
    /// registered later in the chain, as Squat_idle is. Getting up runs Lower backwards and faster,
    /// so 0.2 s into prostrate_to_idle the progress is 0.75.
    /// </summary>
    public static AnimatorGraph Graph() => new Repertoire(Body, shortestFade: 0.18f)
        .Add(Motion.Loop(4, (posture, time) => Rest(posture, time, lying: 1)), "prostrate_idle")
        .Add(Motion.Loop(4, (posture, time) => Rest(posture, time)), "idle")
        .Add(Motion.Gait(0.56f, TrotStride, Trot), "walk")
        .Add(Galloping(), "Alert_run")
        .Add(Barking(0.52f, crouch: 0.3f), "Alert_bark")
        .Add(Barking(0.7f, crouch: 0), "shout")
        .Add(Scratching(), "Scratch")
        .Add(new Motion(1.2f, (posture, time) => Lower(posture, time, time / 1.2f)), "prostrate").Then("prostrate_idle")
        .Add(new Motion(0.8f, (posture, time) => Lower(posture, time, 1 - time / 0.8f)), "prostrate_to_idle").Then("idle")
        .Add(new Motion(0.7f, (posture, time) => Rest(posture, time, sitting: Rise(time, 0, 0.7f))), "Squat").Then("Squat_idle")
        .Add(Motion.Loop(4, (posture, time) => Rest(posture, time, sitting: 1)), "Squat_idle")
        .Add(new Motion(0.5f, (posture, time) => Rest(posture, time, sitting: 1 - Rise(time, 0, 0.5f))), "Squat_to_idle").Then("idle")
        .Add(Spinning(), "zhuanquan").Then("idle")
        .Add(Yawning(), "Gou_DaHaQi").Then("idle")
        .Add(Wagging(0.25f, 34), "Gou_KuaiYaoWeiBa")
        .Add(Wagging(1, 26), "Gou_ManYaoWeiBa")
        .Add(ScratchingEar(), "Gou_NaoEeDuo").Then("idle")
        .Add(Stretching(), "Gou_ShenLanYao").Then("idle")
        .Add(Sniffing(), "Gou_WenDi").Then("idle")
        .Graph;

    /// <summary>Sets the body and all four legs, for any mixture of sitting, lying and bowing.</summary>
    private static void Carry(Posture posture, float sitting = 0, float lying = 0, float bowing = 0)
    {
        // Sitting and lying both bring the haunches down, so their sum drives the hips and the
        // hind legs. At a sum of one the hips sink by 0.343 m, from 0.5 to 0.157.
        var haunches = sitting + lying;
        posture.Shift(Body.Hips, 0, -0.008f - 0.335f * haunches, 0.07f * sitting - 0.04f * bowing);
        // These pitches add up along the spine: sitting leaves the chest at -51 + 10 + 8 = -33
        // degrees, and a full bow tips it by 27 + 6 - 12 = 21.
        posture.Turn(Body.Hips, -51 * sitting - 13 * lying + 27 * bowing);
        posture.Turn(Body.Loin, 10 * sitting + 6 * lying + 6 * bowing);
        posture.Turn(Body.Chest, 8 * sitting - 12 * bowing);
        foreach (var side in Sides)
        {
            // A full bow slides the fore paws out nearly as far as lying does, 0.216 m against
            // 0.24, while the haunches stay up. The side term sets one paw slightly ahead of the
            // other, so that they don't lie exactly level.
            Body.Plant(
                posture,
                Body.Fore,
                side,
                new Vector3(0, 0, (0.24f + side * 0.015f) * (lying + bowing * 0.9f)),
                -82 * (lying + bowing * 0.8f));
            Body.Plant(posture, Body.Hind, side, new Vector3(side * 0.05f, 0, 0.2f + 0.04f * sitting) * haunches, -80 * haunches);
        }
    }

    private static void Rest(Posture posture, float time, float sitting = 0, float lying = 0)
    {
        posture.Shift(Body.Chest, 0, Wave(time, 0.5f) * 0.0015f, 0);
        Carry(posture, sitting, lying);
        Body.Gaze(posture, 5 + Wave(time, 2), Wave(time, 4) * 5, Swell(time, 1.5f, 1.8f, 2.8f, 3.2f) * 12, stoop: 6 - 16 * sitting);
        posture.Turn(Body.Jaw, (11 + Wave(time, 0.5f) * 3) * (1 - lying));
        // The tail hangs from the hips, which sitting pitches by -51 degrees; the added 75 makes
        // up for that, or the tail would point into the floor.
        Body.Wag(posture, time, 12, -28 + 75 * sitting + 14 * lying);
        FlapEars(posture, 10 * Jolt(time, 0.9f));
    }

    /// <summary>From standing to lying, haunches first.</summary>
    private static void Lower(Posture posture, float time, float progress) =>
        Rest(posture, time, sitting: 0.55f * Swell(progress, 0, 0.45f, 0.45f, 1), lying: Rise(progress, 0.2f, 1));

    private static void Trot(Posture posture, float phase)
    {
        // The bob has half the period of the stride, so it comes once for each diagonal pair of
        // legs.
        posture.Shift(Body.Hips, 0, -0.028f + Wave(phase, 0.5f, 0.65f) * 0.009f, 0);
        posture.Turn(Body.Hips, 1, Wave(phase) * 3, Wave(phase) * 2);
        // The chest turns back further than the hips turned, 5 degrees against 3, so the shoulders
        // swing against the haunches.
        posture.Turn(Body.Chest, 0, -Wave(phase) * 5, -Wave(phase) * 3);
        foreach (var side in Sides)
        {
            // Opposite signs for fore and hind give a fore leg the same phase as the hind leg of
            // the other side, and set the two diagonal pairs half a cycle apart.
            Pace(posture, Body.Fore, side, phase + side * 0.25f, TrotStride, 0.44f);
            Pace(posture, Body.Hind, side, phase - side * 0.25f, TrotStride, 0.44f);
        }

        Body.Gaze(posture, 8, stoop: 20 + Wave(phase, 0.5f) * 2);
        posture.Turn(Body.Jaw, 12);
        Body.Wag(posture, phase, 14, 5);
        FlapEars(posture, 6 + Wave(phase, 0.5f) * 6);
    }

    private static Motion Galloping() => Motion.Gait(0.46f, 1.4f, (posture, phase) =>
    {
        // This one wave bends the whole back: the hips tuck under by 10 degrees while loin and
        // chest curl the other way by 9 and 7. Head, tail and ears follow it too, so a change of
        // its delay moves them all.
        var gathered = Wave(phase, 1, 0.7f);
        posture.Shift(Body.Hips, 0, -0.06f + Wave(phase, 1, 0.45f) * 0.03f, gathered * 0.02f);
        posture.Turn(Body.Hips, Wave(phase, 1, 0.4f) * 6 - gathered * 10);
        posture.Turn(Body.Loin, gathered * 9);
        posture.Turn(Body.Chest, gathered * 7);
        foreach (var side in Sides)
        {
            // Here the legs work in pairs, hind then fore, with the two of a pair only 0.1 or 0.12
            // of a cycle apart. The stride of 1.4 must stay equal to the one given to Motion.Gait.
            Pace(posture, Body.Hind, side, phase + side * 0.05f, 1.4f, 0.3f);
            Pace(posture, Body.Fore, side, phase - 0.45f + side * 0.06f, 1.4f, 0.3f);
        }

        Body.Gaze(posture, 6, stoop: 34 + gathered * 4);
        posture.Turn(Body.Jaw, 18);
        Body.Wag(posture, phase, 4, 12 + gathered * 10);
        FlapEars(posture, 18 + gathered * 14);
    });

    private static Motion Barking(float length, float crouch) => Motion.Loop(length, (posture, time) =>
    {
        var bark = Jolt(time, 0.02f, 0.34f);
        posture.Shift(Body.Hips, 0, -0.05f * crouch, 0.025f * bark);
        // Each bark lifts the dog partly out of its crouch: with a crouch of 0.3 the bow goes from
        // 0.24 down to 0.12 as the jolt reaches one. A crouch of zero leaves it standing.
        Carry(posture, bowing: crouch * (0.8f - 0.4f * bark));
        Body.Gaze(posture, -8 + 30 * crouch - 16 * bark, stoop: 75 * crouch + 10 * bark);
        posture.Turn(Body.Jaw, 5 + 30 * bark);
        Body.Wag(posture, time / length, 8, 32);
        FlapEars(posture, 16 * bark);
    });

    private static Motion Scratching() => Motion.Loop(1.2f, (posture, time) =>
    {
        posture.Shift(Body.Hips, 0, -0.07f, 0.04f);
        posture.Turn(Body.Hips, -24, 0, Wave(time, 0.4f) * 3);
        foreach (var side in Sides)
        {
            // Three strokes fit the loop of 1.2 s, and the side term sets the two fore paws half a
            // stroke apart, so they paw by turns.
            var phase = time / 0.4f + side * 0.25f;
            Body.Plant(posture, Body.Hind, side, new Vector3(0, 0, 0.08f), -15);
            // The forward wave lags the upward one by a quarter of a stroke, which makes the paw
            // go round in a loop and not up and down one line.
            Body.Plant(posture, Body.Fore, side, new Vector3(0, 0.36f + Wave(phase) * 0.12f, 0.25f + Wave(phase, 1, 0.25f) * 0.06f), -60);
        }

        Body.Gaze(posture, 20, Wave(time, 1.2f) * 8, stoop: -8);
        Body.Wag(posture, time / 0.4f, 22, 25);
    });

    private static Motion Spinning() => new(1.7f, (posture, time) =>
    {
        var curled = Swell(time, 0, 0.3f, 1.4f, 1.7f);
        posture.Shift(Body.Hips, -0.06f * curled, -0.03f, 0);
        posture.Turn(Body.Hips, 0, -6 * curled);
        posture.Turn(Body.Loin, 0, 16 * curled);
        posture.Turn(Body.Chest, 0, 22 * curled);
        foreach (var side in Sides)
        {
            foreach (var legs in new[] { Body.Fore, Body.Hind })
            {
                // Bend is -1 for the fore legs and 1 for the hind, so diagonal legs step together,
                // five steps in the 1.7 s. Scaling by the curl lets the steps grow from nothing
                // and die away again.
                var step = Step(time / 0.34f + side * legs.Bend * 0.25f, 0.22f, 0.5f, 0.05f).Offset * curled;
                // The forward part of the step is laid across the body, fore paws to one side and
                // hind paws to the other, as turning on the spot needs.
                Body.Plant(posture, legs, side, new Vector3(-legs.Bend * (step.Z + 0.06f * curled), step.Y, 0));
            }
        }

        Body.Gaze(posture, 10, 95 * curled, stoop: 20);
        posture.Turn(Body.Jaw, 14);
        Body.Wag(posture, time / 0.34f, 20, 20);
        // The root turns last, after paws and head have been set as if the dog faced ahead, and
        // carries the whole pose round. A full 360 degrees ends on the heading it began with,
        // ready for idle.
        posture.Turn(Body.Root, 0, 360 * Rise(time, 0, 1.7f));
    });

    private static Motion Yawning() => new(2.4f, (posture, time) =>
    {
        var gape = Swell(time, 0.2f, 0.9f, 1.4f, 1.7f);
        // The shake starts at 1.7 s, just when the gape has ended.
        var shake = Wave(time, 0.2f) * Swell(time, 1.7f, 1.8f, 2.1f, 2.4f);
        Carry(posture);
        Body.Gaze(posture, 5 - 34 * gape, 10 * gape, 24 * shake, stoop: 6 + 8 * gape);
        posture.Turn(Body.Jaw, 46 * gape);
        Body.Wag(posture, time, 6, -28);
        // The absolute value throws both ears outward on each swing of the head, whichever way it
        // goes.
        FlapEars(posture, 30 * MathF.Abs(shake));
    });

    private static Motion Wagging(float period, float degrees) => Motion.Loop(2, (posture, time) =>
    {
        var wriggle = Wave(time, period) * degrees * 0.08f;
        // The wriggle goes in before Carry, which plants the paws and so holds them still under
        // the moving hips. At 34 degrees of wag the hips yaw by 2.72 and the loin by -4.08,
        // leaving the chest with -1.36.
        posture.Turn(Body.Hips, 0, wriggle);
        posture.Turn(Body.Loin, 0, -wriggle * 1.5f);
        Carry(posture);
        Body.Gaze(posture, -6, 0, 10 * Wave(time, 2));
        posture.Turn(Body.Jaw, 15 + Wave(time, 1 / 3f) * 3);
        Body.Wag(posture, time / period, degrees, 22);
    });

    private static Motion ScratchingEar() => new(2.8f, (posture, time) =>
    {
        var sitting = Swell(time, 0, 0.55f, 2.3f, 2.8f);
        var busy = Swell(time, 0.5f, 0.8f, 2.05f, 2.35f);
        posture.Turn(Body.Chest, 14 * busy, 26 * busy);
        Carry(posture, sitting);
        Body.Gaze(posture, 5 + 14 * busy, 70 * busy, -38 * busy, stoop: 6 + 48 * busy);
        // Carry has already set this paw down; planting it again replaces that. With the dog fully
        // seated and not yet busy, both offset and pitch equal Carry's, so the leg lifts off
        // without a jump.
        var paw = Vector3.Lerp(new Vector3(0.05f, 0, 0.24f) * sitting, new Vector3(0.12f, 0.36f + Wave(time, 0.2f) * 0.035f, 0.47f), busy);
        Body.Plant(posture, Body.Hind, Right, paw, -80 * sitting - 55 * busy);
        Body.Wag(posture, time, 6, -28 + 75 * sitting);
        FlapEars(posture, (8 + Wave(time, 0.2f) * 8) * busy);
    });

    private static Motion Stretching() => new(2.8f, (posture, time) =>
    {
        var bow = Swell(time, 0, 0.9f, 1.9f, 2.8f);
        Carry(posture, bowing: bow);
        Body.Gaze(posture, 5 - 20 * bow, stoop: 6 + 14 * bow);
        // The jaw opens only while the bow is held, between 0.9 and 1.9 s.
        posture.Turn(Body.Jaw, 26 * Swell(time, 0.9f, 1.3f, 1.6f, 1.9f));
        Body.Wag(posture, time, 10, -28 + 55 * bow);
    });

    private static Motion Sniffing() => new(2.8f, (posture, time) =>
    {
        var down = Swell(time, 0, 0.6f, 2.2f, 2.8f);
        Carry(posture, bowing: 0.35f * down);
        // At the lowest the neck stoops by 98 degrees and the head pitches by about 63; the fast
        // wave is the quiver of the nose and the slow one sweeps it from side to side.
        Body.Gaze(posture, 5 + (58 + Wave(time, 0.2f) * 2) * down, Wave(time, 1.4f) * 22 * down, stoop: 6 + 92 * down);
        Body.Wag(posture, time * 2, 16, -28 + 45 * down);
    });

    private static void Pace(Posture posture, DogLegs legs, int side, float phase, float stride, float planted)
    {
        var (offset, tiptoe) = Step(phase, stride, planted, 0.075f);
        // A fore pastern goes from -12 degrees at no tiptoe to 63 at full, a hind hock from -25 to
        // 23. Plant lets the paw itself trail only when this is above zero and the paw is off the
        // ground.
        Body.Plant(posture, legs, side, offset + Vector3.Forward * 0.035f, legs == Body.Fore ? tiptoe * 75 - 12 : tiptoe * 48 - 25);
    }

    /// <summary>
    /// The side in the roll mirrors the two ears, so a positive angle moves them apart or together
    /// and never both the same way.
    /// </summary>
    private static void FlapEars(Posture posture, float degrees)
    {
        foreach (var side in Sides)
            posture.Turn(Body.Ears[side], 0, 0, side * degrees * 0.7f);
    }
}

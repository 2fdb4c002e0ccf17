/*
 * Poses the ghost for her howl, two attacks, flinch, death and rising. Each method returns a
 * one-shot motion, a length in seconds with a function that sets a posture from the time alone, so
 * nothing is remembered between frames. Inside, eased 0 to 1 weights are worked out first, then
 * hips and legs are set, then spine, head and jaw, and the arms last. Idle, HangArms, Crouch and
 * OpenMouth, from the other half of the class, supply the base poses that these weights push away
 * from.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

public static partial class GhostMotions
{
    /// <summary>When, in <see cref="Seizing"/> and <see cref="Stooping"/>, she strikes.</summary>
    public const float Strike = 1.25f;

    public static Motion Howling() => new(1.8f, (posture, time) =>
    {
        // One weight drives jaw, arms, fingers and shaking together, so they swell and die as a
        // single cry. The slump and head pitch have their own keys, because she rears back (slump
        // -14 at 0.38 s) before she is flung forward to 32.
        var cry = Swell(time, 0.4f, 0.58f, 1.35f, 1.8f);
        Idle(posture, time, Keyframes.At(time, (0, 10), (0.38f, -14), (0.58f, 32), (1.35f, 27), (1.8f, 14)));
        Body.Gaze(
            posture,
            Keyframes.At(time, (0, 10), (0.38f, -35), (0.56f, -4), (1.8f, 4)),
            Tremor(time) * 5 * cry,
            Tremor(time, 1) * 9 * cry,
            crane: 14 * cry);
        OpenMouth(posture, cry);
        foreach (var side in Sides)
        {
            // Idle has already hung the arms, and this blends them outwards by the cry, so at
            // weight 0 they simply hang.
            Body.Hold(
                posture, side, new Vector3(side * 0.62f, 1.16f + Tremor(time, side) * 0.01f, 0.1f), new(side, -0.5f, 0.2f), Vector3.Forward,
                cry);
            Body.Hands[side].Curl(posture, 0, 0.7f * cry);
        }
    });

    /// <summary>She stares, tips her head, and then is on her victim, whose eyes are 1.55 m up and about 0.95 m ahead.</summary>
    public static Motion Seizing() => new(2.6f, (posture, time) =>
    {
        // With Strike at 1.25 the lunge runs from 1.2 to 1.42 s. The drawing back peaks at 1.2 s,
        // just as the lunge begins, so her hips go from 4 cm behind to 28 cm ahead without a
        // pause.
        var lunge = Rise(time, Strike - 0.05f, Strike + 0.17f);
        var drawn = Swell(time, 0.75f, Strike - 0.05f, Strike - 0.05f, Strike + 0.1f);
        posture.Shift(Body.Hips, 0, -0.14f * lunge, 0.28f * lunge - 0.04f * drawn);
        Body.Plant(posture, Left, new Vector3(0, 0, 0.5f * lunge));
        Body.Plant(posture, Right, default, lunge * 0.6f);
        Body.Bend(posture, 16 - 12 * drawn + 14 * lunge);
        // Close pairs of keys make the head jerk: 14 to -26 degrees takes 0.08 s, while the drift
        // from -26 to -30 takes 0.32 s.
        var tilt = Keyframes.At(
            time, (0, 8), (0.4f, 14), (0.48f, -26), (0.8f, -30), (0.86f, -42), (Strike, -44), (Strike + 0.15f, 6), (2.6f, 16));
        Body.Gaze(
            posture,
            Keyframes.At(time, (0, 42), (0.42f, 34), (0.5f, 16), (Strike, 14), (Strike + 0.15f, 0)),
            Tremor(time) * 3 * lunge,
            tilt + Tremor(time, 2) * 5 * lunge,
            crane: 14);
        OpenMouth(posture, 0.2f * drawn + lunge * (1.1f + 0.25f * Rise(time, Strike, 2.4f)));
        HangArms(posture, 0, 0);
        foreach (var side in Sides)
        {
            // The wrists close from 0.66 m apart to 0.38 m and end 1.5 m up, just under the
            // victim's eyes. The arms are already raised by 1.1 s, so the lunge only has to carry
            // them forward.
            var wrist = Vector3.Lerp(new(side * 0.33f, 1.42f, 0.4f), new(side * 0.19f, 1.5f + Tremor(time, side) * 0.004f, 0.72f), lunge);
            Body.Hold(posture, side, wrist, new(-side * 0.1f, 0.9f, 0.7f), new(-side * 0.8f, -0.2f, 0.6f), Rise(time, 0.45f, 1.1f));
            Body.Hands[side].Curl(posture, 0, 0.3f + 0.2f * lunge, finger => 0.08f * Wave(time, 0.6f, finger * 0.2f));
        }
    });

    /// <summary>She folds down until her cheek is at the floor, looks in under the bed ahead, and reaches in.</summary>
    public static Motion Stooping() => new(2.6f, (posture, time) =>
    {
        var down = Rise(time, 0, 0.75f);
        // The reach is timed from Strike and runs from 1.55 to 1.75 s, while the folding down has
        // fixed times and is over by 1.05 s. Moving Strike much earlier would make the two
        // overlap.
        var lunge = Rise(time, Strike + 0.3f, Strike + 0.5f);
        posture.Shift(Body.Hips, 0, -0.02f * down, 0.1f * down + 0.36f * lunge);
        posture.Turn(Body.Hips, 76 * Rise(time, 0.2f, 0.95f) + 16 * lunge);
        Body.Kneel(posture, down);
        Body.Bend(posture, 10 + 28 * Rise(time, 0.3f, 1.05f) - 20 * lunge);
        var peer = Rise(time, 0.6f, 1.05f);
        // As she peers, pitch gives way to 78 degrees of roll, which lays her cheek to the floor;
        // the lunge takes 66 of them back.
        Body.Gaze(posture, 30 * (1 - peer), Tremor(time) * 3 * lunge, 78 * peer - 66 * lunge + Tremor(time, 2) * 5 * lunge);
        OpenMouth(posture, 1.25f * lunge);
        HangArms(posture, 0, 0);
        foreach (var side in Sides)
        {
            var wrist = new Vector3(side * (0.3f - 0.08f * lunge), 0.04f + 0.06f * lunge, 0.72f + 0.52f * lunge);
            posture.Reach(Body.Wrists[side], wrist, new Vector3(side, 0.4f, -0.5f), Rise(time, 0.2f, 0.7f));
            Body.Hands[side].Aim(posture, new(-side * 0.2f, 0.15f + 0.4f * lunge, 1), new(-side * lunge, -1, 0), Rise(time, 0.2f, 0.7f));
            Body.Hands[side].Curl(posture, 0, 0.35f, finger => 0.1f * Wave(time, 0.5f, finger * 0.2f));
        }
    });

    /// <summary>
    /// The side is a sign that turns body and head with the blow; 0 leaves only the backward jerk,
    /// in which a full blow takes the slump from 10 to -14.
    /// </summary>
    public static Motion Flinching(int side) => new(0.6f, (posture, time) =>
    {
        var blow = Jolt(time, 0, 0.6f);
        Idle(posture, time, 10 - 24 * blow, yaw: side * 30 * blow);
        Body.Gaze(posture, 12 - 40 * blow, side * 25 * blow, 12, crane: 12);
        OpenMouth(posture, blow * 0.6f);
    });

    /// <summary>The current arches and shakes her; then she drops to her knees.</summary>
    public static Motion Collapsing() => new(2.4f, (posture, time) =>
    {
        // The shock fades until 1.4 s but the knees give from 1.05 s, so she is still shaking as
        // she starts to drop.
        var shock = Swell(time, 0, 0.1f, 1, 1.4f);
        var fallen = Rise(time, 1.05f, 1.6f);
        Body.Kneel(posture, fallen);
        Body.Bend(posture, (-26 + Tremor(time) * 6) * shock + 58 * Rise(time, 1.3f, 2.2f), Tremor(time, 1) * 9 * shock);
        Body.Gaze(posture, -48 * shock + 75 * Rise(time, 1.4f, 2.3f), 0, Tremor(time, 2) * 16 * shock);
        OpenMouth(posture, shock);
        foreach (var side in Sides)
        {
            Body.Dangle(posture, side, 42 * fallen, 30 * fallen);
            // The arms are first hung and then thrown wide by the shock, so they fall back as it
            // fades. Adding 5 gives the tremors 4 and 6, apart from the 0, 1 and 2 that shake
            // spine and head.
            Body.Hold(
                posture, side, new Vector3(side * 0.52f, 1.3f + Tremor(time, side + 5) * 0.05f, 0.12f), new(side, 0.4f, 0.3f),
                Vector3.Forward, shock);
            Body.Hands[side].Curl(posture, 0.15f, shock);
        }
    });

    /// <summary>Her head comes up first, and the rest is hauled after it in three pulls.</summary>
    public static Motion Rising() => new(3, (posture, time) =>
    {
        // The pulls are 1 to 0.66, 0.62 to 0.28 and 0.25 to 0.01, with near rests between. The
        // head is up by 0.75 s, before the first of them at 1.1 s.
        var down = Keyframes.At(time, (1.1f, 1), (1.4f, 0.66f), (1.65f, 0.62f), (1.9f, 0.28f), (2.15f, 0.25f), (2.6f, 0.01f));
        Crouch(posture, down, 1 - Rise(time, 1.7f, 2.9f), headUp: Rise(time, 0.5f, 0.75f));
    });
}

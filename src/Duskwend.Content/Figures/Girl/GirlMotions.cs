/*
 * Holds the girl's motions and the table that files them under the names that play them. Two base
 * poses carry much of the work: Idle for standing, and Draw for kneeling over her drawing, looking
 * up from it and getting to her feet. Walking and running are gaits on Stride, and Sleeping sets
 * the whole body by itself. SwingArms gives the standing, walking and kneeling poses their arms
 * and plaits, and a motion that needs a hand elsewhere blends it in afterwards.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>How the girl moves: like any child, but that she is too still in between.</summary>
public static class GirlMotions
{
    private static Person Body => GirlFigure.Body;

    /// <summary>
    /// GettingUp is filed twice, at two lengths. Her death is only Draw with the kneeling eased in
    /// over 1.2 s, without scribbling. Sleeping is left out, as GirlFigure gives it a graph of its
    /// own.
    /// </summary>
    public static AnimatorGraph Graph() => new Repertoire(Body, shortestFade: 0.25f)
        .Add(
            Waiting(), "Idle.Default", "Idle.0", "Idle.M_wife_idle01", "Idle.M_wife_idle02", "Idle.M_wife_idle03", "Specified.Default",
            "Specified.idle")
        .Add(Walking(), "Walk.Default", "Walk.move_01", "Walk.M_wife_walk01")
        .Add(Running(), "Walk.move_02", "Run.Default")
        .Add(Drawing(), "Specified.draw_ing", "Idle.1")
        .Add(LookingUp(), "Specified.draw_end")
        .Add(GettingUp(2), "Specified.up")
        .Add(GettingUp(3.2f), "Specified.LookedUpWalk")
        .Add(Pointing(), "Specified.shouzhi")
        .Add(new Motion(1.5f, (posture, time) => Draw(posture, 0, busy: 0, down: Rise(time, 0, 1.2f))), "Death.M_wife_death")
        .Graph;

    public static Motion Waiting() => Motion.Loop(4, (posture, time) => Idle(posture, time));

    /// <summary>
    /// The 0.72 m must be the same for Gait and Stride, so that the feet keep pace with the ground;
    /// Running repeats its 1.2 m likewise.
    /// </summary>
    public static Motion Walking() => Motion.Gait(0.85f, 0.72f, (posture, phase) =>
    {
        Body.Stride(posture, phase, 0.72f, 0.6f, 0.045f);
        Body.Bend(posture, 3, -Wave(phase, 1, -0.25f) * 11);
        Body.Gaze(posture, 6, 0, Wave(phase) * 2);
        SwingArms(posture, phase, 16, 14);
    });

    public static Motion Running() => Motion.Gait(0.56f, 1.2f, (posture, phase) =>
    {
        // Half a cycle to a wave gives one bounce for each step.
        posture.Shift(Body.Hips, 0, 0.02f + Wave(phase, 0.5f, 0.6f) * 0.028f, 0);
        // Each foot is down for 0.36 of the cycle, under half, so there are moments with both off
        // the ground; at a walk's 0.6 the steps overlap.
        Body.Stride(posture, phase, 1.2f, 0.36f, 0.07f);
        Body.Bend(posture, 13, -Wave(phase, 1, -0.25f) * 18);
        Body.Gaze(posture, -2, 0, Wave(phase) * 3);
        SwingArms(posture, phase, 36, 70);
    });

    public static Motion Drawing() => Motion.Loop(3, (posture, time) => Draw(posture, time, busy: 1));

    public static Motion Sleeping() => Motion.Loop(4, (posture, time) =>
    {
        posture.Place(Body.Hips, new Vector3(-0.06f, 0.11f, -0.06f));
        // The right-hand turn acts first: she is pitched 90 degrees to lie flat, and then rolled
        // on to her side. Swapping the two would lay her another way.
        posture.Orient(Body.Hips, Quaternion.AngleAxis(84, Vector3.Forward) * Quaternion.Euler(90, 0, 0));
        Body.Bend(posture, 16 + Wave(time, 4) * 1.8f);
        posture.Turn(Body.Head, 6, 22, 4);
        foreach (var side in Sides)
        {
            // The side's sign keeps the limbs from coinciding: the thighs bend 50 and 34 degrees,
            // and the wrists lie 6 cm and 3 cm above the floor.
            posture.Turn(Body.Thighs[side], -42 - side * 8, 0, -side * 4);
            posture.Turn(Body.Shins[side], 70);
            posture.Turn(Body.Feet[side], 25);
            posture.Reach(
                Body.Wrists[side],
                new Vector3(0.17f + side * 0.02f, 0.045f + side * 0.015f, 0.25f - side * 0.03f),
                new Vector3(0.4f, side * 0.2f, -1));
            Body.Hands[side].Aim(posture, new(0.1f, 0, 1), Vector3.Down * side);
            Body.Hands[side].Curl(posture, 0.35f);
        }
    });

    public static void Idle(Posture posture, float time, float gazePitch = 8)
    {
        posture.Shift(Body.Hips, Wave(time, 4) * 0.008f, -0.004f, 0);
        Body.Stand(posture);
        Body.Bend(posture, 2 + Wave(time, 2));
        Body.Gaze(posture, gazePitch, 0, 7 + Wave(time, 4) * 3);
        SwingArms(posture, time / 4, 1, 8);
    }

    /// <summary>
    /// The scribbling has stopped by 0.5 s, before the head starts to lift at 0.8.
    /// </summary>
    private static Motion LookingUp() =>
        new(2.5f, (posture, time) => Draw(posture, time, busy: 1 - Rise(time, 0.1f, 0.5f), lookingUp: Rise(time, 0.8f, 2.1f)));

    /// <summary>
    /// Times are fractions of the length, so a longer one slows the whole motion: she leaves the
    /// floor at 0.8 s of 2, or at 1.28 s of 3.2. It begins at the drawing, with the pencil still.
    /// </summary>
    private static Motion GettingUp(float length) => new(length, (posture, time) =>
        Draw(posture, 0, busy: 0, lookingUp: Rise(time / length, 0, 0.25f), down: 1 - Rise(time / length, 0.4f, 0.95f)));

    private static Motion Pointing() => new(3, (posture, time) =>
    {
        var raised = Rise(time, 0.2f, 1.3f);
        Idle(posture, time, 8 + 14 * raised);
        Body.Hold(posture, Right, new Vector3(0.16f, 0.78f, 0.32f), new(0.1f, -0.4f, 1), new(-0.5f, -1, 0), raised);
        Body.Hands.Right.Point(posture, raised);
    });

    /// <summary>On her knees over a drawing on the floor.</summary>
    private static void Draw(Posture posture, float time, float busy, float lookingUp = 0, float down = 1)
    {
        // Looking up undoes three quarters of the bend. The hands' hold starts from a bend of
        // 0.25, so it reaches nothing just as she has looked up fully.
        var bent = down * (1 - 0.75f * lookingUp);
        posture.Turn(Body.Hips, 36 * bent);
        Body.Kneel(posture, down);
        Body.Bend(posture, 3 + 38 * bent, Wave(time, 0.5f) * 2 * busy);
        // With down at 0 and her gaze raised she ends at -4 degrees, close to level, so GettingUp
        // finishes looking ahead and not at the ceiling.
        Body.Gaze(posture, float.Lerp(62 * down, -24 * down - 4, lookingUp), Wave(time, 3) * 8 * busy, 7 + 8 * lookingUp);
        SwingArms(posture, 0, 0, 8 + 45 * down);
        // Quick half-second strokes ride on a slow 3 s drift across the page. Both fit Drawing's 3
        // s loop, so the hand does not jump when it repeats.
        var scribble = new Vector3(Wave(time, 0.5f) * 0.035f + Wave(time, 3) * 0.03f, 0, Wave(time, 0.5f, 0.25f) * 0.025f) * busy;
        Body.Hold(posture, Right, new Vector3(0.07f, 0.055f, 0.3f) + scribble, new(-0.3f, -0.4f, 1),
            new(-0.7f, -1, 0), Rise(bent, 0.25f, 1));
        Body.Hold(posture, Left, new Vector3(-0.15f, 0.025f, 0.26f), new(0.3f, 0, 1), Vector3.Down, Rise(bent, 0.25f, 1));
        Body.Hands.Right.Curl(posture, 0.45f * down);
    }

    private static void SwingArms(Posture posture, float phase, float swing, float elbow)
    {
        foreach (var side in Sides)
        {
            // The side's sign sets the arms against each other, while the plaits below swing
            // together. Fingers and plaits take their measure from the arm swing, so a run at 36
            // closes the hands to 0.51 and throws the plaits 14 degrees.
            Body.Dangle(posture, side, side * swing * Wave(phase, 1, -0.25f), elbow);
            Body.Hands[side].Curl(posture, 0.15f + swing * 0.01f);
            posture.Turn(Body.Locks[side], Wave(phase, 0.5f) * swing * 0.2f, 0, Wave(phase, 1, 0.15f) * swing * 0.4f);
        }
    }
}

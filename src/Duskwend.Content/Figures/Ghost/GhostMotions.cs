/*
 * Holds the ghost's table of motions, her quiet and walking motions, and the poses that they
 * share. Graph builds each motion and files it under the names that play it. A motion turns time,
 * or the phase of a gait, into weights and angles and writes them to the posture: a base pose such
 * as Idle, Tread or Crouch comes first, then the head, then any arm that should not just hang.
 * That order matters, since later steps blend over earlier ones or read where the head and chest
 * have ended up. The only thing shared is the rig, which is read and not changed here.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>
/// How the ghost moves. Her body is slow and heavy with water; her head is not. She is always listening for the bell, so it lies
/// over to one side, and it moves in jerks, like a bird's.
/// </summary>
public static partial class GhostMotions
{
    /// <summary>
    /// Read from the rig at each use, so this class keeps no copy.
    /// </summary>
    private static GhostRig Body => GhostRig.Body;

    /// <summary>
    /// Each Add files one motion under the names that follow it, so "Chase.Default" and
    /// "Run.Default" both play Hunting. Flinching is built three times, as its side is fixed when
    /// the motion is made.
    /// </summary>
    public static AnimatorGraph Graph() => new Repertoire(Body, shortestFade: 0.25f)
        .Add(Swaying(), "Idle.Default", "Idle.0", "Idle.M_wife_idle03", "Idle.M_wife_idle_teach", "Specified.Default", "Specified.idle")
        .Add(Listening(), "Idle.M_wife_idle01", "Idle.1")
        .Add(Cradling(), "Idle.M_wife_idle02")
        .Add(Weeping(), "Idle.M_wife_idle_down")
        .Add(Walking(), "Walk.Default", "Walk.M_wife_walk01")
        .Add(Groping(), "Walk.M_wife_walk02", "Exploration.Default", "Exploration.M_wife_walk02")
        .Add(Hunting(), "Chase.Default", "Chase.M_wife_walk01", "Chase.M_wife_walk02", "Run.Default")
        .Add(Looking(), "Check.Default", "Check.M_wife_look")
        .Add(Howling(), "Threaten.Default", "Threaten.M_wife_howl")
        .Add(Seizing(), "Attack.Default", "Attack.M_wife_attack_stand")
        .Add(Stooping(), "Attack.M_wife_attack_down")
        .Add(Flinching(Left), "Hit.Default", "Hit.Hit1")
        .Add(Flinching(Right), "Hit.Hit2")
        .Add(Flinching(0), "Hit.Hit3")
        .Add(Collapsing(), "Death.Default", "Death.M_wife_death")
        .Add(Rising(), "Specified.M_wife_born", "Specified.M_wife_get_up", "Specified.up")
        .Graph;

    /// <summary>
    /// The loop lasts 4 seconds because Idle repeats in 4. A loop built on Idle needs a multiple of
    /// that, or the body jumps at the seam.
    /// </summary>
    public static Motion Swaying() => Motion.Loop(4, (posture, time) =>
    {
        Idle(posture, time, 10);
        // The head takes 0.1 s to cock over, from 12 to -30 degrees of roll, and 1.3 s to sink
        // back; the jolt at 1.9 s is a twitch on top.
        var cocked = Swell(time, 1.2f, 1.3f, 2.6f, 3.9f);
        Body.Gaze(posture, 14 - 12 * cocked, 10 * cocked, 12 - 42 * cocked + 5 * Jolt(time, 1.9f), crane: 12);
    });

    public static Motion Listening() => Motion.Loop(4, (posture, time) =>
    {
        var intent = Swell(time, 0.1f, 1.1f, 3.1f, 3.95f);
        Idle(posture, time, 8 + 8 * intent, roll: -9 * intent);
        Body.Gaze(posture, 8 - 16 * intent, -24 * intent + 9 * Jolt(time, 2, 0.8f), 12 - 36 * intent, crane: 12);
        // Read after Gaze, because the hand is placed and aimed from the head as now posed. Read
        // any earlier, it would miss the ear whenever the head tilts.
        var head = posture.RotationOf(Body.Head);
        Body.Hold(
            posture, Right, posture.PointOn(Body.Head, new(0.14f, -0.08f, 0.02f)), head * new Vector3(0, 1, -0.2f),
            head * new Vector3(-0.6f, 0, 1), intent);
    });

    /// <summary>She rocks a child that is not there.</summary>
    public static Motion Cradling() => Motion.Loop(4, (posture, time) =>
    {
        // The weight is 0 at both ends of the loop, so the cradling grows out of plain Idle and
        // returns to it without a jump.
        var held = Swell(time, 0, 0.8f, 3.3f, 4);
        Idle(posture, time, 10 + 8 * held, yaw: Wave(time, 2) * 16 * held);
        Body.Gaze(posture, 14 + 24 * held, (Wave(time, 2, 0.08f) * 14 - 14) * held, 12, crane: 12);
        var chest = posture.RotationOf(Body.Chest);
        foreach (var side in Sides)
        {
            // The side's sign also shifts the height: the right wrist lies 0.2 m below the chest's
            // origin and the left 0.1 m, so the forearms are stacked and do not cross through each
            // other.
            var wrist = posture.PointOn(Body.Chest, new(side * 0.05f, -0.15f - side * 0.05f, 0.26f));
            Body.Hold(posture, side, wrist, chest * new Vector3(-side, 0.2f, 0), chest * new Vector3(0, 1, -0.6f), held);
        }
    });

    /// <summary>
    /// Only the upper half of each 0.375 s wave counts, which makes separate heaves and not a sway.
    /// The swell ends them at 2.2 s, leaving 0.8 s of quiet before the loop repeats.
    /// </summary>
    public static Motion Weeping() =>
        Motion.Loop(3, (posture, time) => Crouch(posture, 1, 1, MathF.Max(Wave(time, 0.375f), 0) * Swell(time, 0, 0.3f, 1.4f, 2.2f)));

    public static Motion Looking() => new(3, (posture, time) =>
    {
        // The head whips from -70 to 58 degrees in 0.18 s, while the body's yaw takes a whole
        // second to go from -24 to 24 and so trails behind it.
        var turn = Keyframes.At(time, (0.2f, 0), (0.36f, -62), (1.1f, -70), (1.28f, 58), (2.1f, 68), (2.3f, 10), (3, 0));
        var stoop = Swell(time, 0, 0.6f, 2.3f, 3);
        Idle(posture, time, 10 + 16 * stoop, yaw: Keyframes.At(time, (0.2f, 0), (1.1f, -24), (2.1f, 24), (3, 0)));
        Body.Gaze(posture, 12 - 8 * stoop, turn, 12 * (1 - stoop) - turn * 0.35f + 8 * Jolt(time, 1.7f), crane: 12 + 10 * stoop);
    });

    /// <summary>
    /// The stride given to Tread must equal the distance given to Gait, here 1.25 m, or the feet
    /// would slide over the floor.
    /// </summary>
    public static Motion Walking() => Motion.Gait(1.3f, 1.25f, (posture, phase) =>
    {
        Tread(posture, phase, 1.25f, 0.6f, 11);
        Body.Gaze(posture, 9 + Wave(phase, 0.5f, 0.45f) * 1.5f, -4, 19 + Wave(phase, 1, 0.2f) * 3, crane: 14);
        HangArms(posture, phase, 5);
    });

    /// <summary>She feels her way towards a sound, one hand out and her head turning.</summary>
    public static Motion Groping() => Motion.Gait(2.4f, 2.5f, (posture, twoCycles) =>
    {
        // The gait covers two strides of 1.25 m, hence 2.5 m in 2.4 s. Doubling the phase lets the
        // legs go round twice while the head sweeps from side to side once.
        var phase = twoCycles * 2;
        Tread(posture, phase, 1.25f, 0.6f, 24);
        var turn = Keyframes.At(twoCycles, (0, -26), (0.4f, -32), (0.47f, 26), (0.92f, 32), (1, -26));
        Body.Gaze(posture, 4, turn, -turn * 0.6f, crane: 16);
        HangArms(posture, phase, 6);
        // Comes after HangArms so that it overrides the left arm and leaves the right one hanging.
        Body.Hold(
            posture, Left, new Vector3(-0.27f + Wave(twoCycles) * 0.07f, 1.3f + Wave(phase) * 0.02f, 0.66f),
            new(0, -0.15f, 1), Vector3.Down);
    });

    public static Motion Hunting() => Motion.Gait(0.85f, 1.15f, (posture, phase) =>
    {
        Tread(posture, phase, 1.15f, 0.56f, 30);
        Body.Gaze(posture, 2, Wave(phase) * 3, -14 + Wave(phase * 3) * 4 + 12 * Jolt(phase, 0.55f), crane: 10);
        OpenMouth(posture, 0.75f + Wave(phase, 0.5f) * 0.1f);
        posture.Turn(Body.Mane, 3);
        foreach (var side in Sides)
        {
            // Offsets of a quarter cycle either way put the hands half a cycle apart, so one claws
            // forward as the other draws back.
            var claw = Wave(phase, 1, side * 0.25f);
            Body.Hold(
                posture,
                side,
                new Vector3(side * 0.29f, 1.3f + side * 0.07f + claw * 0.05f, 0.68f + claw * 0.08f),
                new(side * 0.15f, 0.45f, 1),
                new(-side * 0.3f, -1, 0.5f));
            Body.Hands[side].Curl(posture, 0.08f, 0.55f + claw * 0.25f);
        }
    });

    /// <summary>The jaw unhinges as it opens: it drops as well as turns.</summary>
    public static void OpenMouth(Posture posture, float amount)
    {
        posture.Turn(Body.Jaw, 17 * amount);
        posture.Shift(Body.Jaw, 0, -0.022f * amount, 0.012f * amount);
    }

    /// <summary>Standing, slumped, with her arms hanging. It repeats every four seconds and leaves the head to the caller.</summary>
    public static void Idle(Posture posture, float time, float slump, float yaw = 0, float roll = 0)
    {
        // The hips are moved before Stand, so that the legs are set from where the hips end up.
        // They go back 3 mm for each degree of slump, 3 cm at 10, to balance the lean.
        posture.Shift(Body.Hips, Wave(time, 4) * 0.02f, -0.015f, -slump * 0.003f);
        // The yaw is shared out, 0.3 to the hips and 0.7 to the spine: 30 degrees become 9 and 21.
        posture.Turn(Body.Hips, 0, yaw * 0.3f, Wave(time, 4) * 1.5f);
        Body.Stand(posture);
        Body.Bend(posture, slump + Wave(time, 2) * 1.2f, yaw * 0.7f, roll + 4 - Wave(time, 4, 0.1f) * 3);
        HangArms(posture, time / 4, 1.5f);
        SwayHair(posture, time / 4, 1.5f);
    }

    private static void Tread(Posture posture, float phase, float stride, float planted, float lean)
    {
        // She comes down harder on one leg than on the other.
        var limp = MathF.Max(Wave(phase, 1, 0.4f), 0);
        posture.Shift(Body.Hips, 0, -0.02f * limp, -lean * 0.004f);
        Body.Stride(posture, phase, stride, planted, 0.06f);
        Body.Bend(posture, lean + 3 * limp, -Wave(phase, 1, -0.25f) * 11, 4 - 5 * limp);
        posture.Turn(Body.Train, 0, Wave(phase, 1, 0.2f) * 7);
        SwayHair(posture, phase, 3.5f);
    }

    private static void HangArms(Posture posture, float phase, float swing)
    {
        foreach (var side in Sides)
        {
            // Multiplying by the side swings the arms against each other. With a swing of 0 they
            // hang still, which suits callers that go on to place the hands themselves.
            Body.Dangle(posture, side, 3 + side * swing * Wave(phase, 1, -0.1f), 10 + side * swing * Wave(phase, 1, 0.05f));
            Body.Hands[side].Curl(posture, 0.12f, 0.2f, finger => 0.09f * Wave(phase, 1, finger * 0.17f + side * 0.2f));
        }
    }

    private static void SwayHair(Posture posture, float phase, float degrees)
    {
        posture.Turn(Body.Mane, degrees * 0.6f, 0, Wave(phase, 1, 0.25f) * degrees);
        foreach (var side in Sides)
        {
            // The side shifts the phase a little, so the two locks do not move as one. The periods
            // of 1 and 0.5 both close within a cycle, which keeps loops seamless.
            posture.Turn(Body.Locks[side], Wave(phase, 0.5f, 0.1f * side) * degrees * 0.5f, 0,
                Wave(phase, 1, 0.2f + side * 0.06f) * degrees);
        }
    }

    /// <summary>Down on her knees, with her face in her hands.</summary>
    private static void Crouch(Posture posture, float down, float hidden, float sob = 0, float headUp = 0)
    {
        Body.Kneel(posture, down);
        Body.Bend(posture, 10 + 42 * hidden + 3 * sob);
        // With the face wholly hidden the pitch is 60 degrees; raising the head brings it back to
        // 12 and tips it 30 degrees to the side.
        Body.Gaze(posture, 12 + (48 * hidden + 3 * sob) * (1 - headUp), 0, 12 * (1 - hidden) - 30 * headUp * hidden, crane: 12);
        HangArms(posture, 0, 0);
        var head = posture.RotationOf(Body.Head);
        foreach (var side in Sides)
        {
            var wrist = posture.PointOn(Body.Head, new(side * 0.05f, -0.11f, 0.135f));
            // The hands leave the face before she is upright: they have no hold at a hidden of 0.4
            // or less, nor once the head is fully up, and then hang as HangArms left them.
            Body.Hold(posture, side, wrist, head * Vector3.Up, head * Vector3.Back, Rise(hidden, 0.4f, 1) * (1 - headUp));
        }
    }
}

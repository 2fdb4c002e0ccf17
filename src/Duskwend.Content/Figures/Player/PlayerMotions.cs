/*
 * Poses the player's skeleton as functions of time and gathers them by name into the animator
 * graph that PlayerFigure puts on the rig. The everyday motions only nudge the head and the hold.
 * Wakings, death and the drug motions supply curves for stage, sight and weakness and leave the
 * pose to Wake, which sets head, lids and shoulders before MoveHand reaches with each hand. Drink
 * then lays the right arm and the bottle over that result.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.PlayerSkeleton;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>
/// The player's animations. Every waking is one climb from the floor, taken at its own pace, through these stages:
/// 0 lying, 1 on all fours, 2 kneeling with the hands held up, 3 standing.
/// </summary>
internal static class PlayerMotions
{
    /// <summary>Under a bed, whose hiding place holds the player's middle at standing height.</summary>
    private const float LowestEyes = Floor + 0.2f;

    /// <summary>
    /// Death runs the climb backwards, from 3 to 0. EatDrug ends on all fours with open eyes and a
    /// weakness of 1.4, which is just how DrugYes and DrugNo begin, so either can follow it without
    /// a jump. Change the three together.
    /// </summary>
    public static AnimatorGraph Graph() => new Repertoire(Body, shortestFade: 0.2f)
        .Add(Motion.Loop(4, Breathe), "Idle.Default")
        .Add(Motion.Loop(1, (posture, time) => Bob(posture, time, 0.011f)), "Walk.Default")
        .Add(Motion.Loop(1, (posture, time) => Bob(posture, time, 0.025f)), "Climb.Default")
        .Add(new Motion(0.4f, Recoil), "Shoot.Default").Then("Idle.Default")
        .Add(new Motion(0.6f, Squat), "Squat.Default")
        .Add(new Motion(1.6f, (posture, time) => Wake(posture, time, 3 - 3 * Rise(time, 0, 1.3f), 1 - Rise(time, 1, 1.6f))),
            "Death.Default")
        .Add(new Motion(0.1f, (posture, _) => Wake(posture, 0, stage: 0, sight: 0)), "Resurrection.0")
        .Add(Waking(8, 0, (2.2f, 0), (3.5f, 1), (3.8f, 1), (5, 2), (5.9f, 2.05f), (7.6f, 3)), "Resurrection.Default")
        .Add(Waking(5.5f, 0.4f, (1.5f, 0), (2.3f, 1), (2.5f, 1), (3.3f, 2), (3.8f, 2.05f), (5.2f, 3)), "ResurrectionAgain.Default")
        .Add(Waking(8, 1, (1.8f, 0), (2.7f, 0.7f), (3, 0.3f), (4.1f, 1), (5.2f, 2), (6.1f, 2.05f), (7.7f, 3)), "Resurrection02.Default")
        .Add(Waking(4.2f, 1.4f, (2, 0), (2.9f, 0.6f), (3.1f, 0.45f), (4.1f, 1)), "EatDrug.Default")
        .Add(new Motion(7, Drink), "DrugYes.Default")
        .Add(new Motion(4, Faint), "DrugNo.Default")
        .Graph;

    /// <summary>
    /// The periods of 4 and 2 both divide the loop's 4 seconds, so its end meets its start.
    /// </summary>
    private static void Breathe(Posture posture, float time)
    {
        posture.Shift(Body.Head, 0, Wave(time, 4) * 0.003f, 0);
        posture.Turn(Body.Hold, Wave(time, 4, 0.1f) * 0.35f, Wave(time, 2) * 0.15f);
    }

    /// <summary>
    /// The head sways sideways once a loop and rises twice, once for each foot. The hold's waves
    /// are offset from the head's, so what is carried does not move in step with the view.
    /// </summary>
    private static void Bob(Posture posture, float time, float height)
    {
        posture.Shift(Body.Head, Wave(time) * height * 0.6f, Wave(time, 0.5f) * height, 0);
        posture.Shift(Body.Hold, Wave(time, 1, 0.1f) * 0.006f, Wave(time, 0.5f, 0.15f) * 0.004f, 0);
        posture.Turn(Body.Hold, Wave(time, 0.5f, 0.2f) * 0.5f, Wave(time, 1, 0.15f) * 0.9f);
    }

    private static void Recoil(Posture posture, float time)
    {
        var kick = Jolt(time, 0.03f, 0.37f);
        posture.Turn(Body.Head, -3 * kick);
        posture.Shift(Body.Hold, 0, 0, -0.1f * kick);
        posture.Turn(Body.Hold, -12 * kick);
    }

    /// <summary>
    /// The nod is gone again by the end, leaving a level view at the lowest height.
    /// </summary>
    private static void Squat(Posture posture, float time)
    {
        posture.Place(Body.Head, Eyes.WithY(float.Lerp(Eyes.Y, LowestEyes, Rise(time, 0, 0.6f))));
        posture.Turn(Body.Head, 18 * Swell(time, 0, 0.25f, 0.3f, 0.6f));
    }

    private static Motion Waking(float length, float weakness, params (float Time, float Stage)[] stages) => new(length, (posture, time) =>
    {
        // The eyes flutter in proportion to the time spent lying, so the first stage must have a
        // time above zero. With 2.2 seconds they first part at 0.22, droop and reopen, and are
        // fully open at 2.75, when the climb has begun.
        var sight = Keyframes.At(time / stages[0].Time, (0.1f, 0), (0.35f, 0.42f), (0.5f, 0.05f), (0.75f, 0.6f), (0.88f, 0.3f), (1.25f, 1));
        Wake(posture, time, Keyframes.At(time, stages), sight, weakness);
    })
    {
        // The daze is bound by path, so the camera must be a child of CameraRoot named "Camera". A
        // weakness of 0.4 gives a strength of 0.82, and anything from 1 up is capped at 1.
        Extras = clip =>
            clip.Dazed($"{Body.CameraRoot.Path}/Camera", time => Math.Min(1, 0.7f + 0.3f * weakness) * (1 - Rise(time, 1, length * 0.7f))),
    };

    /// <summary>
    /// Wake comes first, because the rest reads the head it has placed and overrides its right
    /// hand. Kneeling pitches the face 26 degrees down, so a nod of about -52 tips it as far up.
    /// </summary>
    private static void Drink(Posture posture, float time)
    {
        var swallowing = Swell(time, 2.3f, 3, 3.9f, 4.5f);
        var stage = Keyframes.At(time, (0, 1), (1.3f, 2), (4.8f, 2.02f), (6.7f, 3));
        Wake(
            posture, time, stage, 1 - 0.6f * swallowing, 1.4f * (1 - Rise(time, 3.5f, 5)), raisesHands: false,
            nod: -(52 + Wave(time, 0.45f) * 2) * swallowing);

        var head = posture.RotationOf(Body.Head);
        // These places are in the head's space, so the hand stays at the mouth as the head tips
        // back.
        var wrist = Keyframes.At(
            time, (0.9f, new Vector3(0.2f, -0.5f, 0.1f)), (1.7f, new(0.09f, -0.1f, 0.24f)), (2.3f, new(0.085f, -0.09f, 0.23f)),
            (3, new(0.085f, -0.11f, 0.17f)), (3.9f, new(0.085f, -0.1f, 0.17f)), (4.8f, new(0.25f, -0.55f, 0.1f)));
        var grip = head * Quaternion.Euler(-70 * swallowing, 0, 0);
        var holding = Swell(time, 0.5f, 0.9f, 4.8f, 5.2f);
        posture.Reach(
            Body.Wrists.Right, posture.PointOn(Body.Head, wrist + Vector3.One * Tremor(time) * 0.0015f), new Vector3(1, -1, 0), holding);
        Body.Hands.Right.Aim(posture, grip * new Vector3(-0.7f, 0, 0.7f), grip * new Vector3(-0.7f, 0, -0.7f), holding);
        Body.Hands.Right.Curl(posture, 0.36f * holding);
        // The bottle is in the hand only while the grip is complete, from 0.9 to 4.8 seconds. At
        // both ends the wrist is low beside the body, where the bottle's jump shows least. It must
        // be placed after Aim, which settles the wrist it is measured from.
        if (holding >= 1)
        {
            posture.Place(Body.Bottle, posture.PointOn(Body.Wrists.Right, new(-0.043f, -0.098f, 0.028f)));
            posture.Orient(Body.Bottle, grip);
        }
    }

    private static void Faint(Posture posture, float time) => Wake(
        posture,
        time,
        Keyframes.At(time, (0, 1), (0.9f, 1.15f), (1.3f, 0.9f), (1.8f, 0)),
        Keyframes.At(time, (1.5f, 1), (1.85f, 0.2f), (2.5f, 0.5f), (3.8f, 0)),
        1.4f * (1 - Rise(time, 1.6f, 2.5f)));

    /// <param name="sight">How far the eyes are open.</param>
    /// <param name="weakness">How much head and hands shake.</param>
    private static void Wake(
        Posture posture, float time, float stage, float sight, float weakness = 0, bool raisesHands = true, float nod = 0)
    {
        // Swaying dies away at stages 0 and 3, so lying and standing are still however weak the
        // player is.
        var unsteady = (0.5f + weakness) * Swell(stage, 0, 0.5f, 2.4f, 3);
        var eyes = Keyframes.At(
            stage,
            (0, new Vector3(-0.06f, Floor + 0.14f, -0.2f)),
            (1, new(0, Floor + 0.52f, -0.02f)),
            (2, new(0, Floor + 1, -0.1f)),
            (3, Eyes));
        // Pitch, yaw and roll in degrees: on one side, then face to the floor, then a glance left
        // and right while rising. Zero at stage 3 matches the standing pose.
        var angles = Keyframes.At(
            stage, (0, new Vector3(4, 8, 72)), (0.55f, new(42, 4, 28)), (1, new(66, 0, 0)), (2, new(26, 0, 0)), (2.45f, new(8, -16, -3)),
            (2.8f, new(0, 7, 1)), (3, Vector3.Zero));
        posture.Place(Body.Head, eyes + Vector3.Up * Wave(time, 0.9f) * 0.006f * unsteady);
        posture.Turn(
            Body.Head,
            angles.X + nod + Wave(time, 0.9f) * unsteady,
            angles.Y + Wave(time, 2.3f) * 2 * unsteady,
            angles.Z + Wave(time, 1.7f) * 2 * unsteady);
        // The lids rest open and close towards each other: a sight of 0.4 moves each by 0.6 of its
        // travel.
        foreach (var half in Sides)
            posture.Shift(Body.Lids[half], 0, -half * LidTravel * (1 - sight), 0);

        // The shoulders lie behind the eyes when prone and 0.22 below them when upright. They must
        // be set before the hands reach, and they leave out the head's shaking.
        var prone = 1 - Rise(stage, 1, 2);
        posture.Place(Body.Shoulders, eyes + Vector3.Lerp(new(0, -0.22f, -0.1f), new(0.04f, -0.01f, -0.16f), prone));
        foreach (var side in Sides)
            MoveHand(posture, side, time, stage, weakness, raisesHands);
    }

    private static void MoveHand(Posture posture, int side, float time, float stage, float weakness, bool isRaised)
    {
        var lying = side == Right ? new Vector3(0.13f, Floor + 0.035f, 0.08f) : new Vector3(-0.3f, Floor + 0.03f, -0.2f);
        var propping = new Vector3(side * 0.19f, Floor + 0.03f, 0.07f);
        var held = isRaised ? new Vector3(side * 0.125f, Floor + 0.74f, 0.17f) : new Vector3(side * 0.24f, Floor + 0.3f, -0.05f);
        // Equal keys from 0.35 to 1.08 keep the hands planted while the body rises over them.
        var wrist = Keyframes.At(
            stage, (0, lying), (0.35f, propping), (1.08f, propping), (2, held), (2.08f, held),
            (2.6f, new Vector3(side * 0.24f, Floor + 0.8f, -0.1f)), (3, Body.Wrists[side].Rest));
        // Also weighs the tremor, so hands that bear weight or are not raised do not shake here.
        var turned = isRaised ? Rise(stage, 1.45f, 2) : 0;
        posture.Reach(
            Body.Wrists[side],
            wrist + Vector3.One * Tremor(time, side) * 0.0018f * weakness * turned,
            new Vector3(side, -0.2f - turned, -0.4f));

        var fingers = Vector3.Lerp(new(-side * (0.2f + 1.2f * (1 - Rise(stage, 0, 0.35f))), 0, 1), new(-side * 0.22f, 0.75f, 1), turned);
        // The palms turn from the floor, past facing each other, to 160 degrees, nearly upwards.
        // The aim lets go between stages 2.3 and 2.8, so the arms can fall back to rest.
        Body.Hands[side].Aim(posture, fingers, Quaternion.Euler(0, 0, -side * 160 * turned) * Vector3.Down, 1 - Rise(stage, 2.3f, 2.8f));
        // Fingers flex when lying or held up and stay almost flat while they prop the body. The
        // offsets for finger and side make them move one after another.
        var flexing = MathF.Max(turned, 1 - Rise(stage, 0, 0.3f));
        Body.Hands[side].Curl(
            posture, 0.04f + 0.1f * flexing, 0.1f, finger => flexing * 0.07f * (1 + Wave(time, 1.5f, finger * 0.07f + side * 0.1f)));
    }
}

/*
 * Stages a cutscene of 15.5 inside the house and leaves it dormant for TimelinePlay. AddTo hangs a
 * holder at the cabinet, StageGhost gives the ghost her path, motions and sounds, and Watching
 * works out the camera for a given moment. Peers and Called tie these together: she reaches the
 * slats at 7.6 and is called away at 11.
 */
using static Duskwend.Content.Pair;
using static Duskwend.Content.Timing;

namespace Duskwend.Content;

/// <summary>The first sight of the ghost, through the slats of the guest bedroom's cabinet. It is staged in the cabinet's space.</summary>
public static class TutorialScene
{
    public const string Id = "1001";
    private const float Length = 15.5f;
    private const float Peers = 7.6f;
    private const float Called = 11;

    private static readonly Vector3 Eyes = new(0.28f, 1.52f, 0.12f);

    public static void AddTo(SceneObject house)
    {
        var holder = house.AddChild($"Timeline{Id}", Spots.GuestBedroom.Cabinet.Position, Spots.GuestBedroom.Cabinet.Rotation.EulerAngles);
        var scene = new Cutscene(holder.AddChild("Scene"), Length);
        StageGhost(scene);
        scene.Shot(0, Watching);
        scene.Lamp(new Vector3(-0.3f, -0.5f, 0.4f), 0x9CB4D0, 0.8f, 5);
        scene.Bed(Sounds.Heartbeat, isMusic: false, (0, 0.3f), (Peers, 1), (Called, 1), (Length, 0));
        scene.Sound(4.4f, Sounds.LowStinger, 0.8f);
        scene.Sound(Called - 0.4f, Sounds.GirlGiggle, 0.5f);
        scene.Caption(Peers + 1, Called + 0.5f, CutsceneTexts.IsThatYou);
        holder.Add<TimelinePlay>(play => (play.id, play.playable) = (Id, scene.Finish()));
        // Only the scene's root is switched off; the holder above it, which carries TimelinePlay,
        // is left as it is.
        scene.Root.SetActive(false);
    }

    /// <summary>The player leans up to the slats, follows her with the eyes, and shrinks back when she comes.</summary>
    private static View Watching(float time)
    {
        // The eyes draw back from 0.06 to -0.02 within 0.7 of her arrival and stay there until 12,
        // when she starts to leave.
        var lean = Keyframes.At(time, (0, 0), (5, 0.08f), (Peers, 0.06f), (Peers + 0.7f, -0.02f), (Called + 1, -0.02f), (Length, 0));
        Vector3 door = new(0.1f, 1.35f, 2.8f), room = new(-0.55f, 1.35f, 2.7f), face = new(0.05f, 1.45f, 1.6f);
        return new View(
            Eyes + new Vector3(0, Wave(time, 1.4f) * 0.003f, lean),
            Keyframes.At(time, (0, door), (3, room), (Peers, face), (Called + 1, face), (Length, door)),
            Keyframes.At(time, (0, 65), (4, 52), (Called, 48), (Length, 65)));
    }

    private static void StageGhost(Cutscene scene)
    {
        var graph = new Repertoire(GhostRig.Body, 0.3f)
            .Add(GhostMotions.Walking(), "Walk").Add(GhostMotions.Listening(), "Listen").Add(Peering(), "Peer").Graph;
        var walker = scene.Root.AddChild("Maren");
        var ghost = GhostFigure.AttachTo(walker, graph);
        Vector3 outside = new(2.1f, 0, 2.83f), door = new(0.6f, 0, 2.8f), middle = new(-0.8f, 0, 2.7f), near = new(0.05f, 0, 1.13f);
        // The same place at two times makes her stand still: at middle from 2.8 to 5.2, at near
        // from 7.6 to 12. The last heading is 448 rather than 88, so that the turn from 340 runs
        // on through 360 by 108 degrees and not back by 252.
        scene.Lead(
            walker,
            [
                (0, outside), (1.3f, door), (2.8f, middle), (5.2f, middle), (Peers, near),
                (Called + 1, near), (Called + 2.5f, new(-0.65f, 0, 2.55f)), (Called + 3.5f, door), (Length, outside),
            ],
            (1.6f, 270), (2.8f, 235), (4.4f, 235), (5.2f, 150), (Peers, 166), (Called + 0.5f, 166),
            (Called + 1.4f, 335), (Called + 2.1f, 340),
            (Called + 3, 448));
        scene.Play(ghost, (2.6f, "Listen"), (4.9f, "Walk"), (Peers - 0.3f, "Peer"), (Called + 0.6f, "Walk"));
        scene.Sound(0.1f, Sounds.GhostHum, 1, walker);
        scene.Sound(Peers + 0.5f, Sounds.GhostWhisper, 1, walker);
        // The steps keep to her walking, with gaps from 2.5 to 5.5 and from 7.1 to 12.2 around the
        // times she stands.
        foreach (var step in new[] { 0.4f, 1.1f, 1.8f, 2.5f, 5.5f, 6.3f, 7.1f, 12.2f, 12.9f, 13.5f, 14.1f, 14.7f })
            scene.Sound(step, Sounds.GhostStep, 1, walker);
    }

    /// <summary>She bends until her face is at the slats and draws her fingers down them, until something far off turns her head.</summary>
    private static Motion Peering() => new(4.5f, (posture, time) =>
    {
        var body = GhostRig.Body;
        // Time here counts from the start of the motion. StageGhost cues Peer at 7.3, so 3.65
        // falls at 10.95 in the scene, just before Called; if that cue moves, these offsets must
        // move with it.
        var called = Rise(time, Called - Peers + 0.25f, Called - Peers + 0.4f);
        var bent = Rise(time, 0, 1.2f);
        posture.Shift(body.Hips, 0, -0.17f * bent, 0.08f * bent);
        GhostMotions.Idle(posture, time, 10 + 42 * bent);
        // The tilt flips from 12 to -24 within 0.1. As called rises it fades to nothing, while the
        // turn of the gaze goes from -6 to -76.
        var tilt = Keyframes.At(time, (0, 18), (1.5f, 12), (1.6f, -24), (2.5f, -30), (2.58f, -40));
        body.Gaze(posture, -2, -6 - 70 * called, tilt * (1 - called), crane: 8);
        GhostMotions.OpenMouth(posture, 0.25f * Swell(time, 1.1f, 1.3f, 2.6f, 3) * (1 + Wave(time, 0.45f)));
        body.Hold(
            posture, Right, new Vector3(0.13f, 1.42f - 0.035f * time, 0.62f), new(0, 1, 0.35f), Vector3.Forward,
            Swell(time, 0.6f, 1.5f, 3.7f, 4.4f));
    });
}

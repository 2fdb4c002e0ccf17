/*
 * Watches the ghost and the dog while a scenario plays, and fails it with the place and kind of
 * the fault. Keep hooks Look to the end of each frame, and Look does its work on every sixth. It
 * times the ghost's standstill on patrol, then asks Misplacement and, if that finds nothing, Slide
 * about each animal or ghost shown. The last move and the sound footings carry over between looks.
 */
namespace Duskwend.Pilot;

/// <summary>
/// Fails a scenario as soon as the ghost or the dog is stuck, slides, leaves the floor, or is inside a wall or a shut door.
/// </summary>
internal sealed class AiWatch(Pilot pilot)
{
    private const int FramesBetweenLooks = 6;
    private const float LongestStandstill = 20;
    private const float LongestSlide = 0.3f;

    private readonly List<Collider> touched = [];
    /// <summary>
    /// Where each was last seen standing, or moving in an animation that covers ground; Slide
    /// measures from here.
    /// </summary>
    private readonly Dictionary<AIBase, Vector3> lastSoundFooting = [];
    private (Vector3 Place, float Time) lastMove;

    public static void Keep(Pilot pilot) => pilot.FrameEnded += new AiWatch(pilot).Look;

    /// <summary>
    /// Measured in the door's own space, so its turn does not matter: half a door's width to either
    /// side and 0.1 in front or behind.
    /// </summary>
    private static bool IsInDoorway(DoorProp door, Vector3 feet) =>
        Vector3.Abs(door.Transform.InverseTransformPoint(feet)) is { X: < Doorway.DoorWidth / 2, Y: < 0.5f, Z: < 0.1f };

    private void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0)
            return;
        if (!pilot.IsInLevel || !pilot.HasControl)
        {
            // Old footings would make a move made without the player's control look like a slide.
            lastSoundFooting.Clear();
            return;
        }

        var ghost = pilot.Ghost;
        // The clock restarts when the ghost is absent, not on patrol, or over 0.5 from the noted
        // place. Slow movement adds up, since the place is not renewed at each look.
        if (ghost is not { state: AIState.Patrol } || Vector3.Distance(ghost.GetPosition(), lastMove.Place) > 0.5f)
            lastMove = (ghost?.GetPosition() ?? default, Time.Elapsed);
        if (Time.Elapsed - lastMove.Time > LongestStandstill)
            pilot.Fail($"the ghost has stood at {lastMove.Place:F2} for {LongestStandstill} s");

        // The girl leaves the floor when she rushes, and is meant to.
        foreach (var ai in (AIBase?[])[ghost, Dog.dog])
        {
            if (ai is { IsShown: true } && (Misplacement(ai) ?? Slide(ai, ai.AiCtrl)) is { } fault)
                pilot.Fail($"{ai.aiView.Owner.Name} at {ai.GetPosition():F2} in {ai.AiCtrl.BehavCtrl.BtInfo?.BtName} is {fault}");
        }
    }

    private string? Misplacement(AIBase ai)
    {
        var feet = ai.GetPosition();
        if (Navigation.Surface!.NearestPoint(feet, 0.2f) is not { } floor || MathF.Abs(floor.Y - feet.Y) > 0.1f)
            return "off the floor";

        // A leaf may swing through whoever stands in its way, but a door at rest is solid.
        if (pilot.Props.OfType<DoorProp>()
            .FirstOrDefault(door => door is { isOpen: false, inActivity: false } && IsInDoorway(door, feet)) is { } shut)
            return $"inside {shut.Owner.Name}";
        touched.Clear();
        // The sphere spans 0.4 to 0.6 above the feet, clear of the floor itself.
        Physics.FindOverlaps(Solid.Sphere(feet + Vector3.Up * 0.5f, 0.1f), touched);
        var wall = touched.Find(solid =>
            solid is { IsTrigger: false, Body: null } and not CharacterController && solid.Owner.GetInParents<DoorProp>() is null);
        return wall is null ? null : $"inside {wall.Owner.Path}";
    }

    private string? Slide(AIBase ai, AiController controllers)
    {
        var state = controllers.AnimCtrl.animator!.CurrentState()!;
        // Renewing the footing makes the distance below zero. It stays put only while the agent
        // moves in an animation without ground speed, so 0.4 covered that way fails.
        if (state.GroundSpeed > 0 || controllers.MoveCtrl.navMeshAgent.CurrentSpeed == 0 || !lastSoundFooting.ContainsKey(ai))
            lastSoundFooting[ai] = ai.GetPosition();
        return Vector3.Distance(lastSoundFooting[ai], ai.GetPosition()) > LongestSlide ? $"sliding along in {state.Name}" : null;
    }
}

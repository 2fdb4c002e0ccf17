namespace Duskwend.Pilot;

// The pilot stays alive as a practised player does. On a corridor's loop it cannot be cornered, so it keeps to the far side of that
// from her, and darts into a room only when there is time to get out again, or into a hiding place.
public sealed partial class Pilot
{
    private const float SecondsPerDecision = 0.4f;
    private const float LongestErrand = 900;
    private const float SecondsAtAGoal = 2.5f;
    private const float SecondsToHide = 1.2f;

    /// <summary>Beyond this she is no more of a threat for being farther.</summary>
    private const float FarEnough = 12;

    /// <summary>Until she is on the hunt she strolls, and runs only this last stretch, having noticed the player.</summary>
    private const float LastDash = 4;

    private static readonly Vector3[][] Loops =
    [
        [.. Spots.Patrols.Hall.Select(corner => corner.WithY(Storey.Upper.Floor))],
        Spots.Patrols.Hall,
        Spots.Patrols.Below[1..],
        [Spots.Underpass.LadderFoot.Position],
    ];

    private FloorGrid? floors;
    private int[] loopCells = [];

    private bool IsHidden => Role.ContainBuff(BuffID.Hiding);

    private bool IsHunted => Ghost?.AiCtrl!.BehavCtrl.BtInfo?.BtName
        is BehaviorName.Module_Chase or BehaviorName.Module_Check or BehaviorName.Module_Attack or BehaviorName.Default_LadyGhostGuide2;

    private bool IsPassing => Ghost?.AiCtrl!.BehavCtrl.BtInfo?.BtName is BehaviorName.Default_LadyGhostGuide1;

    private FloorGrid Floors
    {
        get
        {
            if (floors is not null && floors.Surface == Navigation.Surface)
                return floors;
            floors = new FloorGrid(Navigation.Surface!, Spots.GuestBedroom.Middle.Position);
            var along = from loop in Loops
                        from side in Enumerable.Range(0, loop.Length)
                        from quarter in Enumerable.Range(0, 4)
                        select floors.Nearest(Vector3.Lerp(loop[side], loop[(side + 1) % loop.Length], quarter / 4f));
            loopCells = [.. along.OfType<int>().Distinct()];
            return floors;
        }
    }

    /// <summary>
    /// Moves towards a goal while that is safe, and keeps away from her while it is not. The last few steps are left to
    /// <paramref name="finish"/>, which is told when to give up and says whether the errand is done.
    /// </summary>
    private void Errand(Func<Vector3> findGoal, Func<Func<bool>, bool> finish)
    {
        var began = PlayedSeconds;
        Vector3? goal = null;
        for (; PlayedSeconds < began + LongestErrand; RecoverIfCaught())
        {
            if (!TryWaitForControl())
                continue;
            goal ??= findGoal();

            // The longer the wait, the readier a player is to chance it that she is strolling some other way.
            var caution = (float)Math.Max(0.15, 0.8 - (PlayedSeconds - began) / 120);
            var (odds, target) = (Judge(caution), Floors.Nearest(goal.Value));
            if (odds is not null && target is not null && !CanVisit(odds, target.Value))
                Evade(odds, goal.Value, isRestless: PlayedSeconds > began + 20);
            else if (IsHidden)
                LeaveHidingIfClear();
            else if (odds is not null && target is not null && odds.Walk(target.Value) > 3)
                StepTowards(odds, target.Value);
            else if (finish(Soon(2)))
                return;
        }
        Fail($"the ghost left no way to {goal:F1}");
    }

    /// <summary>None while there is no ghost to mind.</summary>
    private Odds? Judge(float caution)
    {
        if (Ghost is not { } ghost || GameModelHelper.CurrentModle != 0 || Floors.Nearest(ghost.GetPosition()) is not { } hers
            || (IsHidden && Role.HidePropView is { } place ? CellBefore(place) : Floors.Nearest(Feet)) is not { } ours)
        {
            return null;
        }
        var doors = Props.OfType<DoorProp>().Where(door => door.Get<DoorBarrier>() is not null);
        // One who only passes by walks on at her pace whatever the player does, and never runs.
        var (run, stroll) = IsPassing ? (LevelAi.PassingPace, LevelAi.PassingPace)
            : (ghost.AiInfo.runSpeed, IsHunted ? ghost.AiInfo.runSpeed : ghost.AiInfo.walkSpeed * caution);
        return Odds.Between(Floors, doors, hers, HerSeconds, ours, Role.speed * 0.93f);

        float HerSeconds(float metres) => MathF.Min(metres, LastDash) / run + MathF.Max(0, metres - LastDash) / stroll;
    }

    private bool CanVisit(Odds odds, int goal)
    {
        var stay = SecondsAtAGoal * (odds.Walk(goal) < 0.6f ? 0.5f : 1) + (IsHidden ? 2 : 0);
        if (odds.Lead(goal) < stay)
            return false;
        var afterwards = odds.After(goal, stay);
        return loopCells.Any(cell => afterwards.Lead(cell) > 0) || Refuges(afterwards, margin: 3).Any();
    }

    private void Evade(Odds odds, Vector3 goal, bool isRestless)
    {
        var onALoop = loopCells.Where(cell => odds.Lead(cell) > (IsHidden ? 4 : 0)).ToList();
        var (place, before) = Refuges(odds, SecondsToHide).Where(each => !IsHunted || !IsInHerSight(Floors[each.Cell]))
            .DefaultIfEmpty().MinBy(each => odds.Walk(each.Cell));
        if (IsHidden && onALoop.Count > 0 && isRestless)
            LeaveHidingIfClear();
        else if (IsHidden)
            Wait(SecondsPerDecision);
        else if (TryShootGhost())
            return;
        else if (place is not null && (onALoop.Count == 0 || ((IsHunted || !isRestless) && odds.Walk(before) < 3)))
            HideAt(odds, place, before);
        else if (onALoop.Count > 0)
            StepTowards(odds, onALoop.MaxBy(Merit));
        else
            StepTowards(odds, Enumerable.Range(0, Floors.Count).MaxBy(cell => MathF.Min(odds.Lead(cell), 6)));

        // Another storey is safer still, but no way to get anything done.
        float Merit(int cell) =>
            MathF.Min(odds.Distance(cell), FarEnough) - 0.3f * (Floors[cell] - goal).Flat.Length() - 3 * MathF.Abs(Floors[cell].Y - goal.Y);
    }

    private IEnumerable<(HideProp Place, int Cell)> Refuges(Odds odds, float margin) =>
        from place in Props.OfType<HideProp>()
        let cell = CellBefore(place)
        where cell is not null && odds.Lead(cell.Value) > margin
        select (place, cell.Value);

    private int? CellBefore(HideProp place) => Floors.Nearest(place.outTrans.Position + Vector3.Down * (Game.Role.Height / 2));

    private void HideAt(Odds odds, HideProp place, int before)
    {
        if (odds.Walk(before) > 0.5f)
            StepTowards(odds, before);
        else if (TryPress(place))
            Step($"hide in {place.Owner.Name}").Wait(1);
        else
            TryWalkTo(place, Soon(1));
    }

    private void StepTowards(Odds odds, int cell)
    {
        if (odds.Walk(cell) < 0.4f)
            Wait(SecondsPerDecision / 2);
        else
            TryWalkTo(odds.Towards(cell), until: Soon(SecondsPerDecision));
    }

    private void LeaveHidingIfClear()
    {
        if (Ghost is not null && (IsHunted || Ghost.DistanceToPlayer() < 4.5f))
            Wait(SecondsPerDecision);
        else
            ComeOut();
    }

    private bool IsInHerSight(Vector3 floor)
    {
        var head = Ghost!.aiView!.HeadPoint.Position;
        var line = floor + Vector3.Up * (Game.Role.Height / 2) - head;
        return !Physics.CastRay(head, line, out var hit, line.Length()) || hit.Collider is CharacterController;
    }

    private Func<bool> Soon(float seconds)
    {
        var then = PlayedSeconds + seconds;
        return () => PlayedSeconds >= then;
    }
}

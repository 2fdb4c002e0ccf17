namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    private const float SecondsPerDecision = 0.4f;
    private const float LongestErrand = 900;
    private const float TaserRange = 8;

    private FloorGrid? floors;

    /// <summary>How often the ghost has caught a wary player.</summary>
    public int TimesCaught { get; private set; }

    private bool IsHidden => Role.ContainBuff(BuffID.Hiding);

    private bool IsHunted => Ghost?.AiCtrl!.BehavCtrl.BtInfo?.BtName
        is BehaviorName.Module_Chase or BehaviorName.Module_Check or BehaviorName.Module_Attack or BehaviorName.Default_LadyGhostGuide2;

    private bool HoldsLoadedTaser => Backpack.armProp is TaserProp { takeBullet: true, cdTime: false };

    private FloorGrid Floors => floors?.Surface == Navigation.Surface ? floors! : floors = new FloorGrid(Navigation.Surface!, Feet);

    /// <summary>Gets to a prop and presses its marker, with the ghost about.</summary>
    public Pilot UseWarily(PropsView prop)
    {
        Step($"use {prop.Owner.Name} warily");
        var failures = 0;
        Errand(() => PlacesToReach(prop).Cast<Vector3?>().FirstOrDefault() ?? prop.LookPosition, isInDanger =>
        {
            if (TryPress(prop))
                return true;
            var end = TryWalkTo(prop, isInDanger);
            if (end is not (WalkEnd.Arrived or WalkEnd.Interrupted or WalkEnd.Caught) && ++failures > 3)
                Fail($"the walk to {prop.Owner.Name} at {prop.LookPosition:F1} ended as {end}");
            return end == WalkEnd.Arrived && TryPress(prop);
        });
        return this;
    }

    /// <summary>Gets to a point with the ghost about, or stops once <paramref name="until"/> holds.</summary>
    public Pilot WalkWarilyTo(Vector3 point, Func<bool>? until = null)
    {
        Step($"walk warily to {point:F1}");
        until ??= static () => false;
        Errand(() => point, isInDanger => TryWalkTo(point, until: () => until() || isInDanger()) switch
        {
            WalkEnd.Arrived => true,
            WalkEnd.Interrupted or WalkEnd.Caught => until(),
            var end => Fail($"the walk to {point:F1} ended as {end}") is null,
        });
        return this;
    }

    /// <summary>With the taser in hand, fetches cartridges and fires until the ghost falls.</summary>
    public Pilot FellGhost()
    {
        Step("fell the ghost").Wait(1);
        for (var deadline = PlayedSeconds + LongestErrand; Ghost is not null || IsCaught; RecoverIfCaught())
        {
            if (PlayedSeconds > deadline)
                Fail("the ghost was not felled");
            if (IsCaught || TryShootGhost())
                continue;
            if (Backpack.armProp is TaserProp { takeBullet: false })
                UseWarily(Prop(PropsName.TaserBullet, Spots.InterrogationRoom.OnTableEnd.Position)).FinishInspecting();
            else if (Ghost is { } ghost)
                Stalk(ghost);
        }
        return this;
    }

    /// <summary>Goes on after a death for as long as the game allows: on hit points, on medicine, or on a video.</summary>
    public Pilot RecoverIfCaught()
    {
        if (!IsCaught)
            return this;
        TimesCaught++;
        Step($"caught by the ghost ({Whereabouts()})").DismissDeath();
        for (var deadline = PlayedSeconds + 60; !TryWaitForControl(0.5f); TryClick(Overlays.commonPoupu.btn1))
        {
            if (!IsInLevel || PlayedSeconds > deadline)
                Fail($"the player did not survive being caught {TimesCaught} times");
        }
        return this;
    }

    /// <summary>
    /// Moves towards a goal while that is safe, and hides or flees while it is not. The last few steps are left to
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
            if (Judge(caution: (float)Math.Max(0.25, 1 - (PlayedSeconds - began) / 150)) is not { } odds
                || Floors.Nearest(goal.Value) is not { } target)
            {
                if (IsHidden)
                    ComeOut();
                if (finish(Soon(2)))
                    return;
            }
            else if (odds.Lead(target) < (IsHidden ? 5 : IsHunted || odds.Walk(target) < 3 ? 1.8f : 3.5f))
            {
                Evade(odds);
            }
            else if (IsHidden)
            {
                LeaveHiding(odds);
            }
            else if (odds.Walk(target) > 3)
            {
                TryWalkTo(odds.Towards(target), until: Soon(SecondsPerDecision));
            }
            else if (finish(Soon(2)))
            {
                return;
            }
        }
        Fail($"the ghost left no way to {goal:F1}");
    }

    /// <summary>None while there is no ghost to mind. A player who has waited long supposes her slower than she is, and chances it.</summary>
    private Odds? Judge(float caution)
    {
        var standing = IsHidden ? Role.HidePropView?.outTrans.Position + Vector3.Down * (Game.Role.Height / 2) : Feet;
        if (Ghost is not { } ghost || GameModelHelper.CurrentModle != 0
            || Floors.Nearest(ghost.GetPosition()) is not { } hers || Floors.Nearest(standing ?? Feet) is not { } ours)
        {
            return null;
        }
        var herSpeed = IsHunted && !IsHidden ? ghost.AiInfo.runSpeed : ghost.AiInfo.walkSpeed * caution;
        return new Odds(Floors, Props.OfType<DoorProp>().Where(door => door.Owner.GetInChildren<OpenDoorTrigger>() is not null), hers, herSpeed, ours, Role.speed);
    }

    private void Evade(Odds odds)
    {
        if (IsHidden)
        {
            Wait(SecondsPerDecision);
            return;
        }
        if (TryShootGhost())
            return;

        var (place, cell) = Props.OfType<HideProp>()
            .Select(each => (Place: each, Cell: Floors.Nearest(each.outTrans.Position + Vector3.Down * (Game.Role.Height / 2))))
            .Where(each => each.Cell is { } at && odds.Lead(at) > (IsHunted ? 1.2f : 0.8f) && !(IsHunted && IsInHerSight(Floors[at])))
            .DefaultIfEmpty().MinBy(each => each.Cell is { } at ? odds.Walk(at) : 0);
        if (cell is not { } refuge)
            Flee(odds);
        else if (odds.Walk(refuge) > 0.5f)
            TryWalkTo(odds.Towards(refuge), until: Soon(SecondsPerDecision));
        else if (TryPress(place))
            Step($"hide in {place.Owner.Name}").Wait(1);
        else
            TryWalkTo(place, Soon(1));
    }

    /// <summary>Makes for the farthest place that can be reached ahead of her, which on a loop is always round it.</summary>
    private void Flee(Odds odds)
    {
        var best = Enumerable.Range(0, Floors.Count).Where(cell => float.IsFinite(odds.Walk(cell)))
            .MaxBy(cell => MathF.Min(odds.Lead(cell), 6) + odds.Walk(cell) / Role.speed);
        TryWalkTo(odds.Towards(best), until: Soon(SecondsPerDecision));
        if (odds.Walk(best) < 0.5f)
            Wait(0.1f);
    }

    private void LeaveHiding(Odds odds)
    {
        if (IsHunted || Ghost!.DistanceToPlayer() < 4 && odds.Gap < 6)
            Wait(SecondsPerDecision);
        else
            ComeOut();
    }

    /// <summary>Walks towards her, but lets her be the one who comes round the last corner.</summary>
    private void Stalk(AIBase ghost)
    {
        if (IsHidden)
        {
            if (Judge(caution: 1) is { } odds)
                LeaveHiding(odds);
            return;
        }
        var soon = Soon(SecondsPerDecision);
        if (Navigation.FindPath(Feet, ghost.GetPosition(), way) && way.Length > 4.5f)
            TryWalkTo(ghost.GetPosition(), until: () => soon() || HasClearShot());
        else if (!TryWaitUntil(() => HasClearShot() || IsCaught, 4))
            Sidestep(Time.Frame % 2 + 1);
    }

    private bool HasClearShot() => Ghost is { } ghost && ghost.aiView!.ChestPoint.Position - Eye is var line
        && Physics.CastRay(Eye, line, out var hit, TaserRange) && hit.Collider.Owner.IsWithin(ghost.aiView.Owner);

    private bool TryShootGhost()
    {
        if (IsHidden || !HoldsLoadedTaser || !HasClearShot())
            return false;
        Step("fire the taser").LookAt(Ghost!.aiView!.ChestPoint.Position).Press(Key.MouseRight).Wait(0.7f);
        return true;
    }

    private bool IsInHerSight(Vector3 floor) => floor + Vector3.Up * (Game.Role.Height / 2) - Ghost!.aiView!.HeadPoint.Position is var line
        && (!Physics.CastRay(Ghost.aiView.HeadPoint.Position, line, out var hit, line.Length()) || hit.Collider is CharacterController);

    private Func<bool> Soon(float seconds)
    {
        var then = PlayedSeconds + seconds;
        return () => PlayedSeconds >= then;
    }
}

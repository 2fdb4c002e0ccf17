namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    private const float TaserRange = 8;

    /// <summary>How often the ghost has caught a wary player.</summary>
    public int TimesCaught { get; private set; }

    private bool HoldsLoadedTaser => Backpack.armProp is TaserProp { takeBullet: true, cdTime: false };

    /// <summary>Gets to a prop and presses its marker, with the ghost about.</summary>
    public Pilot UseWarily(PropsView prop)
    {
        Step($"use {prop.Owner.Name} warily");
        var failures = 0;
        Errand(() => PlacesToReach(prop).Cast<Vector3?>().FirstOrDefault() ?? prop.LookPosition, isTimeUp =>
        {
            if (TryPress(prop))
                return true;
            var end = TryWalkTo(prop, isTimeUp);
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
        Errand(() => point, isTimeUp =>
        {
            var end = TryWalkTo(point, until: () => until() || isTimeUp());
            if (end is not (WalkEnd.Arrived or WalkEnd.Interrupted or WalkEnd.Caught))
                Fail($"the walk to {point:F1} ended as {end}");
            return end == WalkEnd.Arrived || until();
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
        for (var deadline = PlayedSeconds + 60; !TryWaitForControl(0.5f); TryClick(Popup.btn1))
        {
            if (!IsInLevel || PlayedSeconds > deadline)
                Fail($"the player did not survive being caught {TimesCaught} times");
        }
        return this;
    }

    /// <summary>Walks towards her, but lets her be the one who comes round the last corner.</summary>
    private void Stalk(AIBase ghost)
    {
        if (IsHidden)
        {
            LeaveHidingIfClear();
            return;
        }
        var soon = Soon(SecondsPerDecision);
        if (Navigation.FindPath(Feet, ghost.GetPosition(), way) && way.Length > 4.5f)
            TryWalkTo(ghost.GetPosition(), until: () => soon() || HasClearShot());
        else if (!TryWaitUntil(() => HasClearShot() || IsCaught, 4))
            Sidestep(Time.Frame % 2 + 1);
    }

    public bool HasClearShot() => Ghost is { } ghost && ghost.aiView!.ChestPoint.Position - Eye is var line
        && Physics.CastRay(Eye, line, out var hit, TaserRange) && hit.Collider.Owner.IsWithin(ghost.aiView.Owner);

    private bool TryShootGhost()
    {
        if (IsHidden || !HoldsLoadedTaser || !HasClearShot())
            return false;
        Step("fire the taser").LookAt(Ghost!.aiView!.ChestPoint.Position).Press(Key.MouseRight).Wait(0.7f);
        return true;
    }
}

namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    private const float EyeHeight = Game.Role.Height / 2 + 0.72f;

    /// <summary>The shown prop of that kind nearest to a point, or else to the player.</summary>
    public PropsView Prop(PropsName name, Vector3? near = null) =>
        Props.Where(view => view.model?.m_info?.name == name).MinBy(view => Vector3.DistanceSquared(view.Transform.Position, near ?? Feet))
        ?? throw new StepFailure($"there is no {name} to be seen in the level");

    /// <summary>The level's props that are in the scene and shown.</summary>
    public IEnumerable<PropsView> Props =>
        (BattlePropsCtrl.Current?.propsList ?? []).Select(model => model.m_view).OfType<PropsView>().Where(view => view.IsRunning);

    /// <summary>Walks up to a prop until its hand marker can be pressed.</summary>
    public Pilot WalkTo(PropsView prop)
    {
        Step($"walk to {prop.Owner.Name}");
        var end = TryWalkTo(prop);
        return end == WalkEnd.Arrived ? this : Fail($"the walk to {prop.Owner.Name} at {prop.LookPosition:F1} ended as {end}");
    }

    public WalkEnd TryWalkTo(PropsView prop, Func<bool>? until = null)
    {
        var end = WalkEnd.NoWay;
        foreach (var place in PlacesToReach(prop).Take(6).ToList())
        {
            end = TryWalkTo(place, 0.12f, until);
            if (end is WalkEnd.Caught or WalkEnd.Interrupted || (end == WalkEnd.Arrived && TryAimAt(prop)))
                return end;
        }

        return end == WalkEnd.Arrived ? WalkEnd.NoWay : end;
    }

    /// <summary>Walks up to a prop, unless it is at hand already, and presses its marker.</summary>
    public Pilot Use(PropsView prop)
    {
        Step($"use {prop.Owner.Name}");
        return WaitForControl().TryPress(prop) || WalkTo(prop).TryPress(prop) ? this : Fail($"{prop.Owner.Name} shows no hand to press");
    }

    public Pilot Use(PropsName name, Vector3? near = null) => Use(Prop(name, near));

    /// <summary>Looks at a prop from where the player stands and presses its marker, if that shows a hand.</summary>
    public bool TryPress(PropsView prop)
    {
        if (!TryAimAt(prop))
            return false;

        Hold(Key.E).Release(Key.E).Frames(2);
        return true;
    }

    public Pilot HideIn(HideProp place) =>
        Use(place).WaitUntil("the player is hidden", () => Role.ContainBuff(BuffID.Hide)).Wait(1).WaitForControl();

    public Pilot ComeOut() => WaitForControl()
        .WaitUntil("the way out is offered", () => GameUI.View!.hideBtn.IsRunning, 60).Frames(2).Press(Key.E)
        .WaitUntil("the player is out", () => !Role.ContainBuff(BuffID.Hide)).Wait(0.6f);

    /// <summary>Fires or throws what is in the hand.</summary>
    public Pilot FireAt(Vector3 point) => WaitForControl().LookAt(point).Press(Key.MouseRight);

    private bool TryAimAt(PropsView prop)
    {
        if (Vector3.DistanceSquared(Eye, prop.LookPosition) > Role.interactionDistance + 1)
            return false;

        // A drawer or door that is still moving takes its look point along.
        for (var attempt = 0; attempt < 8 && HasControl; attempt++)
        {
            LookAt(prop.LookPosition);
            if (InteractionUICtrl.Instance?.Chosen is { } chosen && chosen.prop == prop
                && CanvasSystem.Current.ReachableControls.Contains(chosen.button))
                return true;
        }

        return false;
    }

    /// <summary>Places on the floor from which the prop can be seen and reached: the handiest first, and none close to another.</summary>
    private IEnumerable<Vector3> PlacesToReach(PropsView prop)
    {
        var target = prop.LookPosition;
        var places = new List<(Vector3 Place, float Cost)>();
        foreach (var radius in (float[])[1.1f, 0.8f, 0.55f, 1.4f])
        {
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                var around = target + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * radius + Vector3.Up * 0.2f;
                if (Navigation.Surface?.NearestPoint(around, 0.2f) is { } place && CanReach(prop, place)
                    && places.TrueForAll(other => Vector3.Distance(other.Place, place) > 0.35f))
                {
                    places.Add((place, Navigation.FindPath(Feet, place, way) ? way.Length + (way.Blocker is null ? 0 : 3) : 1000));
                }
            }
        }

        return places.OrderBy(each => each.Cost).Select(each => each.Place);
    }

    private bool CanReach(PropsView prop, Vector3 place)
    {
        var toEye = place + Vector3.Up * EyeHeight - prop.LookPosition;
        var inTheWay = new List<Collider>();
        Physics.FindOverlaps(Solid.Sphere(place + Vector3.Up * 0.6f, 0.3f), inTheWay);
        return toEye.Length() < MathF.Sqrt(Role.interactionDistance) - 0.06f
            && !inTheWay.Exists(collider => !collider.IsTrigger && collider is not CharacterController && collider.Body is null)
            && (!Physics.CastRay(prop.LookPosition, toEye, out var hit, toEye.Length(), prop.layerMask)
                || hit.Collider is CharacterController);
    }
}

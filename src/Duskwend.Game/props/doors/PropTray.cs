namespace Duskwend.Game;

/// <summary>The inside of a drawer. Props that the level has laid in it ride along when it moves.</summary>
public sealed class PropTray : Component
{
    /// <summary>The inside, centred on this object.</summary>
    public Vector3 size;

    private Vector3 restingPosition;
    private bool hasMoved;

    protected override void Started() => restingPosition = Transform.Position;

    protected override void LateTick()
    {
        var travel = Transform.Position - restingPosition;
        if (hasMoved || travel == Vector3.Zero)
            return;

        hasMoved = true;
        foreach (var model in BattlePropsCtrl.Current?.propsList ?? [])
        {
            if (model.view is not { } prop || !Contains(prop.Transform.Position + travel))
                continue;

            prop.Transform.Position += travel;
            prop.Transform.SetParent(Transform, keepWorldPose: true);
            prop.RememberPlace();
        }
    }

    private bool Contains(Vector3 point)
    {
        var offset = Vector3.Abs(Transform.InverseTransformPoint(point));
        return Vector3.LessThanOrEqualAll(offset, size / 2);
    }
}

namespace Duskwend.Pilot;

/// <summary>
/// What the newcomer's eyes give: a thing is seen when it is inside the camera's view, near enough, and nothing solid lies
/// between it and the eye. She must also be lit, by the flashlight's cone or a lamp, unless she is very close.
/// </summary>
internal sealed class Sight(Pilot pilot)
{
    public const float Farthest = 20;
    public const float Close = 3;

    /// <summary>The light from a lamp that shows a figure against the dark, on the lamp's own scale.</summary>
    private const float LampLit = 0.2f;

    private const int ViewMask = ~(1 << Layers.TriggerLayer | 1 << Layers.IgnoreRays);

    private List<Light>? lamps;

    private Camera Camera => pilot.Role.roleCamera;

    /// <summary>Where she stands, while some part of her is seen.</summary>
    public Vector3? Ghost()
    {
        foreach (var figure in Her.Figures)
        {
            if (!figure.IsShown)
                continue;
            var view = figure.aiView;
            var knees = view.Transform.Position + Vector3.Up * 0.4f;
            foreach (var part in (Vector3[])[view.HeadPoint.Position, view.ChestPoint.Position, knees])
            {
                if (Sees(part, view.Owner, Farthest) && (Vector3.Distance(Camera.Transform.Position, part) <= Close || IsLit(part, view.Owner)))
                    return figure.GetPosition();
            }
        }

        return null;
    }

    /// <summary>Whether a point of something is in view and in the clear.</summary>
    public bool Sees(Vector3 point, SceneObject thing, float range)
    {
        var eye = Camera.Transform.Position;
        var line = point - eye;
        var distance = line.Length();
        if (distance > range)
            return false;
        var onView = Camera.WorldToViewport(point);
        if (onView.Z < Camera.Near || onView.X is < 0 or > 1 || onView.Y is < 0 or > 1)
            return false;
        return IsClear(eye, point, thing);
    }

    private static bool IsClear(Vector3 from, Vector3 to, SceneObject? thing)
    {
        var line = to - from;
        return line.Length() < 0.05f || !Physics.CastRay(from, line, out var hit, line.Length() - 0.05f, ViewMask)
            || (thing is not null && hit.Collider.Owner.IsWithin(thing)) || hit.Collider is CharacterController;
    }

    /// <summary>Whether light reaches a point of something; the thing itself does not shade its own points.</summary>
    private bool IsLit(Vector3 point, SceneObject thing)
    {
        if (BattleBackpackCtrl.Current?.lightProp is Flashligh { pick: true, isClose: false } torch
            && torch.m_light is { IsRunning: true, Intensity: > 0.05f } beam)
        {
            var line = point - beam.Transform.Position;
            if (line.Length() <= beam.Range && Vector3.Angle(beam.Transform.Forward, line) <= beam.SpotAngle / 2
                && IsClear(beam.Transform.Position, point, thing))
            {
                return true;
            }
        }

        lamps ??= SceneObject.FindComponents<Light>().Where(light => light.Kind == LightKind.Point).ToList();
        foreach (var lamp in lamps)
        {
            if (!lamp.Exists() || !lamp.Owner.IsActive)
                continue;
            var distanceSquared = Vector3.DistanceSquared(lamp.Transform.Position, point);
            if (Light.Falloff(distanceSquared, lamp.Range) * lamp.Intensity >= LampLit && IsClear(lamp.Transform.Position, point, thing))
                return true;
        }

        return false;
    }
}

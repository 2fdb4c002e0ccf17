namespace Duskwend.Content;

/// <summary>The pieces that prop templates are put together from.</summary>
internal static class PropParts
{
    public static SceneObject Part(this SceneObject owner, string name, Model model, Vector3 at = default)
    {
        var part = owner.AddChild(name, at);
        model.AttachTo(part);
        return part;
    }

    /// <summary>A solid box on a child of its own: the root's tag would make thrown things bounce off it.</summary>
    public static BoxCollider Solid(this SceneObject owner, Vector3 min, Vector3 max) =>
        owner.AddChild("Solid").Add<BoxCollider>(box => (box.Center, box.Size) = ((min + max) / 2, max - min));

    /// <summary>Makes a lid or drawer block sight and shots, but never catch a passing player.</summary>
    public static SceneObject Loose(this SceneObject part)
    {
        part.Add<RigidBody>(body => (body.IsKinematic, body.UsesGravity) = (true, false));
        return part;
    }

    /// <summary>Keeps walkers off the floor under a piece that the house has kept no room for.</summary>
    public static void Footprint(this SceneObject owner, float width, float depth) =>
        owner.Add<NavigationObstacle>(obstacle =>
            (obstacle.Center, obstacle.Size, obstacle.IsSealed) = (new Vector3(0, 0.5f, 0), new Vector3(width, 1, depth), true));

    public static AudioSource Speaker(this SceneObject owner, float range = 14)
    {
        owner.Add<SoundSource>(source => (source.Spatial, source.MaxDistance) = (true, range));
        return owner.Add<AudioSource>();
    }

    /// <summary>Sounds whenever it is shown: on and on or, without <paramref name="loops"/>, once.</summary>
    public static SceneObject Sounding(this SceneObject part, AudioClip clip, float range, bool loops = true)
    {
        part.Add<SoundSource>(source =>
            (source.Clip, source.Loop, source.PlayOnStart, source.Spatial, source.MaxDistance) = (clip, loops, true, true, range));
        return part;
    }

    public static TweenAnimation Swings(this SceneObject hinge, Vector3 angles, float seconds) => hinge.Add<TweenAnimation>(swing =>
        (swing.Property, swing.Value, swing.Duration, swing.IsRelative) = (TweenedProperty.LocalAngles, angles, seconds, true));

    /// <summary>Turns round and round, or with <paramref name="toAndFro"/> back and forth, whenever it is shown.</summary>
    public static SceneObject KeepsTurning(this SceneObject part, Vector3 angles, float seconds, bool toAndFro = false)
    {
        var turn = part.Swings(angles, seconds);
        (turn.PlayOnStart, turn.Loops) = (true, Tween.Forever);
        (turn.LoopMode, turn.Ease) = toAndFro ? (LoopMode.PingPong, Ease.InOutSine) : (LoopMode.Restart, Ease.Linear);
        return part;
    }

    public static SceneObject Lamp(this SceneObject owner, Vector3 at, Color color, float intensity, float range)
    {
        var lamp = owner.AddChild("Lamp", at);
        lamp.Add<Light>(light => (light.Color, light.Intensity, light.Range) = (color, intensity, range));
        return lamp;
    }

    /// <summary>Shows one part until the prop's lock is opened, and another from then on.</summary>
    public static void ChangesOnOpening(this PropsView prop, SceneObject? before, SceneObject? after = null) =>
        prop.Owner.Add<LockIndicator>(indicator => (indicator.prop, indicator.before, indicator.after) = (prop, before, after?.Hidden()));

    /// <summary>For the props that other code knows by the name of their object.</summary>
    public static T KnownByName<T>(this T prop) where T : PropsView
    {
        prop.Owner.Add<PlainName>(plain => plain.name = Enum.Parse<PropsName>(prop.Owner.Name));
        return prop;
    }

    public static Model Centred(this Model model) => model.At(-model.Bounds.Center);

    /// <summary>Standing on the origin, a hair above the surface.</summary>
    public static Model Grounded(this Model model) => model.At(-model.Bounds.Center.WithY(model.Bounds.Min.Y - 0.001f));

    /// <summary>Laid on its back, its top away from someone standing in front.</summary>
    public static Model OnItsBack(this Model model) => model.Turn(-90, 0, 0);

    public static float Radius(this Model model) =>
        model.Parts.SelectMany(part => part.Shape.Vertices).Max(vertex => vertex.Position.Length());
}

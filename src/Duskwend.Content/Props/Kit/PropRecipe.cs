namespace Duskwend.Content;

/// <summary>Bakes a family of props, each under the name of its root.</summary>
public abstract class PropRecipe : Recipe
{
    protected abstract IEnumerable<PropsView> Props { get; }

    public override void Bake(PackageWriter package)
    {
        foreach (var prop in Props)
            package.Template(PropsModel.PathOf(Enum.Parse<PropsName>(prop.Owner.Name)), prop.Owner);
    }

    /// <summary>The root of a prop, with the point over which its marker floats.</summary>
    protected static T Prop<T>(PropsName name, PropsView.PropType type, Vector3 lookPoint) where T : PropsView, new()
    {
        var prop = SceneObject.Draft(name.ToString()).Add<T>();
        prop.type = type;
        prop.lookPoint = prop.Owner.AddChild("LookPoint", lookPoint).Transform;
        return prop;
    }

    /// <summary>
    /// Something to pick up and turn: <paramref name="upright"/> faces +z, and <paramref name="resting"/> is how it lies about.
    /// </summary>
    protected static T Inspected<T>(PropsName name, Model upright, Model resting) where T : InspectedProp, new()
    {
        var grounded = resting.Grounded();
        var kind = typeof(T).IsAssignableTo(typeof(ViewTakeProp)) ? PropsView.PropType.ViewTack : PropsView.PropType.ViewOnly;
        var prop = Prop<T>(name, kind, new Vector3(0, Math.Clamp(grounded.Bounds.Max.Y * 0.7f, 0.05f, 0.4f), 0));
        prop.m_name = PropTexts.Name(name);
        prop.describe = PropTexts.Description(name);
        prop.workSound = Sounds.PutDown;
        prop.lowPolygon = prop.Owner.Part("Resting", grounded);

        // The stage's camera looks along +z, so the front is turned to meet it.
        var held = upright.Centred().Turn(0, 180, 0);
        prop.highPolgon = prop.Owner.Part("Held", held);
        prop.highPolgon.SetActive(false);
        prop.viewDistance = 1.14f * held.Radius() / MathF.Sin(float.DegreesToRadians(UIRoot.StageFieldOfView / 2));
        return prop;
    }

    /// <summary>A sound that only the player hears or, given a radius, enemies within it too.</summary>
    protected static PropsAudio Sound(AudioName name, float heardWithin = 0) =>
        heardWithin > 0 ? new PropsAudio { name = name, sendAI = true, soundRadius = heardWithin } : new PropsAudio { name = name };
}

namespace Duskwend.Content;

/// <summary>The templates under "AI/": each figure with the agent, senses and voice that make an AI of it.</summary>
public sealed class AiTemplates : Recipe
{
    /// <summary>The ghost's voices fall silent at this distance.</summary>
    private const float Hearing = 13;
    private const float HerVolume = 0.2f;

    public static string PathOf(string model) => $"AI/{model}";

    public override void Bake(PackageWriter package)
    {
        SceneObject[] views =
        [
            Ghost(),
            Girl(),
            Dog(AIModelID.Labrador, Breed.Labrador),
            Dog(AIModelID.GermanShepherd, Breed.GermanShepherd),
            Dog(AIModelID.GoldenRetriever, Breed.GoldenRetriever),
        ];
        foreach (var view in views)
            package.Template(PathOf(view.Name), view);
    }

    private static SceneObject Ghost()
    {
        // Her steps and hum carry about 11 m in the open, a little farther than the sharpest of her eyes, and are lost by 13.
        // Any farther, and on a storey this small she would be heard from everywhere, all the time. She is quiet enough that a
        // wall keeps all but her nearest steps from a room, so that a room is a shelter and the corridor is where she is met.
        var root = Walker(AIModelID.MWife, turnSpeed: 260, acceleration: 3, reach: Hearing, volume: HerVolume);
        var view = Wear(root, GhostFigure.AttachTo(root));

        // Her sight starts inside her own collider, which a ray then ignores. Her real head stoops out of it, and through doors.
        view.HeadPoint = root.AddChild("SightPoint", new Vector3(0, 1.7f, 0)).Transform;
        root.Add<CapsuleCollider>(body =>
        {
            body.Center = new Vector3(0, 1.05f, 0);
            body.Radius = 0.36f;
            body.Height = 2.1f;
        });
        Feeler(root).Add<AIOpenDoor>();

        view.WalkAC = Sounds.GhostStep;
        view.Idle = Sounds.GhostHum;
        view.ThreatenAC = Sounds.GhostHowl;

        // Her breath is heard while she stands still, round a corner too, though not as far as her steps.
        Voice(root.AddChild("Breath", new Vector3(0, 1.7f, 0)), Hearing, source =>
        {
            source.Volume = HerVolume;
            source.Clip = Sounds.GhostPresence;
            source.Loop = true;
            source.PlayOnStart = true;
        });
        return root;
    }

    private static SceneObject Girl()
    {
        var root = Walker(AIModelID.MGirl, turnSpeed: 420, acceleration: 8);
        Wear(root, GirlFigure.AttachTo(root));
        Feeler(root).Add<AIOpenDoor>();
        return root;
    }

    // The dog has no solid collider: it is never in the way of the player, of a shot or of the ghost's sight.
    private static SceneObject Dog(AIModelID model, Breed breed)
    {
        var root = Walker(model, turnSpeed: 480, acceleration: 14);
        var view = Wear(root, DogFigure.AttachTo(root, breed, state => new DogStateSet { anim = PostureIn(state) }));
        view.DogBark = Sounds.DogBark;
        root.Add<KeptFromTheEye>();
        Feeler(root).Add<DogTrigger>();
        return root;
    }

    private static DogAnim PostureIn(string state) => state switch
    {
        DogClips.LieDown or DogClips.Lying => DogAnim.prostrate_idle,
        _ when state.StartsWith(DogClips.Sit, StringComparison.Ordinal) && state != DogClips.RiseFromSitting => DogAnim.Squat_to_idle,
        DogClips.Spin => DogAnim.zhuanquan,
        DogClips.Walk or DogClips.Run => DogAnim.walk,
        _ => DogAnim.idle,
    };

    private static SceneObject Walker(AIModelID model, float turnSpeed, float acceleration, float reach = 24, float volume = 1)
    {
        var root = SceneObject.Draft(model.ToString());
        root.Add<NavigationAgent>(agent =>
        {
            agent.AngularSpeed = turnSpeed;
            agent.Acceleration = acceleration;
            agent.StoppingDistance = 0.2f;
        });
        root.Add<RigidBody>(body => body.IsKinematic = true);
        Voice(root, reach, source => source.Volume = volume);
        return root;
    }

    private static AITransform Wear(SceneObject root, Figure figure) => root.Add<AITransform>(view =>
    {
        view.Render = figure.Renderer;
        view.HeadPoint = figure.HeadPoint;
        view.EyePoint = figure.EyePoint;
        view.ChestPoint = figure.ChestPoint;
        view.BackPoint = figure.BackPoint;
        view.LeftHandPoint = figure.LeftHandPoint;
        view.RightHandPoint = figure.RightHandPoint;
        view.dropPoint = root.AddChild("DropPoint", new Vector3(0, 0.02f, 0)).Transform;
    });

    private static void Voice(SceneObject speaker, float reach, Action<SoundSource>? setUp = null)
    {
        speaker.Add<SoundSource>(source =>
        {
            source.Spatial = true;
            source.MinDistance = 3;
            source.MaxDistance = reach;
            setUp?.Invoke(source);
        });
        speaker.Add<AudioSource>();
    }

    /// <summary>A small volume an arm's length ahead. It touches the doorway that its owner is heading for, not those passed by.</summary>
    private static SceneObject Feeler(SceneObject root)
    {
        var feeler = root.AddChild("DoorFeeler", new Vector3(0, 0.6f, 0.6f));
        feeler.Layer = Layers.TriggerLayer;
        feeler.Add<SphereCollider>(tip =>
        {
            tip.Radius = 0.1f;
            tip.IsTrigger = true;
        });
        return feeler;
    }
}

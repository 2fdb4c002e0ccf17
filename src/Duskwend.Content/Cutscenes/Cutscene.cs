namespace Duskwend.Content;

/// <summary>Where the camera is and what it looks at.</summary>
internal readonly record struct View(Vector3 From, Vector3 At, float Lens = 45, float Roll = 0);

/// <summary>The vocabulary that cut-scenes are written in. Times are seconds from the start; places are in the root's space.</summary>
internal sealed partial class Cutscene
{
    private readonly Timeline timeline;
    private readonly List<(float From, Func<float, View> View)> shots = [];

    public Cutscene(SceneObject root, float length)
    {
        (Root, Length) = (root, length);
        Clip = new ClipBuilder(root.Name, length);
        timeline = root.Add<Timeline>();
    }

    public SceneObject Root { get; }

    public float Length { get; }

    /// <summary>For any track that the words here do not cover.</summary>
    public ClipBuilder Clip { get; }

    private SceneObject Eye => field ??= Root.AddChild("Camera");

    public string PathOf(SceneObject part) => part.Path[(Root.Path.Length + 1)..];

    /// <summary>Cuts to a shot, which is given by the time in the scene. Shots are added in order.</summary>
    public void Shot(float from, Func<float, View> view) => shots.Add((from, view));

    /// <summary>Cuts to a shot that drifts evenly from one view to another.</summary>
    public void Shot(float from, float until, View start, View end) => Shot(from, time =>
    {
        var share = Maths.InverseLerp(from, until, time);
        return new View(
            Vector3.Lerp(start.From, end.From, share), Vector3.Lerp(start.At, end.At, share), float.Lerp(start.Lens, end.Lens, share));
    });

    /// <summary>A lamp that goes with the camera.</summary>
    public Light Lamp(Vector3 offset, uint color, float intensity, float range) =>
        Eye.AddChild("Lamp", offset)
            .Add<Light>(light => (light.Color, light.Intensity, light.Range) = (Color.Hex(color), intensity, range));

    /// <summary>Makes the camera's sight swim, by an amount from 0 to 1 at each time.</summary>
    public void Dazes(Func<float, float> amount)
    {
        Daze.AddTo(Eye);
        Clip.Dazed(Eye.Name, amount);
    }

    /// <summary>Walks an object through timed points, turning it through timed headings.</summary>
    public void Lead(SceneObject actor, (float Time, Vector3 Place)[] way, params (float Time, float Yaw)[] headings)
    {
        Clip.Move(PathOf(actor), way);
        Clip.Turn(PathOf(actor), time => Quaternion.Euler(0, Keyframes.At(time, headings), 0));
    }

    public void Play(Figure actor, params (float Time, string State)[] states) =>
        timeline.Cues.AddRange(
            states.Select(state => new StateCue { Time = state.Time, Actor = actor.Animator, State = state.State, BlendSeconds = 0.45f }));

    /// <param name="from">What makes the sound; left out, it comes from all round.</param>
    public SoundSource Sound(float time, AudioClip clip, float volume = 1, SceneObject? from = null)
    {
        var source = (from ?? Root).AddChild($"Sound{timeline.Cues.Count}")
            .Add<SoundSource>(made => (made.Clip, made.Volume, made.Spatial) = (clip, volume, from != null));
        timeline.Cues.Add(new SoundCue { Time = time, Source = source });
        return source;
    }

    /// <summary>A loop under the whole scene, whose volume follows the keys.</summary>
    public void Bed(AudioClip clip, bool isMusic, params (float Time, float Volume)[] volumes)
    {
        var source = Sound(0, clip, 0);
        (source.Loop, source.IsMusic) = (true, isMusic);
        Clip.Number<SoundSource>(PathOf(source.Owner), nameof(SoundSource.Volume), volumes);
    }

    public Timeline Finish()
    {
        if (shots.Count > 0)
            Film();

        timeline.Clip = Clip.Build();
        timeline.Cues = [.. timeline.Cues.OrderBy(cue => cue.Time)];
        return timeline;
    }

    /// <summary>Packs the scene as one that a node or a death can play.</summary>
    public AnimatorObject Pack(PackageWriter package)
    {
        var played = Root.Add<AnimatorObject>(made => made.timeline = Finish());
        package.Template(BattleAnimatorCtrl.PathOf(Root.Name), Root);
        return played;
    }

    /// <summary>
    /// One camera takes every shot. It crosses from one to the next within a sample of the clip, which the dip to black hides.
    /// </summary>
    private void Film()
    {
        var unseen = Layers.Mask(Layers.UI, Layers.ViewProp, Layers.UIPet, Layers.Held);
        Eye.Add<Camera>(camera => (camera.Depth, camera.Far, camera.Mask) = (10, 400, ~unseen));
        Eye.Add<SoundListener>();
        Clip.Move(Eye.Name, time => ViewAt(time).From)
            .Turn(Eye.Name, time => Quaternion.Look(ViewAt(time).At - ViewAt(time).From) * Quaternion.Euler(0, 0, ViewAt(time).Roll))
            .Number<Camera>(Eye.Name, nameof(Camera.FieldOfView), time => ViewAt(time).Lens);
    }

    private View ViewAt(float time) => shots.Last(shot => shot.From <= time).View(time);
}

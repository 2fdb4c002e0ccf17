namespace Duskwend.Game;

public enum PostProcessID
{
    RadiaBlur = 0,
    GoisBulr = 1,
    Bloom = 2,
    WaterWave = 3,
}

/// <summary>Plays one timed image effect at a time on the cameras that can carry one.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    private readonly Dictionary<PostProcessID, PostProcessingBase?> m_effDic = [];

    /// <summary>By the name of the camera's object. Of two with one name, the later answers.</summary>
    public Dictionary<string, GameCamera> cameraList { get; } = [];

    public Dictionary<string, SceneObject> cameraTemplates { get; } = [];

    public PostProcessingBase? currentEffect { get; private set; }

    public bool isPlaying { get; private set; }

    /// <summary>Makes every effect but the last.</summary>
    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        foreach (var id in Enum.GetValues<PostProcessID>()[..^1])
            m_effDic[id] = ClassByName.Create<PostProcessingBase>($"CameraEffect.{id}", id);
        return process.SetComplete();
    }

    /// <summary>Does nothing while an effect plays, or for an effect that was not made.</summary>
    public void Play(GameCamera[] cameras, PostProcessID name, params object?[]? args)
    {
        if (isPlaying || m_effDic.GetValueOrDefault(name) is not { } effect)
            return;
        isPlaying = true;
        currentEffect = effect;
        foreach (var camera in cameras)
        {
            camera.IsEnabled = true;
            effect.cameraList.Add(camera);
        }
        effect.Play(args ?? []);
    }

    public void Play(GameCamera camera, PostProcessID name, params object?[]? args) => Play([camera], name, args);

    /// <summary>Names that are not registered are passed over; with no camera left, nothing plays.</summary>
    public void Play(string[] cameras, PostProcessID name, params object?[]? args)
    {
        if (cameras.Select(cameraList.GetValueOrDefault).OfType<GameCamera>().ToArray() is { Length: > 0 } known)
            Play(known, name, args);
    }

    public void Play(string camera, PostProcessID name, params object?[]? args) => Play([camera], name, args);

    public void Stop()
    {
        if (currentEffect is not { } effect)
            return;
        effect.Stop();
        foreach (var camera in effect.cameraList.Where(camera => camera.Exists()))
            camera.IsEnabled = false;
        effect.cameraList.Clear();
        currentEffect = null;
        isPlaying = false;
    }

    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (currentEffect is not { } effect)
        {
            Graphics.DrawPass(source, destination);
            return;
        }
        effect.OnRenderImage(source, destination);
        if (effect.isComplete)
            Stop();
    }

    public T? GetPostProcessing<T>(PostProcessID name) where T : PostProcessingBase => m_effDic.GetValueOrDefault(name) as T;

    public T? CreateCamera<T>(string name, Transform parent) where T : Component =>
        cameraTemplates.GetValueOrDefault(name)?.Copy(parent).Get<T>();

    public T? CreateCamera<T>(string name, Vector3 position) where T : Component => cameraTemplates.GetValueOrDefault(name)
        ?.Copy(setUp: copy => (copy.Transform.Position, copy.Transform.Rotation) = (position, Quaternion.Identity)).Get<T>();
}

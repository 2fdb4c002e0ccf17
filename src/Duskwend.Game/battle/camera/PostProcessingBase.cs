namespace Duskwend.Game;

/// <summary>A timed image effect. Until its shader has loaded, or without one, it leaves the picture as it is.</summary>
public abstract class PostProcessingBase
{
    protected PostProcessingBase(PostProcessID name)
    {
        this.name = name;
        ResMgr.Instance.PreloadPrefab<Shader>(ShaderPath(name), (shader, _) => material = Tools.GenerateMaterial(shader));
    }

    public PostProcessID name { get; }

    public Material? material { get; private set; }

    public List<GameCamera> cameraList { get; } = [];

    public virtual bool isComplete => m_complete;

    protected bool m_complete { get; set; }

    public static string ShaderPath(PostProcessID name) => $"Shader/{name}";

    public virtual void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (material is null)
            Graphics.DrawPass(source, destination);
        else
            Draw(source, destination, material);
    }

    /// <param name="args">Read by position; those left out keep the values they had.</param>
    public virtual void Play(object?[] args) => m_complete = false;

    public virtual void Stop()
    {
        // A tween left running would end whichever effect was played next.
        Tween.KillAll(this);
        m_complete = true;
    }

    protected static float FloatAt(object?[] args, int index, float otherwise) =>
        index < args.Length ? Util.ToFloat(args[index]) : otherwise;

    protected static int IntAt(object?[] args, int index, int otherwise) => index < args.Length ? Util.ToInt(args[index]) : otherwise;

    protected static T ValueAt<T>(object?[] args, int index, T otherwise) => args.ElementAtOrDefault(index) is T value ? value : otherwise;

    protected abstract void Draw(RenderTexture source, RenderTexture destination, Material material);

    protected void TweenThenStop(float from, float to, float seconds, Action<float> set) =>
        Tween.Value(from, to, seconds, set).InRealTime().WithId(this).OnComplete(CameraController.Instance.Stop);
}

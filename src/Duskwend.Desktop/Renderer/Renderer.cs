using Silk.NET.OpenGL;
using Shader = Duskwend.Engine.Shader;
using Texture = Duskwend.Engine.Texture;

namespace Duskwend.Desktop;

/// <summary>Draws a frame with OpenGL: the cameras that have targets, those of the window by depth, then the canvases.</summary>
internal sealed class Renderer : IGraphicsDevice
{
    private const float SecondsBetweenSweeps = 60;

    /// <summary>Handing freed memory back to the system takes a few milliseconds, so it is done at most this often.</summary>
    private const float SecondsBetweenReturns = 1;

    private readonly Gpu gpu;
    private readonly SceneRenderer scene;
    private readonly ImagePasses passes;
    private readonly CanvasRenderer canvas;
    private readonly List<Camera> cameras = [];
    private readonly Action showLastFrame;
    private RenderTexture? windowScene, targetScene;
    private double sweptAt, returnedAt = double.MinValue;
    private bool hasFreedRoom;
    private Task returning = Task.CompletedTask;
    private bool hadEffects, hasEffects, hasDrawnTarget;

    /// <param name="showLastFrame">Shows the frame in the window's buffer, if it has not been shown.</param>
    public Renderer(GL gl, Action showLastFrame)
    {
        this.showLastFrame = showLastFrame;
        gpu = new Gpu(gl);
        scene = new SceneRenderer(gpu);
        passes = new ImagePasses(gpu);
        canvas = new CanvasRenderer(gpu);
    }

    public DeviceLedger Ledger => gpu.Ledger;

    /// <summary>
    /// Whether a frame is shown only once the next has gathered what is in sight, just before it draws, rather than as
    /// soon as it is sent. A software renderer shades on the processor, and its threads would be idle while the game's
    /// thread ticks and gathers; this way they shade the end of one frame meanwhile, and the frame is shown no later than
    /// it would have been, since showing it waits for that end in either case. A graphics card works apart from the game's
    /// thread already, and there the frame would only be shown later.
    /// </summary>
    public bool ShowsFramesLate => gpu.IsSoftware;

    public void Describe(Machine machine) => (machine.GraphicsType, machine.GraphicsVersion, machine.GraphicsVendor) =
        ("OpenGLCore", gpu.Gl.GetStringS(StringName.Version), gpu.Gl.GetStringS(StringName.Vendor));

    /// <inheritdoc cref="CanvasRenderer.Prepare"/>
    public void Prepare(Func<bool> isTimeUp) => canvas.Prepare(isTimeUp);

    public void DrawFrame()
    {
        if (Math.Abs(Time.RealElapsed - sweptAt) > SecondsBetweenSweeps)
        {
            sweptAt = Time.RealElapsed;
            gpu.Sweep();
        }
        SortCameras();
        foreach (var camera in cameras)
        {
            if (camera.Target is not null)
                DrawCamera(camera);
        }

        // The topmost camera on the window hides all those below it. Its picture is finished only once a software
        // renderer's threads have shaded all of its scene, and they would then wait while the canvas is laid out and sent;
        // so that is done meanwhile. The finished picture is handed over before the canvas is drawn over it, so that they
        // shade it while the canvas's draws are sent, rather than wait for both until the frame is shown.
        CanvasDrawList? drawing = null;
        if (cameras.FindLast(static camera => camera.Target is null) is { } topmost)
        {
            DrawCamera(topmost, meanwhile: () => drawing = SendCanvas());
            gpu.HandOver();
        }
        else
            ClearWindow();
        canvas.Draw(drawing ?? SendCanvas());
        LetGoOfPictures();
        ReturnFreeRoom();
    }

    public void DrawCamera(Camera camera) => DrawCamera(camera, meanwhile: null);

    /// <param name="meanwhile">What to do once the scene is handed over, before anything waits for it to be drawn.</param>
    private void DrawCamera(Camera camera, Action? meanwhile)
    {
        var quality = QualitySettings.For(Graphics.Quality, gpu.IsSoftware);
        if (camera.Target is not null)
            quality = quality with { Scale = 1, SmoothsEdges = camera.HasStudioLight };
        var air = SceneLighting.AtmosphereOf(camera);
        if (quality is { Scale: 1, SmoothsEdges: false } && air is null or { Vignette: 0, Grain: 0 }
            && !camera.Effects.Exists(static effect => effect.HasWork))
        {
            scene.Draw(camera, camera.Target, quality, camera.Target is null ? showLastFrame : null);
            meanwhile?.Invoke();
            return;
        }

        hasDrawnTarget |= camera.Target is not null;
        var picture = Resized(ref camera.Target is null ? ref windowScene : ref targetScene, camera.PixelSize * quality.Scale);
        scene.Draw(camera, picture, quality, camera.Target is null ? showLastFrame : null);

        // Its last part is handed over now rather than when the picture is read, so that the threads shade it meanwhile.
        gpu.HandOver();
        meanwhile?.Invoke();
        passes.Scene = (camera.KeepsDepth ? picture : null, new Vector2(camera.Near, camera.Far));
        var finished = ApplyEffects(camera, picture);
        passes.Finish(finished, camera.Target, quality.SmoothsEdges, air);
        if (finished != picture)
            finished.GiveBack();
    }

    private CanvasDrawList SendCanvas()
    {
        var drawing = Runtime.Current.Get<CanvasSystem>().Draw();
        canvas.Send(drawing);
        return drawing;
    }

    public bool Supports(Shader shader) => passes.Supports(shader);

    public void DrawPass(Texture source, RenderTexture destination, Material? material, int pass) =>
        passes.Draw(source, destination, material, pass);

    public Texture Read(RenderTexture texture) => gpu.Read(texture);

    public Texture CaptureScreen()
    {
        // What was in the window's buffer is undefined once it has been shown.
        DrawFrame();
        return gpu.Read(null);
    }

    public void Release(RenderTexture texture) => gpu.Release(texture);

    private RenderTexture ApplyEffects(Camera camera, RenderTexture picture)
    {
        var source = picture;
        for (var i = 0; i < camera.Effects.Count; i++)
        {
            var effect = camera.Effects[i];
            if (!effect.HasWork)
                continue;
            hasEffects = true;
            var destination = RenderTexture.Borrow(picture.Width, picture.Height);
            try
            {
                effect.Apply(source, destination);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, camera.Owner);
                Graphics.DrawPass(source, destination);
            }
            if (source != picture)
                source.GiveBack();
            source = destination;

            // An effect that has just finished switches itself off and so leaves the list.
            if (!effect.IsRunning)
                i--;
        }
        return source;
    }

    /// <summary>By depth, and among equals by age: an insertion sort, because it is stable.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Graphics.Current.Cameras)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private RenderTexture Resized(ref RenderTexture? picture, Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (picture?.Width == width && picture.Height == height)
            return picture;
        if (picture is not null)
            Release(picture);
        return picture = new RenderTexture(width, height);
    }

    /// <summary>
    /// Decoding and sending pictures leaves room freed in the heap, which is handed back on another thread, so that the
    /// frame does not wait for it, and no oftener than once a second while pictures keep moving.
    /// </summary>
    private void ReturnFreeRoom()
    {
        hasFreedRoom |= gpu.Ledger.HasMovedPictures;
        if (!hasFreedRoom || !returning.IsCompleted || Math.Abs(Time.RealElapsed - returnedAt) < SecondsBetweenReturns)
            return;
        (hasFreedRoom, returnedAt) = (false, Time.RealElapsed);
        returning = Task.Run(CLibraries.ReturnFreeRoom);
    }

    /// <summary>
    /// The pictures that effects and prop windows draw through are held only while they are in use: the waking's daze or
    /// one look at a prop would otherwise keep several megabytes for the rest of the evening.
    /// </summary>
    private void LetGoOfPictures()
    {
        if (hadEffects && !hasEffects)
            Graphics.Current.ReleaseSpare();
        if (!hasDrawnTarget && targetScene is not null)
        {
            Release(targetScene);
            targetScene = null;
        }
        (hadEffects, hasEffects, hasDrawnTarget) = (hasEffects, false, false);
    }

    private void ClearWindow()
    {
        showLastFrame();
        gpu.DrawInto(null);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Clear(ClearBufferMask.ColorBufferBit);
    }
}

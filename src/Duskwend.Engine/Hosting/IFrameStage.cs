namespace Duskwend.Engine;

/// <summary>The places in a frame at which a service can work, in order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once for each physics step that is due, after the components' <c>PhysicsTick</c>.</summary>
    Physics,

    /// <summary>The first phase after the components' <c>Tick</c>.</summary>
    Routines,
    Tweens,
    Trees,
    Agents,
    Animators,

    /// <summary>After the components' <c>LateTick</c>.</summary>
    LateTick,
    Layout,
    Audio,
}

/// <summary>A service that works every frame, from when <see cref="Runtime.Get{T}"/> first makes it.</summary>
public interface IFrameStage
{
    FramePhase Phase { get; }

    void Run();
}

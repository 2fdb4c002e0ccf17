namespace Duskwend.Game;

/// <summary>A short effect that lives in a pool.</summary>
public abstract class EffectBase : Component, IPoolObject
{
    /// <summary>The pool it was last handed out from.</summary>
    public EffectName name { get; set; }

    public SceneObject sceneObject => Owner;

    public abstract bool isComplete { get; }

    public virtual EffectPlay Play() => new(this);

    /// <summary>Called before each pass.</summary>
    public virtual void Restart()
    {
    }

    public virtual void Pause()
    {
    }

    public virtual void Stop()
    {
    }

    /// <summary>Called each frame of a pass, with the seconds since the pass began.</summary>
    public virtual void Simulate(float time)
    {
    }
}

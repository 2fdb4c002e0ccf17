namespace Duskwend.Game;

/// <summary>One playing of an effect. When it is over, the effect goes back to its pool.</summary>
public sealed class EffectPlay
{
    private Action? onStart;
    private Action? onComplete;

    public EffectPlay(EffectBase effect)
    {
        this.effect = effect;
        effect.StartRoutine(Run());
    }

    public EffectBase effect { get; }

    public int remainLoops { get; private set; } = 1;

    public bool ignoreTimeScale { get; private set; }

    public EffectPlay OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    public EffectPlay OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public EffectPlay SetUpdate(bool ignoreTimeScale)
    {
        this.ignoreTimeScale = ignoreTimeScale;
        return this;
    }

    public EffectPlay SetLoops(int loop)
    {
        remainLoops = loop;
        return this;
    }

    private IEnumerator Run()
    {
        onStart?.Invoke();

        // The caller has the rest of this frame to set loops and callbacks.
        yield return Wait.EndOfFrame;
        for (; remainLoops > 0; remainLoops--)
        {
            effect.Restart();
            yield return new EffectAsync(this);
        }

        onComplete?.Invoke();
        onStart = null;
        onComplete = null;
        EffectController.Instance.Recover(effect);
    }
}

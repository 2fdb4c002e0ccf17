namespace Duskwend.Game;

/// <summary>Hands out effects from one pool per name.</summary>
public sealed class EffectController : Singleton<EffectController>
{
    private const string TemplatePath = "Effect/{0}";

    private readonly Dictionary<EffectName, ObjectPool<EffectBase>> effectPool = [];

    public static string PathOf(EffectName name) => string.Format(TemplatePath, name);

    /// <summary>Starts an effect under <paramref name="parent"/>. A name without a template plays nothing.</summary>
    public EffectPlay? Play(EffectName name, Transform? parent)
    {
        if (PoolOf(name)?.GetObject(parent) is not { } effect)
            return null;

        effect.Owner.SetActive(true);
        effect.name = name;
        return effect.Play();
    }

    /// <summary>Makes sure that the pool holds an object, so that the first play does not have to make one.</summary>
    public void PreLoad(EffectName name, Transform? parent)
    {
        if (PoolOf(name) is { ObjectList.Count: 0 } pool)
            pool.PreLoad(parent, isActive: false);
    }

    public void Recover(EffectBase effect)
    {
        if (!effect.Exists())
            return;

        effectPool.GetValueOrDefault(effect.name)?.ReturnObject(effect);
        effect.Owner.SetActive(false);
        effect.Stop();
    }

    /// <summary>Destroys every pooled object. The pools keep their templates.</summary>
    public void ClearEffectPool()
    {
        foreach (var pool in effectPool.Values)
            pool.ClearObject(destroy: true);
    }

    /// <summary>Takes an effect out of its pool without destroying it.</summary>
    public void ClearEffect(EffectBase eff) => effectPool.GetValueOrDefault(eff.name)?.RemoveObject(eff);

    public void Pause(EffectBase effect) => effect.Pause();

    public void Stop(EffectBase effect) => effect.Stop();

    private ObjectPool<EffectBase>? PoolOf(EffectName name)
    {
        if (!effectPool.ContainsKey(name) && Assets.Load<Template>(PathOf(name))?.Root.Get<EffectBase>() is { } template)
            effectPool[name] = new ObjectPool<EffectBase>(template);
        return effectPool.GetValueOrDefault(name);
    }
}

/*
 * Adds random playback, speed, parameters and layers to the controller, with a fallback such as 0
 * or -1 where there is no animator. PlayRandomLoop keeps itself going through a timer, which Clear
 * cancels. Pause and Resume share _speed, the speed to return to.
 */
namespace Duskwend.Game;

public sealed partial class AnimController
{
    private float _speed;
    private Timer? randomLoop;

    public AnimatorGraph? RunningController => _animator?.Graph;

    public float PlayRandom(string[] names) => Play(names[Chance.Range(0, names.Length)], replace: false, blendTime: 0);

    public void PlayRandomLoop(string[] names)
    {
        // Dropping the pending timer first keeps a single loop alive; otherwise an earlier loop
        // would go on scheduling clips beside the new one.
        randomLoop?.Dispose();
        randomLoop = Timer.After(PlayRandom(names), () => PlayRandomLoop(names));
    }

    public List<string> GetAllAnimName(AIAnimType type) =>
        [.. (_animator?.Clips ?? []).Select(clip => clip.Name).Where(name => name.StartsWith(type.ToString(), StringComparison.Ordinal))];

    public string? GetRandomAnimName(AIAnimType type)
    {
        // The pattern matches a list with at least one name, so an empty family, or a missing
        // animator, ends in the logged error and null.
        if (GetAllAnimName(type) is [_, ..] names)
            return names[Chance.Range(0, names.Count)];

        GameDebug.LogError("该类型中没有AnimationClip，请检查动画控制器");
        return null;
    }

    public void SetSpeed(float speed) => _animator?.Speed = speed;

    /// <summary>
    /// Scales compound: 0.5 applied twice leaves a quarter of the speed.
    /// </summary>
    public void SetSpeedScale(float scale) => _animator?.Speed *= scale;

    public void Pause()
    {
        _speed = _animator?.Speed ?? 0;
        SetSpeed(0);
    }

    public void Resume() => SetSpeed(_speed);

    public void Stop()
    {
        Clear();
        SetSpeed(0);
    }

    public void SetBool(string name, bool value) => _animator?.SetBool(name, value);

    public string? GetLayerName(int layer) => _animator?.GetLayerName(layer);

    public int GetLayerIndex(string name) => _animator?.GetLayerIndex(name) ?? -1;

    public float GetLayerWeight(int layer) => _animator?.GetLayerWeight(layer) ?? 0;

    public void SetLayerWeight(int layer, float weight) => _animator?.SetLayerWeight(layer, weight);

    internal void Clear() => randomLoop?.Dispose();
}

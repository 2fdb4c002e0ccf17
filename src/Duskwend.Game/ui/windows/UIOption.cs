namespace Duskwend.Game;

/// <summary>A stack of windows to rebuild, bottom first.</summary>
public sealed class UIOption
{
    public OrderedDictionary<WinName, object?[]> optionDic { get; } = [];

    public TweenerType tweenType { get; set; }

    /// <summary>The first arguments given for a window stand.</summary>
    public void Add(WinName name, params object?[] args) => optionDic.TryAdd(name, args);
}

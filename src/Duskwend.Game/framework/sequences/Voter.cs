namespace Duskwend.Game;

/// <summary>Counts votes and says when the last one is in.</summary>
public sealed class Voter(int count)
{
    public event Action? OnComplete;

    public int count { get; set; }

    public int maxCount { get; } = count;

    public bool isRunning => count < maxCount;

    public void Add()
    {
        if (isRunning && ++count == maxCount)
            OnComplete?.Invoke();
    }
}

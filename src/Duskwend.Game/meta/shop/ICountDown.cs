namespace Duskwend.Game;

/// <summary>An item that can be taken again only when a countdown has ended.</summary>
public interface ICountDown
{
    string timeID { get; }

    Clock? clock { get; set; }

    /// <summary>The length of the countdown in hours.</summary>
    float totalTime { get; }

    bool isTicking { get; }

    void RecordTime();

    string? GetLeftTime();

    void Clear();
}

namespace Duskwend.Game;

public sealed partial class AnalyticsManager
{
    /// <summary>This run's own copy of the table, whose budgets are spent.</summary>
    private AnalyticsContainer ga = new();

    public enum EventType
    {
        TakeProp,
        CheckProp,
        UseProp,
        Animation,
        Node,
        Button,
        UnlockProp,
        AnimationEnd,
    }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.IsDone = false;
        var packaged = Assets.Load<AnalyticsContainer>(AnalyticsContainer.AssetPath)
            ?? throw new InvalidOperationException($"The package lacks {AnalyticsContainer.AssetPath}.");
        ga = new AnalyticsContainer { text = packaged.text, infos = [.. packaged.infos.Select(row => row with { })] };
        process.SetComplete();
        return process;
    }

    public void PlayAnimation(string animname) => SendConfigured(EventType.Animation, animname + Difficulty);

    public void AnimationComplete(string animname) => SendConfigured(EventType.AnimationEnd, animname + Difficulty);

    private void SendConfigured(EventType type, string? key)
    {
        foreach (var row in ga.infos.Where(row => row.eventType == type && row.ID == key && row.maxEventCount > 0))
        {
            Send(row.EventID);
            row.maxEventCount--;
        }
    }

    /// <summary>A row of the table: the event sent for a kind of moment and a key.</summary>
    [Saved]
    public sealed record AnalyticsInfo
    {
        public string EventID = "";
        public EventType eventType;
        public string ID = "";
        public string TaskID = "";
        public string note = "";

        /// <summary>How many more times the row may be sent in this run of the application.</summary>
        public int maxEventCount = 1;
    }
}

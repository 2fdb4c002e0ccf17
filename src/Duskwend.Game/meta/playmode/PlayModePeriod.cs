namespace Duskwend.Game;

/// <summary>The five minutes of practice or ghost mode that a video buys.</summary>
public static class PlayModePeriod
{
    public const float Seconds = 300;

    /// <summary>The countdown of the running mission's period; none when no period runs.</summary>
    public static Timer? Running => BattleController.Instance.ctrlProcedure?.modleSelectTargetTime;

    /// <summary>Starts a period in place of any that is running. It ends in normal mode, or silently with its mission.</summary>
    public static void Begin(Action? onEnded = null)
    {
        if (BattleController.Instance.ctrlProcedure is not { } mission)
            return;

        mission.modleSelectTargetTime?.Dispose();
        var period = mission.modleSelectTargetTime = new Timer("ModelSelect", Seconds);
        period.OnComplete += () =>
        {
            mission.modleSelectTargetTime = null;
            Announce(GameModelHelper.Normal);
            AIBase.PlayerRole?.ChangeMode(false);
            onEnded?.Invoke();
        };
        period.Start();
    }

    /// <summary>Sets the play mode and tells the level.</summary>
    public static void Announce(int mode)
    {
        GameModelHelper.CurrentModle = mode;
        EventCenter.Dispatch(ConstKey.Event_ModelChange, mode);
    }
}

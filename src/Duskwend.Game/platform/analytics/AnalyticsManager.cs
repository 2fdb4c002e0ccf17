namespace Duskwend.Game;

/// <summary>Turns moments of play into analytics events, and times the current run of the level.</summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>The preference that counts the games won.</summary>
    public const string VictoryKey = "Victory";

    private const int FirstNormalAct = 20;
    private const int FirstHardAct = 24;

    private static readonly string[] gaGameModel = ["simple", "normal", "nightmare"];

    public DateTime startTime;
    public DateTime endTime;
    public TimeSpan ts;
    public int PlayerDieCount;

    /// <summary>Revival videos started since the mission was entered.</summary>
    public int resurAgainAdCount;

    public string DifficultyWord => gaGameModel[(int)Difficulty];

    private static GameModel Difficulty => BattleController.Instance.gameModel;

    private static int? NodeId => BattleController.Instance.CurrentNode?.ID;

    public void EnterGame()
    {
        PlayerDieCount = 0;
        resurAgainAdCount = 0;
        Send("model_" + DifficultyWord);
    }

    public void StartRecordTime()
    {
        startTime = endTime = Time.Now;
        ts = TimeSpan.Zero;
    }

    public void GameSuccess()
    {
        endTime = Time.Now;
        LocalFileMgr.SetInt(VictoryKey, LocalFileMgr.GetInt(VictoryKey) + 1);
        GamePlay.Instance.RefreshSuccessTime(Difficulty, (endTime - startTime).TotalSeconds);
    }

    /// <summary>A span as "1h 2m 5s", without leading zero parts. A zero span stands for the current run.</summary>
    public string PlayTime(TimeSpan span)
    {
        if (span == TimeSpan.Zero)
            span = ts = endTime - startTime;

        return span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m {span.Seconds}s"
            : span.Minutes > 0 ? $"{span.Minutes}m {span.Seconds}s"
            : $"{span.Seconds}s";
    }

    public void PlayrDie()
    {
        PlayerDieCount++;
        Send("gameover");
        var act = NodeId - (Difficulty == GameModel.Hard ? FirstHardAct : FirstNormalAct) + 1;
        if (Difficulty != GameModel.Easy && act is >= 1 and <= 4)
            Send($"killed_period{act}_{DifficultyWord}");
    }

    public void PlayerKillAI() => Send("shootdown");

    public void PlayRewardVideo(int scene)
    {
        // The HUD reports the click on a clue itself.
        if (scene != (int)E_AdScene.Clue && VideoNumber(scene) is { } number)
            Send($"RewardVideo{number}Click");
    }

    public void RewardVideoCompulete(string type, int scene)
    {
        if (Util.ToBool(type) && VideoNumber(scene) is { } number)
            Send($"RewardVideo{number}Finish");
    }

    public void ClickShowMarket(int scene)
    {
        DataMgr.Instance.GetSqlService<PlayerData>().Update(_ => true, nameof(PlayerData.showMarket), 1);
        Send(scene switch
        {
            0 => "click_3",
            1 or 2 => "click_" + scene,
            _ => null,
        });
    }

    public void ClickButton(string btn, params object?[]? objs) => Send(btn switch
    {
        "ModeGhost" or "ModePractice" or "facebook" or "instagram" or "twitter" or "youtube" or "moregame" => btn,
        "part2" or "tips" => btn + "_click",
        "skip" => btn + objs?.FirstOrDefault(),
        "tipsGiveUp" => "give_up",
        _ => null,
    });

    /// <summary>A moment that is marked in the game's flow, but for which no event is sent.</summary>
    public void PlayerResurrection()
    {
    }

    /// <inheritdoc cref="PlayerResurrection"/>
    public void GameOver()
    {
    }

    /// <inheritdoc cref="PlayerResurrection"/>
    public void InterstitialVideo(string type)
    {
    }

    /// <inheritdoc cref="PlayerResurrection"/>
    public void ShowRewardVideoWindow(int placement)
    {
    }

    private static int? VideoNumber(int scene) => ((E_AdScene)scene, NodeId) switch
    {
        (E_AdScene.GetPill, 20 or 21) => 1,
        (E_AdScene.GetPill, 22) => 2,
        (E_AdScene.GetPill, 23) => 3,
        (E_AdScene.Resurrection, _) => 4,
        (E_AdScene.Clue, _) => 5,
        _ => null,
    };

    private static void Send(string? eventId)
    {
        if (eventId is not null)
            AnalyticsManagerBase.GetInstance().OnEvent(eventId);
    }
}

namespace Duskwend.Game;

/// <summary>Fills a text once, when it is created.</summary>
public abstract class TextBinder : Component
{
    public Text? _text;

    protected abstract string Value { get; }

    protected override void Created() => _text?.Value = Value;
}

/// <summary>How often the player has died in this mission.</summary>
public sealed class GetDeadCountText : TextBinder
{
    protected override string Value => AnalyticsManager.Instance.PlayerDieCount.ToString();
}

/// <summary>How long this mission has taken.</summary>
public sealed class GetPlayTimeText : TextBinder
{
    protected override string Value => AnalyticsManager.Instance.PlayTime(TimeSpan.Zero);
}

/// <summary>The name of the current difficulty.</summary>
public sealed class GetGameModel : TextBinder
{
    private const int FormatText = 1206;

    public int[] modelids = [1208, 1209, 1210];

    protected override string Value =>
        string.Format(Label.GetStringByKey(FormatText), Label.GetStringByKey(modelids[(int)BattleController.Instance.gameModel]));
}

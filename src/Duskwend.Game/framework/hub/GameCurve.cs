namespace Duskwend.Game;

/// <summary>Shared easing curves, set in the start scene.</summary>
public sealed class GameCurve : Component
{
    public Curve? ShakeCurve;
    public Curve? aiDeadCurve;
    public Curve? aiWhiteCurve;
}

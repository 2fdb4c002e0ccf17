namespace Duskwend.Pilot;

/// <summary>The HUD's warning that she is after the player, as it is drawn.</summary>
internal static class ChaseWarning
{
    public static bool IsShown => GameUI.View?.warningImage is { IsRunning: true } warning && warning.Owner.IsActive;
}

namespace Duskwend.Game;

/// <summary>Passes changes of the application's focus to the HUD, which would miss them while it is hidden.</summary>
public sealed class MissionFocus : Component
{
    protected override void FocusChanged(bool hasFocus)
    {
        // A window's focus can change before start-up has made the window models.
        if (BattleController.Instance.ctrlProcedure is not null)
            GameUI.View?.OnApplicationFocus(hasFocus);
    }
}

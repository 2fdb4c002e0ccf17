namespace Duskwend.Game;

/// <summary>Hides a link of the menu unless the settings file says where it leads.</summary>
public sealed class ShownWithAddress : Component
{
    /// <summary>The name of the address among the <see cref="GameSettings"/>.</summary>
    public string setting = "";

    protected override void Created() => Owner.SetActive(typeof(GameSettings).GetProperty(setting)?.GetValue(GameSettings.Current) != null);
}

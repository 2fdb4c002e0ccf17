namespace Duskwend.Game;

/// <summary>Goods that can be gained and spent.</summary>
public interface IProp
{
    void OnUse(Action<int>? callback);

    void OnGet(int count);

    void OnSwitchUI();
}

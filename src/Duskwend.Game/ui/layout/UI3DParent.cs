namespace Duskwend.Game;

/// <summary>The stage for previews of props, shown only with the backpack and the inspection window.</summary>
public sealed class UI3DParent : Component
{
    public void OnGameStart(AsyncLoadProcess process) => UIController.Instance.onOpenUI += OnOpenUI;

    public void OnOpenUI(WinName name) => Owner.SetActive(name is WinName.KnapsackUI or WinName.LookUpUI);

    protected override void Destroyed() => UIController.Instance.onOpenUI -= OnOpenUI;
}

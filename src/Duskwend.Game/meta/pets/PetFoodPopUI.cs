namespace Duskwend.Game;

/// <summary>A small pop-up about dog food. Only its close button does anything.</summary>
public sealed class PetFoodPopUI : UIViewBase
{
    public UIBtnBase closeButton = null!;
    public UIBtnBase useFoodButton = null!;
    public UIBtnBase notEnoughButton = null!;
    public UIBtnBase adsButton = null!;

    public override void OnChildStart() => closeButton.AddListener(() => CloseSelf());
}

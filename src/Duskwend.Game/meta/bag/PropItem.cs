namespace Duskwend.Game;

/// <summary>The cell of one kind of goods in the bag.</summary>
public sealed class PropItem : Component
{
    public Text countText = null!;
    public Image image = null!;
    public UIBtnBase selectButton = null!;
    public SceneObject selectedObj = null!;

    /// <summary>The dot that marks a gain which the player has not looked at.</summary>
    public SceneObject TipObj = null!;

    public PropBase propBase { get; private set; } = null!;

    public static Sprite? PictureOf(PropBase goods) => Assets.Load<Sprite>("Texture/Prop/" + goods.icon);

    public void Init(PropBase goods)
    {
        propBase = goods;
        countText.Value = $"{goods.Count}";
        image.Sprite = PictureOf(goods);
    }

    public void SwitchSelected(bool selected)
    {
        selectedObj.SetActive(selected);
        if (selected)
            propBase.NeedTip = false;

        RefreshTip();
    }

    public void RefreshTip() => TipObj.SetActive(propBase.NeedTip);

    protected override void Started() =>
        selectButton.AddListener(() => UIController.Instance.Get(WinName.PackageUI).GetEntityBase<PackageUI>()?.SelectProp(propBase));
}

namespace Duskwend.Game;

/// <summary>The player's dog food, as the backpack shows it. Only the HUD's clue button spends it.</summary>
public sealed class DogFoodProp : ViewTakeProp
{
    /// <summary>Stands in <see cref="PropsView.m_name"/> for the food that comes from the player's goods.</summary>
    public const int GoodsName = -10000;

    private const int NameText = 122;
    private const int DescriptionText = 446;

    public override bool canUse() => false;

    public override void Use()
    {
    }

    public void MarkAsGoods()
    {
        m_name = GoodsName;
        OnLanguageChanged(LanguageController.Instance.currentLanguage);
    }

    protected override void OnLanguageChanged(LanguageSetting language)
    {
        base.OnLanguageChanged(language);
        if (m_name != GoodsName)
            return;

        propName = Label.GetStringByKey(NameText);
        propDescirbe = Label.GetStringByKey(DescriptionText);
    }
}

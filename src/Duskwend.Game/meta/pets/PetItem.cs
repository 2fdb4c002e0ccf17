/*
 * Shows one pet of the list and passes a press on to PetUI. Init has to come first, since Show and
 * Select both read petData.
 */
namespace Duskwend.Game;

/// <summary>One entry of the pets window's list.</summary>
public sealed class PetItem : Component
{
    public Image image = null!;
    public Text? title;
    public UIBtnBase selectBtn = null!;
    public SceneObject selectedImage = null!;

    /// <summary>The dot on a pet that is new and has not been looked at.</summary>
    public SceneObject redTips = null!;

    public PetData petData { get; private set; } = null!;

    public void Init(PetData pet)
    {
        petData = pet;
        image.Sprite = Assets.Load<Sprite>("Texture/Pet/" + pet.icon);
        Owner.SetActive(true);
    }

    public void Show(bool isSelected)
    {
        title?.Value = MenuText.Of(petData.name);
        selectedImage.SetActive(isSelected);
        // The chosen entry cannot be pressed again, so Select runs only for a change of pet.
        selectBtn.Interactable = !isSelected;
        redTips.SetActive(LocalFileMgr.GetInt(petData.prefab3D) == 1);
    }

    protected override void Started() => selectBtn.AddListener(Select);

    private void Select()
    {
        // Only the saved mark is cleared here; the dot itself goes out when Show next reads it.
        if (redTips.IsShown)
            LocalFileMgr.SetInt(petData.prefab3D, 0);

        UIController.Instance.Get(WinName.PetUI).GetEntityBase<PetUI>()?.SelectPet(petData);
    }
}

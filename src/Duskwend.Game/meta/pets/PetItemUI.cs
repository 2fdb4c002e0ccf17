namespace Duskwend.Game;

/// <summary>The shop's cell for a dog that the player has yet to win.</summary>
public sealed class PetItemUI : Component, IPoolObject
{
    public Text Title = null!;
    public RawPicture DogIcon = null!;

    public SceneObject sceneObject => Owner;

    public void Refresh(PurchaseItem purchaseItem)
    {
        Title.Value = MenuText.Of(purchaseItem.describe);
        var pet = purchaseItem.Pet;
        Owner.SetActive(pet != null && !PetMgr.Instance.IsOwn(pet));
        if (Owner.IsShown)
            DogIcon.Texture = PetShowMgr.Instance.Show(pet!);
    }
}

namespace Duskwend.Game;

/// <summary>Keeps a little stage for each pet, far below the house, whose camera films it for the menus.</summary>
public sealed class PetShowMgr : Component
{
    public Transform content = null!;

    private readonly Dictionary<PetData, PetShownController> petDic = [];

    /// <summary>None until <see cref="Instance"/> has made it.</summary>
    public static PetShowMgr? instance => Runtime.Current.Find<PetShowMgr>();

    public static PetShowMgr Instance => instance
        ?? Runtime.Current.Provide(Make<PetShowMgr>("UI/PetShowMgr", UIController.Instance.commpont.UIRoot));

    /// <summary>The live picture of the pet.</summary>
    public Texture Show(PetData pet)
    {
        if (!petDic.TryGetValue(pet, out var rig))
        {
            rig = Make<PetShownController>("UI/UIPetShow", content);
            rig.Transform.Position = new Vector3(20 * petDic.Count, -100, 0);
            petDic[pet] = rig;
        }

        rig.Owner.SetActive(true);
        rig.ShowPet(pet);
        return rig.renderTexture;
    }

    public void Close(PetData pet) => petDic.GetValueOrDefault(pet)?.Owner.SetActive(false);

    public void CloseAll()
    {
        foreach (var pet in petDic.Keys)
            Close(pet);
    }

    private static T Make<T>(string path, Transform parent) where T : Component =>
        Assets.Load<Template>(path)!.Instantiate(parent).Require<T>();
}

namespace Duskwend.Game;

public enum PetType
{
    Labrador = 1,
    GermanShepherd,
    GoldenRetriever,
}

/// <summary>The catalogue of pets, which of them the player owns, and which one follows the player into the house.</summary>
public sealed class PetMgr : Singleton<PetMgr>
{
    public List<PetData> pets = [];
    public Action<PetData>? followdPetChanged;

    public static List<PetData> PetList => Instance.pets;

    private static SqlService<PlayerPetData> Owned => DataMgr.Instance.GetSqlService<PlayerPetData>();

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        pets = DataMgr.Instance.GetSqlService<PetData>().WhereList();
        return process.SetComplete();
    }

    public bool IsOwn(PetData pet) => GetPlayerPetData(pet) is not null;

    public bool IsFollow(PetData pet) => GetPlayerPetData(pet)?.follow == 1;

    public PetData? GetFollowPet() => Owned.Where(row => row.follow == 1) is { } followed ? GetPet(followed) : null;

    /// <summary>A pet that is not owned cannot follow; asking for it changes nothing.</summary>
    public void Follow(PetData pet)
    {
        if (!IsOwn(pet))
            return;

        Owned.Update(row => row.follow == 1, nameof(PlayerPetData.follow), 0);
        Owned.Update(row => row.petID == pet.petID, nameof(PlayerPetData.follow), 1);
        followdPetChanged?.Invoke(pet);
    }

    /// <summary>Grants a pet of the catalogue, unless the player has it already.</summary>
    public void GetPet(PetType petType)
    {
        if (pets.Find(pet => Util.ToEnum<PetType>(pet.petID) == petType) is { } granted && !IsOwn(granted))
            Owned.Insert(new PlayerPetData { petID = petType.ToString("D"), follow = 0 });
    }

    public PetData? GetPet(PlayerPetData playerRow) => pets.Find(pet => pet.petID == playerRow.petID);

    public PlayerPetData? GetPlayerPetData(PetData pet) => Owned.Where(row => row.petID == pet.petID);

    public PurchaseItem? GetPurchaseItem(PetData pet) => PurchaseSystem.Instance.GetItem(pet.purchaseID);

    public string GetPetName(PetType petType) =>
        pets.Find(pet => pet.prefab3D == petType.ToString()) is { } named
            ? LanguageController.Instance.GetContent(Util.ToInt(named.name))
            : "";
}

namespace Duskwend.Content;

/// <summary>The three dogs. The first comes along from the start; the others are won by videos and shown in the shop.</summary>
public sealed class PetRows : ConfigRows
{
    private const int FirstName = 2581;
    private const int FirstItem = 10;

    public override IEnumerable<SqlData> Rows =>
    [
        Pet(1, "Labrador", videos: 0),
        Pet(2, "GermanShepherd", videos: 3),
        Pet(3, "GoldenRetriever", videos: 5),
        Item(2, "GermanShepherd"),
        Item(3, "GoldenRetriever"),
    ];

    private static PetData Pet(int id, string breed, int videos) => new()
    {
        petID = $"{id}",
        index = id,
        name = $"{FirstName + id - 1}",
        icon = breed,
        prefab3D = breed,
        purchaseID = FirstItem + id,
        adCount = videos,
    };

    private static PurchaseItemData Item(int pet, string breed) => new()
    {
        ID = FirstItem + pet,
        field = breed,
        descriptionIndex = $"{FirstName + pet - 1}",
        type = 3,
        count = 1,
        iconName = breed,
        typeicon = "_",
    };
}

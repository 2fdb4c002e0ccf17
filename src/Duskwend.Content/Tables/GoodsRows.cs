namespace Duskwend.Content;

/// <summary>
/// The goods, and every way of getting them between levels. Dog food buys clues in the house; tickets buy spins of the wheel,
/// which mostly gives dog food; the calendar gives some of each, and the shop the day's tickets.
/// </summary>
public sealed class GoodsRows : ConfigRows
{
    public const string DogFoodIcon = "gouliang";
    public const string TicketIcon = PopupIcon.Ticket;
    public const string LuckyIcon = "lucky";

    private const int DogFood = 5;
    private const int Tickets = 6;
    private const int Lucky = 7;

    private const int DailyTicketsItem = 1;
    private const int DogFoodItem = 2;
    private const int TicketItem = 3;

    public override IEnumerable<SqlData> Rows =>
    [
        Goods(DogFood, "DogFood", DogFoodIcon, name: 2560, DogFoodItem),
        Goods(Tickets, "RaffleTickets", TicketIcon, name: 2563, TicketItem),
        Goods(Lucky, "FB", LuckyIcon, name: 2566, item: 0),

        Item(DailyTicketsItem, "FreeRaffleTickets", title: 123, Tickets, count: 5, isOnShelf: true),

        // These are for the calendar to hand out. On a shelf they could be taken without end, since nothing has a price.
        Item(DogFoodItem, "DogFood", title: 2560, DogFood, count: 1, isOnShelf: false),
        Item(TicketItem, "RaffleTickets", title: 2563, Tickets, count: 1, isOnShelf: false),

        Day(1, DogFood, 2),
        Day(2, Tickets, 2),
        Day(3, DogFood, 3),
        Day(4, Tickets, 3),
        Day(5, Tickets, 5),

        // Clockwise from the right.
        Prize(DogFood, count: 2, weight: 40),
        Prize(Tickets, count: 2, weight: 25),
        Prize(DogFood, count: 5, weight: 25),
        Prize(Lucky, count: 1, weight: 10),
    ];

    // The texts of the description and the unit word follow that of the name.
    private static PropData Goods(int id, string kind, string icon, int name, int item) => new()
    {
        propID = $"{id}",
        index = id,
        propType = kind,
        field = kind,
        icon = icon,
        purchaseID = item,
        name = $"{name}",
        describe = $"{name + 1}",
        propUnit = name + 2,
    };

    private static PurchaseItemData Item(int id, string kind, int title, int goods, int count, bool isOnShelf) => new()
    {
        ID = id,
        field = kind,
        descriptionIndex = $"{title}",
        PropID = goods,
        count = count,
        isHot = isOnShelf,
        isFree = true,
        type = (int)(isOnShelf ? PurchiseItemType.Prop : PurchiseItemType.Hot),
        iconName = IconOf(goods),
        typeicon = IconOf(goods),
        sort = id,
        itemSort = id,
    };

    private static string IconOf(int goods) => goods == DogFood ? DogFoodIcon : TicketIcon;

    private static SignIn Day(int day, int goods, int count) => goods == DogFood
        ? new() { Day = day, ItemID = DogFoodItem, Type = "DogFood", Num = count }
        : new() { Day = day, ItemID = TicketItem, Type = "RaffleTickets", Num = count };

    private static TurntableData Prize(int goods, int count, float weight) =>
        new() { propID = $"{goods}", count = count, probability = weight };
}

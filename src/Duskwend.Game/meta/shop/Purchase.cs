namespace Duskwend.Game;

/// <summary>The currencies of a <see cref="Purchase"/>.</summary>
public enum PurchaseType
{
    Gold = 1,
    Diamond = 2,
}

/// <summary>A price in one currency.</summary>
public readonly record struct Purchase(PurchaseType type, int price)
{
    /// <summary>Pairs two lists joined by "_"; null when either is empty or their lengths differ.</summary>
    public static Purchase[]? GetPurchase(string? types, string? prices)
    {
        if (string.IsNullOrEmpty(types) || string.IsNullOrEmpty(prices))
            return null;

        var (kinds, amounts) = (types.Split(ConstKey.Spite0), prices.Split(ConstKey.Spite0));
        return kinds.Length == amounts.Length
            ? [.. kinds.Zip(amounts, (kind, amount) => new Purchase((PurchaseType)Util.ToInt(kind), Util.ToInt(amount)))]
            : null;
    }
}

/*
 * Maps one row of a table in the read-only configuration database, cost as text.
 */
namespace Duskwend.Game;

/// <summary>The price of goods.</summary>
public sealed class GoodsData : SqlData
{
    public string goodsID { get; set; } = "";

    public string cost_type { get; set; } = "";

    public string cost { get; set; } = "";

    public float discount { get; set; }
}

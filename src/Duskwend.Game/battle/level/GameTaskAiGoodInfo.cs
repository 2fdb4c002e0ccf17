/*
 * Pairs a body part with an item id and a colour, either from a stored record or as an empty slot
 * with the id NoGood.
 */
namespace Duskwend.Game;

/// <summary>An item on a part of an AI's body.</summary>
public sealed class GameTaskAiGoodInfo(PartType partType, string partID)
{
    public const string NoGood = "None";

    public PartType partType = partType;
    public string partID = partID;
    public Color color = Color.White;

    public GameTaskAiGoodInfo(PartType partType)
        : this(partType, NoGood)
    {
    }

    /// <summary>
    /// The chained constructor runs first, so the stored colour replaces the initial white.
    /// </summary>
    public GameTaskAiGoodInfo(GameAiGoodData good)
        : this(Util.ToEnum<PartType>(good.part), good.goodID) => color = Util.ToColor(good.color, ConstKey.Spite0);

    public static IEnumerable<PartType> BodyParts => Enum.GetValues<PartType>().Where(part => part != PartType.None);
}

/*
 * Sorts the rows of every table by their type and tests the names each one holds against sets
 * built once beforehand: prop ids, purchase item ids and text ids. A row that fails is reported to
 * the Lint with its whole content as JSON, since one verdict covers all its fields. A row of a
 * type that the switch does not list passes.
 */
namespace Duskwend.Content;

/// <summary>The rows of goods, shop, calendar, wheel and pets name only classes, rows, texts and pictures that exist.</summary>
public sealed class CatalogueRule : LintRule
{
    public override void Check(Lint lint)
    {
        var rows = Databases.AllRows.ToList();
        // The rows keep text ids as strings while the Lint has numbers, so the ids become strings
        // here and a match is exact: text 12 is found by "12" but not by "012".
        var texts = lint.TextIds.Select(id => $"{id}").ToHashSet();
        var goods = rows.OfType<PropData>().Select(row => row.propID).ToHashSet();
        var items = rows.OfType<PurchaseItemData>().Select(row => row.ID).ToHashSet();
        foreach (var row in rows)
        {
            var isSound = row switch
            {
                PropData kind => ClassByName.Find<PropBase>(kind.field) != null && texts.IsSupersetOf([kind.name, kind.describe])
                    && lint.Find<Sprite>("Texture/Prop/" + kind.icon) != null,
                PurchaseItemData item => ClassByName.Find<PurchaseItem>(PurchaseSystem.ItemClasses + item.field) != null
                    && texts.Contains(item.descriptionIndex),
                PetData pet => texts.Contains(pet.name) && lint.Find<Sprite>("Texture/Pet/" + pet.icon) != null,
                TurntableData prize => goods.Contains(prize.propID),
                SignIn day => items.Contains(day.ItemID) && Enum.TryParse<PropType>(day.Type, out _),
                _ => true,
            };
            if (!isSound)
            {
                lint.Report($"{row.GetType().Name} {GameJson.Write<object>(row)}",
                    "it names a class, row, text or picture that does not exist");
            }
        }
    }
}

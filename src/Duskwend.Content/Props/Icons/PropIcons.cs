/*
 * Paints the sprites that stand for goods and medicine, using the same models as the props where
 * there is one. Each sprite is requested from Shelf.Once under a fixed path, together with the
 * function that paints it. Bake runs the three goods through Goods and writes each into the
 * package under the sprite's own path.
 */
namespace Duskwend.Content;

/// <summary>The pictures of the goods, and of the television's medicine.</summary>
public sealed class PropIcons : Recipe
{
    /// <summary>
    /// These have to stay constants, since Goods uses them as switch patterns as well as in its
    /// paths.
    /// </summary>
    public const string DogFood = "DogFood";
    public const string RaffleTicket = "RaffleTicket";
    public const string LuckyItem = "LuckyItem";

    public static Sprite OneBottle => Shelf.Once("Sprites/yao01", () => IconPainter.Sprite("yao01", ItemModels.Medicine()));

    /// <summary>
    /// The bottles stand 0.064 apart across the picture, which is twice the body's radius of 0.032,
    /// and one is set 0.05 further back.
    /// </summary>
    public static Sprite TwoBottles => Shelf.Once("Sprites/yao02", () =>
        IconPainter.Sprite("yao02", ItemModels.Medicine().At(0.034f, 0, -0.03f).Add(ItemModels.Medicine().At(-0.03f, 0, 0.02f))));

    /// <summary>
    /// Any name without a case of its own gets the coin. LuckyItem comes out that way, and so would
    /// a misspelt name, under its own path and with no error.
    /// </summary>
    public static Sprite Goods(string icon) => Shelf.Once($"Texture/Prop/{icon}", () => IconPainter.Sprite(icon, icon switch
    {
        DogFood => ItemModels.DogFood(),
        RaffleTicket => new Model().Add(Labels.Ticket, Shape.Panel(2, 1).Turn(0, 0, -24).At(0, 0.15f, -0.05f).Tinted(0xB0B0B0), Shape.Panel(2, 1).Turn(0, 0, -8)),
        _ => LuckyCoin(),
    }));

    public override void Bake(PackageWriter package)
    {
        foreach (var sprite in Array.ConvertAll([DogFood, RaffleTicket, LuckyItem], Goods))
            package.Add(sprite.Path!, sprite);
    }

    /// <summary>
    /// The stud is laid back before Around, which copies it about the upright axis, and Facing then
    /// stands the whole circle up again. The 24 beads end at radius 0.041, inside the rim at 0.048.
    /// </summary>
    private static Model LuckyCoin() => new Model().Add(
        Materials.Brass,
        Hardware.Disc(0.05f, 0.005f, 28).Tinted(0xC0C0C0),
        (Shape.Ring(0.048f, 0.003f, 28).Facing() + Hardware.Anchor(0.062f)).At(0, 0, 0.005f),
        Hardware.Stud(0.002f).At(0, 0.041f, 0.005f).Turn(-90, 0, 0).Around(24).Facing());
}

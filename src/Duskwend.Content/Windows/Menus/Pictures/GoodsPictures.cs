/*
 * Draws the icons of three goods and packs each under its own path. The ticket and the coin are
 * painted as vectors through Icon, which adds the grain, while the dog food is rendered from its
 * model. Bake goes through All, so an icon that is missing from that list is not packed here.
 */
using static Duskwend.Content.Easel;

namespace Duskwend.Content;

/// <summary>The icons of the goods, which the bag loads by path and the common pop-up lists by name.</summary>
public sealed class GoodsPictures : Recipe
{
    /// <summary>The very tin that lies in the house, so that the menus and the backpack show one thing.</summary>
    public static Sprite DogFood => Shelf.Once(Folder + GoodsRows.DogFoodIcon, () => new Sprite
    {
        Name = GoodsRows.DogFoodIcon,
        Texture = IconPainter.Sprite(GoodsRows.DogFoodIcon, ItemModels.DogFood()).Texture,
    });

    /// <summary>
    /// The brown stub is painted first and the red one over it; negative degrees turn them
    /// anticlockwise.
    /// </summary>
    public static Sprite Ticket => Icon(GoodsRows.TicketIcon, easel => easel
        .At(48, 42, ticket => Stub(ticket, 0xFFC9B78E, 0xFF9C8A62), 0.92f, -28)
        .At(51, 56, ticket => Stub(ticket, 0xFFB8473A, 0xFF7E2A22), 1, -10));

    public static Sprite Lucky => Icon(GoodsRows.LuckyIcon, Sixpence);

    public static IEnumerable<Sprite> All => [DogFood, Ticket, Lucky];

    public override void Bake(PackageWriter package)
    {
        foreach (var icon in All)
            package.Add(icon.Path!, icon);
    }

    private const string Folder = "Texture/Prop/";

    private static Sprite Icon(string name, Action<Easel> paint) => MenuPictures.Sprite(Folder + name, 320, 320, easel =>
    {
        // Grain comes last because it only mottles pixels that are already painted, so the ground
        // around the icon stays transparent.
        paint(easel);
        easel.Grain(0.1f);
    });

    private static void Stub(Easel easel, params uint[] card)
    {
        // A card of 80 by 40 units about the origin, with a notch of radius 6 in the middle of
        // each short side.
        easel.Solid("M-40 -20H40V-6A6 6 0 0 0 40 6V20H-40V6A6 6 0 0 0 -40 -6Z", card).Line(Box(-30, -15, 45, 30), 1, 0xFFF0DDB0);
        easel.At(-7.5f, 0, bell => MenuPictures.Bell(bell, 0xFFF0DDB0), 0.95f).Line("M27 -10V-3M27 1V10", 2.2f, 0xC0F0DDB0);
        for (var y = -17; y < 19; y += 5)
            easel.Line($"M20 {y}v2", 0.9f, Soot);
    }

    private static void Sixpence(Easel easel)
    {
        // The dark disc lies 1.5 right of and 2 below the bright one, and shows as the coin's
        // thickness.
        easel.Glow(50, 57, 46, 0x70FFE2A0).Solid(Oval(51.5f, 59, 32), 0xFF55595E).Solid(Oval(50, 57, 32), 0xFFF1F0E8, 0xFF8F959B);
        easel.Fill(Oval(50, 57, 26), 0xFF9BA1A6, 0xFFD7D8D2);
        // Thirty dots, 29 units from the centre, midway between the inner disc (26) and the edge
        // (32).
        for (var degrees = 0; degrees < 360; degrees += 12)
            easel.At(50, 57, rim => rim.Fill(Oval(0, 29, 0.9f), 0xFF5E6368), 1, degrees);

        easel.At(51, 61, bell => MenuPictures.Bell(bell, 0xFF4A4F55), 1.4f).At(50, 60, bell => MenuPictures.Bell(bell, 0xFFF6F5EE), 1.4f);
        const string cord = "M50 35C38 22 30 8 44 6C62 4 60 20 50 35";
        // The red cord is 2.6 wide over a dark one of 5, which leaves an outline of 1.2 on either
        // side.
        easel.Fill(Oval(50, 35, 3), Soot).Line(cord, 5, Soot).Line(cord, 2.6f, 0xFFA8322A);
    }
}

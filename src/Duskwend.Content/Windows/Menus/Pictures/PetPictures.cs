/*
 * Paints the portraits of three dogs and packs each under its path. The three share one Head,
 * which takes the colours of coat, muzzle and collar; ears, ruff and markings make the breed. What
 * is painted before Head lies behind it and what comes after lies on top, so the order within each
 * portrait shapes the dog. Portrait adds the grain at the end.
 */
using static Duskwend.Content.Easel;

namespace Duskwend.Content;

/// <summary>The portraits of the three dogs.</summary>
public sealed class PetPictures : Recipe
{
    public static Sprite Labrador => Portrait("Labrador", easel =>
    {
        Head(easel, coat: [0xFFEBD7A8, 0xFFCDB077], muzzle: 0xFFF5E9C8, collar: 0xFFA8322A);
        // After the head, because these ears hang down over its sides.
        easel.Mirrored(left => left.Solid("M33 19C22 17 13 30 12 44C12 52 17 58 22 56C27 48 28 32 33 19Z", 0xFFCFA968, 0xFFA9823F));
    });

    public static Sprite Shepherd => Portrait("GermanShepherd", easel =>
    {
        // Before the head, which then covers the base of the upright ears.
        easel.Mirrored(left => left.Solid("M27 36C21 24 20 12 23 3C33 7 41 15 44 23Z", 0xFF3B2C20, 0xFF96602C)
            .Fill("M29 28C26 21 25 15 26 10C31 13 35 18 37 23Z", 0xFF1E1712));
        Head(easel, coat: [0xFF8A5727, 0xFFC48C48], muzzle: 0xFF352A22, collar: 0xFF3F5A6B);
        easel.Soft("M50 18L56 22L52 42H48L44 22Z", 1.5f, 0xD02A2019);
    });

    public static Sprite Retriever => Portrait("GoldenRetriever", easel =>
    {
        // The ragged ruff lies behind both head and neck.
        easel.Solid("M26 56L18 72L24 71L19 86L26 84L24 96H76L74 84L81 86L76 71L82 72L74 56Z", 0xFFB9772C, 0xFFDDA553);
        Head(easel, coat: [0xFFE2A64F, 0xFFC58233], muzzle: 0xFFF0CB8A, collar: 0xFF4E6B3F);
        easel.Mirrored(left => left
            .Solid("M34 18C21 16 11 30 9 48L12 47L11 60L16 57L18 67L22 60L25 62C28 50 28 32 34 18Z", 0xFFC07A2C, 0xFF8F5420)
            .Line("M24 28Q17 40 16 52M26 38Q22 47 21 56", 0.9f, 0x90F0CB8A));
    });

    public override void Bake(PackageWriter package)
    {
        foreach (var portrait in new[] { Labrador, Shepherd, Retriever })
            package.Add(portrait.Path!, portrait);
    }

    /// <summary>
    /// A square picture gives a sheet 100 units wide, so the mirror line at x = 50 runs down its
    /// middle.
    /// </summary>
    private static Sprite Portrait(string breed, Action<Easel> paint) => MenuPictures.Sprite("Texture/Pet/" + breed, 256, 256, easel =>
    {
        paint(easel);
        easel.Grain(0.1f);
    });

    /// <summary>
    /// The coat needs two colours, top first. The neck takes them in reverse, so its upper end has
    /// the colour of the head's lower edge. The tongue comes before the muzzle, which hides its
    /// root, and the muzzle starts at a quarter of full alpha to blend into the brow. Eye and mouth
    /// are drawn for the left side only: the glint at x = 40 returns at x = 60.
    /// </summary>
    private static void Head(Easel easel, uint[] coat, uint muzzle, uint collar) => easel
        .Solid("M31 60L27 96H73L69 60Z", coat[1], coat[0])
        .Solid("M29 78Q50 90 71 78L72 85Q50 97 28 85Z", collar)
        .Solid(Oval(50, 93, 3.4f), 0xFFE9C46A, 0xFFA47A2A)
        .Solid("M50 16C66 16 75 26 75 42C75 56 68 68 60 74H40C32 68 25 56 25 42C25 26 34 16 50 16Z", coat)
        .Solid("M44 70H56V77A6 6 0 0 1 44 77Z", 0xFF9E4A4E, 0xFFD9807E)
        .Fill("M46 38H54C55 48 64 54 64 64C64 73 55 75 50 70C45 75 36 73 36 64C36 54 45 48 46 38Z", muzzle & 0x40FFFFFF, muzzle, muzzle)
        .Fill("M43 55Q50 51 57 55Q57 62 50 64Q43 62 43 55Z", 0xFF3A302A, 0xFF0C0908)
        .Line("M47 55H51", 1, 0x90FFFFFF)
        .Mirrored(left => left
            .Line("M50 63V68Q44 75 37 68", 1.4f, Soot)
            .Fill("M34 41Q38 34 44 41Q39 45 34 41Z", Soot)
            .Fill(Oval(39.3f, 40.3f, 2.2f), 0xFF2A170B, 0xFF7A4518)
            .Fill(Oval(40, 39.2f, 0.8f), 0xFFFFFFFF)
            .Line("M35 34Q39 31 43 33", 1.2f, 0x5017120E));
}

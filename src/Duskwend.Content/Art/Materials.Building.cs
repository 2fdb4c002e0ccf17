/*
 * Adds the floors, wall coverings and ground to Materials, using Tiled from the other half of the
 * class. The first number is the metres one repeat covers and the second is the gloss; the
 * painting method sits in a lambda, or is passed by name, so that Tiled can hand it on without
 * running it.
 */
namespace Duskwend.Content;

public static partial class Materials
{
    /// <summary>
    /// Twelve boards in 2 metres are about 17 centimetres wide.
    /// </summary>
    public static Material Floorboards => Tiled(2, 0.2f, () => Timber.Boards(0x46301E, 0x8C6842, 12));

    public static Material Planks => Tiled(2, 0.05f, () => Timber.Boards(0x4A4236, 0x948872, 10));

    public static Material Parquet => Tiled(1.4f, 0.35f, () => Timber.Parquet(0x482C1A, 0x946A40));

    /// <summary>
    /// Six by twelve tiles in 1.1 metres are about 18 by 9 centimetres.
    /// </summary>
    public static Material WallTile => Tiled(1.1f, 0.7f, Masonry.WallTile);

    public static Material Chequer => Tiled(1.7f, 0.5f, () => Masonry.Chequer(0x34383A, 0xC2BCA8));

    /// <summary>
    /// Shares the chequer layout, with two close reds.
    /// </summary>
    public static Material QuarryTile => Tiled(1.4f, 0.25f, () => Masonry.Chequer(0x7E4A38, 0x9C6448));

    public static Material Flagstones => Tiled(2.2f, 0.2f, Masonry.Flagstones);

    public static Material Slates => Tiled(2.4f, 0.3f, Masonry.Slates);

    public static Material Mud => Tiled(4, 0.5f, Masonry.Mud);

    public static Material Earth => Tiled(2.4f, 0.2f, Masonry.Earth);

    public static Material SprigPaper => Tiled(1.06f, 0, () => Wallpapers.Sprigs(0xA8AA92, 0x66745A, 0x77688A));

    public static Material BoatPaper => Tiled(0.9f, 0, Wallpapers.Boats);

    public static Material RedDamask => Tiled(1, 0.05f, () => Wallpapers.Damask(0x6E3436, 0x985A50));

    public static Material GreenDamask => Tiled(1, 0.05f, () => Wallpapers.Damask(0x445A4A, 0x70825E));

    public static Material GoldDamask => Tiled(1, 0.05f, () => Wallpapers.Damask(0x9C8454, 0x786238));

    public static Material GreyStripes => Tiled(1, 0, () => Wallpapers.Stripes(0x8E9490, 0x727E7E, 0xB0AE9A));

    public static Material OchreStripes => Tiled(1, 0, () => Wallpapers.Stripes(0xA09070, 0x86704E, 0x5E4C36));

    public static Material ScallopPaper => Tiled(1, 0, () => Wallpapers.Scallops(0x4A626E, 0x8E9A8A));
}

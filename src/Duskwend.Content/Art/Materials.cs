/*
 * Turns paintings into materials and names them. A property calls Tiled, which takes the
 * property's own name and passes it to Painted with a step that sets gloss and span; Painted then
 * asks Shelf.Once for the material and, inside that, for its texture. SpanOf reads the span back
 * for code that maps shapes in metres. Pictures go through Painted directly and get no span.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Duskwend.Content;

/// <summary>
/// The materials that everything is made of. They tile over shapes mapped in metres; the pale ones are meant to be tinted.
/// </summary>
public static partial class Materials
{
    /// <summary>
    /// Tiled writes under this name and SpanOf reads it, so both must use the same one.
    /// </summary>
    private const string SpanProperty = "Span";

    /// <summary>
    /// The plain woods share one grain pattern and differ by colour, span and gloss.
    /// </summary>
    public static Material Oak => Tiled(0.7f, 0.2f, () => Timber.Grain(0x553820, 0x9A7248));

    public static Material DarkWood => Tiled(0.7f, 0.35f, () => Timber.Grain(0x321C14, 0x6E432C));

    public static Material PaleWood => Tiled(0.7f, 0.05f, () => Timber.Grain(0x7E6A4C, 0xC0AA82));

    public static Material Driftwood => Tiled(0.9f, 0, () => Timber.Grain(0x3E3A34, 0x8E8878));

    public static Material PaintedWood => Tiled(0.9f, 0.15f, Timber.Painted);

    public static Material Brass => Tiled(0.3f, 0.9f, () => Finishes.Metal(0xC9A24E, 0x5C5230, 0.3f));

    public static Material Copper => Tiled(0.4f, 0.8f, () => Finishes.Metal(0xB87048, 0x4E7466, 0.25f));

    public static Material Iron => Tiled(0.5f, 0.35f, () => Finishes.Metal(0x3E4044, 0x44362C, 0.25f));

    public static Material Steel => Tiled(0.3f, 0.8f, () => Finishes.Metal(0xA4A9AE, 0x5E5C58, 0.15f));

    /// <summary>
    /// Here the tarnish colour serves as dark chips in a white coat.
    /// </summary>
    public static Material Enamel => Tiled(0.16f, 0.4f, () => Finishes.Metal(0xF4F4F4, 0x4A443C, 0.24f));

    /// <summary>
    /// A share of 0.7 starts the rust at noise of 0.335 and completes it at 0.535. Clouds gather
    /// near the middle, so most of the surface is covered.
    /// </summary>
    public static Material Rust => Tiled(0.7f, 0.1f, () => Finishes.Metal(0x4E4A46, 0x6A442E, 0.7f));

    /// <summary>
    /// 110 threads in half a metre are about 4.5 millimetres apart.
    /// </summary>
    public static Material Cloth => Tiled(0.5f, 0, () => Finishes.Weave(0xE8E4DA, 110, 0.12f));

    public static Material Linen => Tiled(0.6f, 0, () => Finishes.Weave(0xDDD5C0, 128, 0.06f));

    public static Material Sacking => Tiled(0.4f, 0, () => Finishes.Weave(0x9E8860, 56, 0.3f));

    public static Material Velvet => Tiled(0.6f, 0.05f, () => Finishes.Mottled(0xBEBEBE, 0xF2F2F2, 5));

    public static Material Quilt => Tiled(1.1f, 0, Finishes.Quilt);

    public static Material Leather => Tiled(0.4f, 0.3f, Finishes.Leather);

    /// <summary>
    /// Four ridges in 8 centimetres make strands 2 centimetres apart along u.
    /// </summary>
    public static Material Rope => Tiled(0.08f, 0, Finishes.Rope);

    public static Material Paper => Tiled(0.3f, 0, () => Finishes.Mottled(0xCDBF9C, 0xE6DCC0, 3));

    public static Material China => Tiled(0.4f, 0.7f, () => Finishes.Mottled(0xD8D6C8, 0xF0EEE4, 3, grain: 0.01f));

    public static Material Plain => Tiled(0.4f, 0.1f, () => Finishes.Mottled(0xE4E4E4, 0xFFFFFF, 4, grain: 0.015f));

    public static Material Rubber => Tiled(0.2f, 0.2f, () => Finishes.Mottled(0x1E1E20, 0x303032, 6));

    /// <summary>
    /// A grain of 0 multiplies by 1, so no speckle is added.
    /// </summary>
    public static Material Wax => Tiled(0.2f, 0.3f, () => Finishes.Mottled(0xD6C8A0, 0xEEE4C4, 2, grain: 0));

    public static Material Marble => Tiled(0.8f, 0.4f, () => Finishes.Mottled(0x8A877E, 0xC8C4B8, 5, grain: 0.05f));

    public static Material Plaster => Tiled(2.2f, 0, Masonry.Plaster);

    /// <summary>
    /// Eight bricks by 24 rows in 1.8 metres come to 22.5 by 7.5 centimetres.
    /// </summary>
    public static Material Brick => Tiled(1.8f, 0.05f, Masonry.Brick);

    public static Material Stone => Tiled(2.2f, 0.15f, Masonry.Rubble);

    /// <summary>A colour that shines whatever the light: flames, bulbs, lit dials.</summary>
    public static Material Glow(Color color) =>
        Shelf.Once($"Materials/Glow{(uint)color.ToSkia():X8}", () => new Material { Color = color, IsUnlit = true });

    /// <summary>A picture drawn on a clear canvas, for a <see cref="Shape.Panel"/> or <see cref="Shape.Sheet"/>.</summary>
    public static Material Painted(
        string name, int width, int height, Action<SKCanvas> draw, Action<Material>? setUp = null, [CallerFilePath] string source = "") =>
        Painted(name, () => new Painting(width, height, Color.Clear).Draw(draw), setUp, source);

    /// <summary>
    /// The name is the key for both material and texture, so it must differ from the names of the
    /// tiled properties too. The canvas overload passes its source on explicitly; left out, it
    /// would become this file's path instead of the caller's.
    /// </summary>
    public static Material Painted(
        string name, Func<Painting> paint, Action<Material>? setUp = null, [CallerFilePath] string source = "") =>
        Shelf.Once($"Materials/{name}", () =>
        {
            // Painting happens inside the inner callback, so asking for the material does not
            // itself run the formulas.
            var material = new Material { Texture = Shelf.Once($"Textures/{name}", () => paint().ToTexture(), source) };
            setUp?.Invoke(material);
            return material;
        });

    /// <summary>How many metres one repeat of the material's texture covers; 1 for a picture.</summary>
    public static float SpanOf(Material? material) => material?.GetFloat(SpanProperty) is > 0 and var span ? span : 1;

    /// <summary>
    /// The compiler fills in the name from the calling property, so renaming a property also
    /// changes its keys.
    /// </summary>
    private static Material Tiled(float span, float gloss, Func<Painting> paint, [CallerMemberName] string name = "") =>
        Painted(name, paint, material =>
        {
            material.Gloss = gloss;
            material.SetFloat(SpanProperty, span);
        });
}

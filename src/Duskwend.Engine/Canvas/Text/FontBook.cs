/*
 * Resolves a character and a wanted style to a measured glyph from the installed fonts. Find
 * answers from a cache and calls Search on a miss, which tries the preferred family, a fixed list
 * in order, the system's own suggestion and at last the missing-character box. Faces are opened
 * once for each family and style, and the cached glyphs refer to them, so they are kept until
 * Dispose.
 */
using SkiaSharp;

namespace Duskwend.Engine;

public enum Typeface
{
    Sans,
    Serif,
}

internal readonly record struct FontChoice(Typeface Typeface, bool IsBold = false, bool IsItalic = false, string? Family = null);

/// <summary>Finds each character in the best of the machine's fonts that has it.</summary>
internal sealed class FontBook : IDisposable
{
    private static readonly string[] SansFamilies = ["Lato", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "DejaVu Sans"];
    private static readonly string[] SerifFamilies = ["Vollkorn", "Georgia", "Palatino Linotype", "Noto Serif", "P052", "DejaVu Serif"];
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private readonly HashSet<string> installed = [.. SKFontManager.Default.FontFamilies];
    private readonly Dictionary<(string Family, bool IsBold, bool IsItalic), FontFace> faces = [];
    private readonly Dictionary<(int Character, FontChoice Choice), FontGlyph> glyphs = [];
    private readonly HashSet<string> advised = [];

    /// <summary>
    /// Has the machine's font library list its fonts and open the first installed family of each kind that words are set
    /// in, which the first text to be laid out would otherwise wait for. It keeps nothing, and may run on any thread.
    /// </summary>
    public static void Prepare()
    {
        // Builds its own set and leaves the instance's caches alone. Those dictionaries have no
        // lock, so filling them from here would rule out running on another thread.
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        foreach (var family in new[] { SansFamilies, SerifFamilies }.Select(families => families.FirstOrDefault(installed.Contains)))
        {
            if (family is null || SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal) is not { } typeface)
                continue;
            using var font = new SKFont(typeface, 256);
            font.MeasureText([font.GetGlyph('A')]);
        }
    }

    public FontGlyph Find(int character, FontChoice choice)
    {
        // The missing-character box is cached as well, so a character that no font has is searched
        // for only once per choice.
        if (!glyphs.TryGetValue((character, choice), out var glyph))
            glyphs[(character, choice)] = glyph = Search(character, choice);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
    }

    private FontGlyph Search(int character, FontChoice choice)
    {
        var (typeface, isBold, isItalic, preferred) = choice;
        var families = typeface == Typeface.Serif ? SerifFamilies : SansFamilies;
        // The range also takes in full-width forms, so '，' (U+FF0C) comes from the Chinese
        // families, like the characters round it.
        var isChinese = LineBreaking.IsIdeographic(character);

        // Chinese has no italics; the system would only shear the characters.
        isItalic &= !isChinese;
        // The preferred family goes first, even for Chinese. The sequence is lazy, so no face
        // after the first that has the character is opened.
        foreach (var family in (isChinese ? ChineseFamilies : families).Prepend(preferred ?? "").Where(installed.Contains))
        {
            if (Face(family, isBold, isItalic).Find(character) is { } glyph)
                return glyph;
        }

        // Only the family name is taken from the match. The family is opened again in the wanted
        // weight and slant, and that face may lack the character, hence the second check.
        var anyFamily = SKFontManager.Default.MatchCharacter(null, ["zh-Hans"], character)?.FamilyName;
        if (anyFamily is not null && Face(anyFamily, isBold, isItalic).Find(character) is { } fallback)
            return fallback;

        var advice = isChinese
            ? "No font on this machine has Chinese. Install WenQuanYi Micro Hei (fonts-wqy-microhei) or Noto Sans CJK."
            : "No font on this machine has every Latin and Cyrillic letter. Install Lato (fonts-lato) and Vollkorn (fonts-vollkorn).";
        if (advised.Add(advice))
            Log.Warning(advice);
        // Glyph 0 is what TextLayout.LacksGlyphs looks for, so this fallback must keep that id.
        return Face(families.FirstOrDefault(installed.Contains, ""), isBold, isItalic).Measure(0);
    }

    private FontFace Face(string family, bool isBold, bool isItalic)
    {
        if (faces.TryGetValue((family, isBold, isItalic), out var face))
            return face;

        var style = isBold ? (isItalic ? SKFontStyle.BoldItalic : SKFontStyle.Bold) : (isItalic ? SKFontStyle.Italic : SKFontStyle.Normal);
        return faces[(family, isBold, isItalic)] = new FontFace(SKFontManager.Default.MatchFamily(family, style) ?? SKTypeface.Default);
    }
}

using SkiaSharp;

namespace Duskwend.Engine;

public enum Typeface
{
    Sans,
    Serif,
}

/// <summary>Finds each character in the best of the machine's fonts that has it.</summary>
internal sealed class FontBook : IDisposable
{
    private static readonly string[] SansFamilies = ["Lato", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "DejaVu Sans"];
    private static readonly string[] SerifFamilies = ["Vollkorn", "Georgia", "Palatino Linotype", "Noto Serif", "P052", "DejaVu Serif"];
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private readonly HashSet<string> installed = [.. SKFontManager.Default.FontFamilies];
    private readonly Dictionary<(string Family, bool IsBold, bool IsItalic), FontFace> faces = [];
    private readonly Dictionary<(int Character, Typeface Typeface, bool IsBold, bool IsItalic), FontGlyph> glyphs = [];
    private readonly HashSet<string> advised = [];

    public FontGlyph Find(int character, Typeface typeface, bool isBold, bool isItalic)
    {
        var key = (character, typeface, isBold, isItalic);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Search(character, typeface == Typeface.Serif ? SerifFamilies : SansFamilies, isBold, isItalic);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
    }

    private FontGlyph Search(int character, string[] families, bool isBold, bool isItalic)
    {
        var isChinese = LineBreaking.IsIdeographic(character);
        foreach (var family in (isChinese ? ChineseFamilies : families).Where(installed.Contains))
        {
            if (Face(family, isBold, isItalic).Find(character) is { } glyph)
                return glyph;
        }

        var anyFamily = SKFontManager.Default.MatchCharacter(null, ["zh-Hans"], character)?.FamilyName;
        if (anyFamily is not null && Face(anyFamily, isBold, isItalic).Find(character) is { } fallback)
            return fallback;

        var advice = isChinese
            ? "No font on this machine has Chinese. Install WenQuanYi Micro Hei (fonts-wqy-microhei) or Noto Sans CJK."
            : "No font on this machine has every Latin and Cyrillic letter. Install Lato (fonts-lato) and Vollkorn (fonts-vollkorn).";
        if (advised.Add(advice))
            Log.Warning(advice);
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

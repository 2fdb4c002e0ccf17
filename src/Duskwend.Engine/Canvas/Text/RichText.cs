/*
 * Turns a string into a flat list of characters that each carry their whole style, ready for
 * TextLayout to measure. Parse keeps one running style, and Apply makes the next one from a tag or
 * returns null, which leaves the '<' as an ordinary character.
 */
using System.Globalization;
using System.Text;

namespace Duskwend.Engine;

/// <summary>A character with the style that the tags round it give. The scale is relative to the text's own size.</summary>
internal readonly record struct StyledCharacter(int Character, bool IsBold, bool IsItalic, Color? Color, float Scale);

/// <summary>Reads the tags b, i, color=#rrggbb and size=N. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    public static void Parse(string text, bool readsTags, StyledCharacter plain, float fontSize, List<StyledCharacter> into)
    {
        into.Clear();
        var style = plain;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // After a refused tag only the '<' is consumed, so in "a < b <b>c" the later tag still
            // works.
            if (readsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end
                && Apply(rest[1..end], style, plain, fontSize) is { } next)
            {
                style = next;
                rest = rest[(end + 1)..];
                continue;
            }

            // Control characters except the line feed are dropped, so "\r\n" counts as one break.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                into.Add(style with { Character = rune.Value });
            rest = rest[length..];
        }
    }

    /// <summary>
    /// Closing tags go back to the base style, not to an enclosing tag's. At font size 36,
    /// "size=18" gives a scale of 0.5, which still holds when the layout shrinks the text.
    /// </summary>
    private static StyledCharacter? Apply(
        ReadOnlySpan<char> tag, StyledCharacter style, StyledCharacter plain, float fontSize) => tag switch
        {
            "b" => style with { IsBold = true },
            "/b" => style with { IsBold = plain.IsBold },
            "i" => style with { IsItalic = true },
            "/i" => style with { IsItalic = plain.IsItalic },
            "/color" => style with { Color = null },
            "/size" => style with { Scale = 1 },
            _ when tag.StartsWith("color=#") && tag.Length == 13 && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out var rgb) =>
                style with { Color = Color.Hex(rgb) },
            _ when tag.StartsWith("size=") && int.TryParse(tag[5..], out var size) => style with { Scale = size / fontSize },
            _ => null,
        };
}

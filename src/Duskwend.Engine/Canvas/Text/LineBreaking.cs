namespace Duskwend.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters unless that strands punctuation.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—,.;:?!)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsIdeographic(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        return before is ' ' or '-' or '—' || IsIdeographic(before) || IsIdeographic(after);
    }
}

namespace Duskwend.Game;

/// <summary>Language codes of the platform's services.</summary>
public static class Lan
{
    public const string lan_en = "en";
    public const string lan_zh_cn = "zh_cn";
}

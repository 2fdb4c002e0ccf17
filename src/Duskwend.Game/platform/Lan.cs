namespace Duskwend.Game;

/// <summary>Language codes of the platform's services.</summary>
public static class Lan
{
    public const string lan_en = "en";
    public const string lan_zh_cn = "zh_cn";
}

/// <summary>The place for constants that all the bridges share. They have none so far.</summary>
public static class CommonDefine;

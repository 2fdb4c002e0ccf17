/*
 * Carries one table row to LanguageController, which files its five language columns under the ID;
 * an unset column stays an empty string.
 */
namespace Duskwend.Game;

/// <summary>One record of the "LanguageInfo" table.</summary>
public sealed record LangInfo
{
    public int ID { get; init; }

    public string type { get; init; } = "";

    public string Chinese { get; init; } = "";

    public string English { get; init; } = "";

    public string Russian { get; init; } = "";

    public string Spanish { get; init; } = "";

    public string Portuguese { get; init; } = "";
}

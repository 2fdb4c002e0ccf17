namespace Duskwend.Game;

/// <summary>Texts of the current language, by the ids that the menus' tables hold.</summary>
public static class MenuText
{
    public const int BestTime = 527;

    /// <summary>Takes the name of the difficulty.</summary>
    public const int Difficulty = 1206;

    private static readonly int[] gameModelLabel = [1203, 1204, 1205];

    public static string Of(int id) => LanguageController.Instance.GetContent(id);

    public static string Of(string id) => Of(Util.ToInt(id));

    public static string Format(int id, params object?[] values) => string.Format(Of(id), values);

    public static string DifficultyName(int difficulty) => Of(gameModelLabel.ElementAtOrDefault(difficulty));
}

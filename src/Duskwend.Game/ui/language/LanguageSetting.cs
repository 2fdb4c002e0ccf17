namespace Duskwend.Game;

/// <summary>The game's languages, in the order of the settings page.</summary>
public enum LanguageSetting
{
    Chinese,
    English,
    Russian,
    Spanish,
    Portuguese,
}

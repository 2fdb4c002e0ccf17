/*
 * Gathers the names, keys and addresses that the updater's classes share. The addresses are worked
 * out from the settings at each read, while the server's version lives in an object obtained from
 * the current Runtime.
 */
namespace Duskwend.Game;

/// <summary>The updater's names, and its two addresses, which come from the settings.</summary>
public static class HConstant
{
    public const string GAME_NAME = "KVT";
    public const string Game_Version = "gameVersion";
    public const string Game_Default_Version = "0.0.1";
    public const string LOCALE_STORAGE_DIR = "";
    public const string WEB_ASSETS_BUNDLE_URL = "";
    public const string MESSAGE = "";
    public const string MESSAGE_1 = "正在解包文件: ";
    public const string VERSION_TXT = "version.txt";
    public const string FIRST_PACKAGE_FILE_LIST = "files.txt";
    public const string UPDATE_RESOURCE_FILE_LIST = "hotFiles.txt";
    public const string UPDATE_RESOURCE_DIR = "Update";
    public const string AB_FILE_EXT = ".ab";
    public const int ASSET_VERSION = 7;
    public const string Quality = "Quality";
    public const string IsShock = "IsShock";
    public const string MusicValue = "MusicValue";
    public const string SoundEffectValue = "SoundEffectValue";

    /// <summary>
    /// Trailing slashes are cut before one is added, so the result ends in a single slash whichever
    /// way the setting is written. With no server set it is just `/`.
    /// </summary>
    public static string LOCALE_ASSETS_BUNDLE_URL => GameSettings.Current.UpdateServer?.TrimEnd('/') + "/";

    public static string? SERVICE_GAME_VERSION_URL => GameSettings.Current.VersionEndpoint;

    public static string GAME_VERSION_URL => LOCALE_ASSETS_BUNDLE_URL + VERSION_TXT;

    /// <summary>What the version endpoint last answered.</summary>
    public static string SERVIER_GAME_VERSION
    {
        get => Runtime.Current.Get<Heard>().version;
        set => Runtime.Current.Get<Heard>().version = value;
    }

    private sealed class Heard
    {
        /// <summary>
        /// While this is empty, OnUpdateResource logs an error and leaves the stored version alone.
        /// </summary>
        public string version = "";
    }
}

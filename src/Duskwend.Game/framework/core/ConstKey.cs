/*
 * Holds the texts by which separate areas agree on events, preferences, level data and animation
 * states, and builds the address for the server time. The constants are matched by their text, so
 * two with the same text would mean the same event or preference. The address is put together anew
 * on each read and so follows the current settings; slashes at the end of the configured server
 * are trimmed first, so that exactly one stands before ServerTime.
 */
namespace Duskwend.Game;

/// <summary>The names and constants that several areas share.</summary>
public static class ConstKey
{
    // Events
    public const string Event_Ai_Change_Station = "AiChangeStation";
    public const string Event_Banner = "Event_Banner";
    public const string Event_HideBanner = "Event_HideBanner";
    public const string Event_ClockHideNum = "Event_ClockHideNum";
    public const string Event_Dog2Follow1 = "Event_Dog2Follow1";
    public const string Event_EnterGameComplete = "Event_EnterGameComplete";
    public const string Event_GetKeyProp = "Event_GetKeyProp";
    public const string Event_ModelChange = "Event_ModelChange";
    public const string Event_NodeAnimator = "Event_NodeAnimator";
    public const string Event_NodeAnimatorFinish = "Event_NodeAnimatorFinish";
    public const string Event_OnNextNode = "Event_OnNextNode";
    public const string Event_OnRestartGame = "Event_OnRestartGame";
    public const string Event_OnEnterBattle = "Event_OnEnterBattle";
    public const string Event_OnTaskResult = "Event_OnTaskResult";
    public const string Event_PlayerInArea = "Event_PlayerInArea";
    public const string Event_PropShow = "Event_PropShow";
    public const string Event_PropsCreat = "Event_PropsCreat";
    public const string Event_PropsEvent = "Event_PropsEvent";
    public const string Event_PropsTake = "Event_PropsTake";
    public const string Event_PropsUnlock = "Event_PropsUnlock";
    public const string Event_PropsView = "Event_PropsView";
    public const string Event_RefreshKeyPoint = "Event_RefreshKeyPoint";
    public const string Event_UIShowGirl = "Event_UIShowGirl";
    /// <summary>
    /// The text differs from the constant's name here and in the next line, so a search for one
    /// does not find uses of the other.
    /// </summary>
    public const string Event_AddBuff = "OnPlayerAddBuff";
    public const string Event_RemoveBuff = "OnPlayerRemoveBuff";
    public const string Event_UnlockDiff = "Event_UnlockDiff";
    public const string Event_Pet = "Event_Pet";
    public const string OnlyInteractionProp = "OnlyInteractionProp";
    public const string PassTeach = "PassTeach";
    /// <summary>
    /// The spelling is part of the event's name: code that writes the text out itself must match it
    /// letter for letter.
    /// </summary>
    public const string RefeshTaserBullet = "RefeshTaserBullet";
    public const string RefreshRedTips = "RefreshRedTips";

    /// <summary>Both the new-day event and the preference that holds the day of the last start.</summary>
    public const string LastLoginDay = "LastLoginDay";

    // Preference keys
    public const string Event_GuideEnd = "Event_GuideEnd";
    /// <summary>
    /// A preference is found by its text, not by the constant's name. Renaming the constant keeps
    /// saved values, while changing the text leaves them behind under the old key.
    /// </summary>
    public const string LOCAL_LEVEL_ID = "MapEditorLastLevelID";
    public const string MUSIC_KEY = "MUSIC_OPEN";
    public const string SOUND_KEY = "SOUND_OPEN";
    public const string Rotate_Mul = "Rotate_Mul";
    public const string Language_Key = "CurrentLanguage";
    /// <summary>
    /// Inside this class the plain name GameModel means this text and hides the enum of the same
    /// name, which would need its namespace in front.
    /// </summary>
    public const string GameModel = "GameModel";
    public const string teachFinish = "teachFinish";

    // Separators of the level data
    public const char Spite0 = '_';
    /// <summary>
    /// The separators are characters, not strings, so adding two of them gives a number: '_' + '#'
    /// is 95 + 35, or 130. Put a string first when joining them.
    /// </summary>
    public const char Spite1 = '#';
    public const char Spite3 = '|';

    // Animation states
    public const string Ui_Role_Any_State = "anyState";
    public const string Ui_Role_Idle_Random = "idleRandom";

    /// <summary>
    /// The {0} is a slot for string.Format, which must put the leading folder in before the path
    /// can be used.
    /// </summary>
    public const string CONFIG_PATH = "{0}/Resources/Config/TaskEdit.json";
    public const string sqlPassword = "";

    /// <summary>Where the server time is asked for: the time server of the settings, else the phone's own clock.</summary>
    public static string _serverUrl => (GameSettings.Current.TimeServer ?? StandInPhone.ClockAddress).TrimEnd('/') + "/ServerTime/";
}

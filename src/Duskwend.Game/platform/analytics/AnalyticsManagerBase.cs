/*
 * Writes event names to the log and reduces the more specific reports to their method names.
 * AnalyticsManager's Send gets the sink from GetInstance and calls OnEvent. The other reports drop
 * their arguments and end in Note, which does nothing in the base, so a subclass decides what
 * becomes of them by overriding that one method.
 */
using System.Runtime.CompilerServices;

namespace Duskwend.Game;

/// <summary>The sink of every analytics event. Events go to the log and nowhere else.</summary>
public class AnalyticsManagerBase
{
    /// <summary>
    /// OnEvent puts this before the name, so get_cup1 is logged as "Analytics event: get_cup1".
    /// </summary>
    public const string EventLine = "Analytics event: ";

    /// <summary>
    /// No platform is tested here: callers get the Android variant, so its overrides of Init,
    /// OnEvent and Note run.
    /// </summary>
    public static AnalyticsManagerBase GetInstance() => Runtime.Current.Get<AnalyticsManagerAndroid>();

    public virtual void Init(string state)
    {
    }

    /// <summary>With no analytics service on this device, the log is where a developer checks that each moment is reported.</summary>
    public virtual void OnEvent(string eventId) => Log.Info(EventLine + eventId);

    /// <summary>
    /// The compiler fills Note's omitted argument with the calling member's name, here
    /// "OnRewardVideoClick". The overload with a scene passes the same name, so a diagnostic line
    /// does not tell the two apart.
    /// </summary>
    public virtual void OnRewardVideoClick(string param) => Note();

    public virtual void OnRewardVideoFinish(string param) => Note();

    public virtual void OnRewardVideoClick(string param, string scene) => Note();

    public virtual void OnRewardVideoFinish(string param, string scene) => Note();

    public virtual void OnRewardVideoFirst(string scene, int duration) => Note();

    public virtual void OnRewardVideoButton(string scene) => Note();

    public virtual void OnGetPropsEvent(string propsName) => Note();

    public virtual void OnUsePropsEvent(string propsName) => Note();

    public virtual void OnWatchPropsEvent(string propsName) => Note();

    public virtual void OnFirstPillUseEvent(int duration) => Note();

    public virtual void OnFirstSceneEvent(string scene, int duration) => Note();

    public virtual void OnFirstGameFinishEvent(int duration) => Note();

    public virtual void OnSecondaryGameFinishEvent(int duration) => Note();

    public virtual void OnPlayerDieEvent(int dieCount, int duration) => Note();

    public virtual void OnPlayerDieFinishEvent(int dieCount) => Note();

    public virtual void OnPlayerDieSecondaryEvent(int dieCount) => Note();

    public virtual void OnNoviceGuideFinish(string eventToken, string eventName, int userCount) => Note();

    public virtual void OnLonginEvent(string eventToken, string eventName, int totalDay) => Note();

    public virtual void OnRewardVideoCount(string eventToken, string eventName, int count) => Note();

    public virtual void OnInterstitialCount(string eventToken, string eventName, int count) => Note();

    public virtual void OnAdjustEvent(string eventToken, string eventName) => Note();

    public virtual void OnFirebaseEvent(string eventName) => Note();

    public virtual void OnFirebaseEvent(string eventName, string param) => Note();

    public virtual void OnFirebaseEvent(string eventName, string param1, string param2) => Note();

    /// <summary>What becomes of a report that no service takes.</summary>
    protected virtual void Note([CallerMemberName] string report = "")
    {
    }
}

/// <summary>On Android each report also makes a diagnostic line.</summary>
public sealed class AnalyticsManagerAndroid : AnalyticsManagerBase
{
    /// <summary>
    /// The override of Note in this class declares no default for its parameter, so calls made here
    /// must pass the name themselves.
    /// </summary>
    public override void Init(string state) => Note(nameof(Init));

    public override void OnEvent(string eventId)
    {
        Note(nameof(OnEvent));
        // Note was given only the word OnEvent; the event's own name reaches the log through this
        // call.
        base.OnEvent(eventId);
    }

    /// <summary>
    /// Calls from the inherited report methods land here too, because Note is virtual.
    /// </summary>
    protected override void Note(string report) => GameDebug.Log(report);
}

/// <summary>The sink on iOS.</summary>
public sealed class AnalyticsManagerIOS : AnalyticsManagerBase;

/*
 * Turns a text id and a delay into a notification request, which goes out through the service
 * object that SDKMessage holds.
 */
namespace Duskwend.Game;

/// <summary>Schedules the reminders that call the player back the next day.</summary>
public sealed class PushSystem : Singleton<PushSystem>
{
    private const int MorningText = 2001;
    private const int EveningText = 2002;
    private const int TitleText = 2003;

    public AsyncLoadProcess Init(AsyncLoadProcess process) => process.SetComplete();

    public void RegistPush()
    {
        var now = TimerMgr.Instance.GetNow();
        var tomorrow = now.Date.AddDays(1);
        // Counting from tomorrow's midnight keeps both delays positive at any hour: at 22:00 the
        // morning reminder is 11 hours off, or 39600 seconds, and the evening one 23 hours.
        Post(MorningText, tomorrow.AddHours(9) - now);
        Post(EveningText, tomorrow.AddHours(21) - now);
    }

    public void TestPush()
    {
        Post(MorningText, TimeSpan.FromSeconds(10));
        Post(EveningText, TimeSpan.FromSeconds(20));
    }

    private static void Post(int message, TimeSpan delay) =>
        SDKMessage.GetInstance().MyOneSignal.PostNotification(Lan.lan_en, TextOf(message), TextOf(TitleText), (long)delay.TotalSeconds);

    private static string TextOf(int id) => LanguageController.Instance.GetContent(id);
}

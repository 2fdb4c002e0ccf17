/*
 * Takes one save through the menus from a first start to its deletion. Run keeps the pilot for the
 * steps, sets the clock and plays the waking to reach the menu; the steps then run in a fixed
 * order, as later ones use the goods, dogs and settings of earlier ones. View reads what the
 * screen shows, and Query reads what has been saved.
 */
namespace Duskwend.Pilot;

/// <summary>A week between levels, over New Year. What the screens show is checked against what sqlite3 reads from the save.</summary>
public sealed partial class Menus : Scenario
{
    /// <summary>
    /// Set first thing in Run; no step works before that.
    /// </summary>
    private Pilot pilot = null!;

    public override string Name => "menus";

    public override string Description => "Uses the calendar, pantry, wheel, bag, dogs and settings over a week, then deletes the save.";

    private int DogFood => SavedCount("5");

    private int Tickets => SavedCount("6");

    public override void Run(Pilot pilot)
    {
        this.pilot = pilot;
        // Six sign-ins, a day apart from here, reach from 30 December to 4 January, with day 3 on
        // New Year's Day.
        pilot.Now = new DateTime(2030, 12, 29, 19, 0, 0);
        pilot.Launch().EnterLevel();
        new Walkthrough(pilot).Waking();
        pilot.LeaveToMenu().Review("title");

        SpinWithoutATicket();
        SignInForSixDays();
        TakeTheDailyTickets();
        SpinEveryTicket();
        LookInTheBag();
        WinADog();
        SpendDogFoodInTheHouse();
        LookAtTheSmallPages();
        ChangeSettingsWithAGamepad();
        DeleteTheSave();
    }

    private static T View<T>() where T : Component => SceneObject.FindComponent<T>()!;

    private void Restart(TimeSpan later)
    {
        // Moved before the launch, so that the start-up already sees the later time.
        pilot.Now += later;
        pilot.Launch().WaitForMenu();
    }

    private void Back() => pilot.Settle().Click("Page/Back").WaitForMenu();

    private void AcceptPopup(string? picture = null)
    {
        pilot.WaitUntil("the pop-up", () => Pilot.Popup.IsRunning, 15).Wait(0.3f);
        if (picture != null)
            pilot.Review(picture);

        pilot.Click(Pilot.Popup.btn1).WaitUntil("the pop-up has gone", () => !Pilot.Popup.IsRunning);
    }

    /// <summary>
    /// The video is recognised by time standing still, so time must be running when this is called.
    /// </summary>
    private void WatchVideo(string button) =>
        pilot.Click(button).WaitUntil("the video", () => Time.Scale == 0).WaitUntil("its end", () => Time.Scale == 1);

    private int SavedCount(string goods) => Util.ToInt(Query($"select count from PlayerPropData where propID = '{goods}'"));

    /// <summary>
    /// The message holds the answer at the time of the call, while the condition queries the save
    /// afresh.
    /// </summary>
    private void ExpectSaved(string query, string answer) =>
        pilot.Expect($"{answer} from \"{query}\", not {Query(query)}", () => Query(query) == answer);

    /// <summary>
    /// A separate process sees just what has reached the file, and -readonly keeps a check from
    /// altering it.
    /// </summary>
    private string Query(string sql) => Shell.Run("sqlite3", "-readonly", Path.Combine(pilot.DataFolder, DataMgr.m_playerName), sql);
}

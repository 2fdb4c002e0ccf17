/*
 * Launches twice on one data folder and checks what each start leaves there and in the log. The
 * first must create the databases, one default player and two reminders; the second must find them
 * and repeat nothing. A short walk in a level ends the scenario with a picture.
 */
namespace Duskwend.Pilot;

/// <summary>The start-up on an empty data folder, and again on the one that it leaves behind.</summary>
public sealed class Boot : Scenario
{
    public override string Name => "boot";

    public override string Description => "Starts the game on an empty data folder and again on the used one, with no network.";

    public override TestMode TestMode => TestMode.InWindow;

    public override void Run(Pilot pilot)
    {
        pilot.Launch().Wait(2);
        pilot.Expect("both databases in the data folder",
            () => new[] { "Config.db", "Data.db" }.All(name => File.Exists(Path.Combine(pilot.DataFolder, name))));
        // The pattern demands exactly one row, so a duplicate fails as well as a wrong name.
        pilot.Expect("the default player", () => DataMgr.Instance.GetSqlService<PlayerData>().tableList is [{ ID: 1, nickName: "Player" }]);
        // Duration drops the sign, so the clock may be up to two seconds ahead or behind.
        pilot.Expect("the machine's clock as the server time", () => (TimeUtil.Instance.nowTime - pilot.Now).Duration().TotalSeconds < 2);
        pilot.Expect("tomorrow's two reminders", () => Reminders(pilot) == 2);
        pilot.Shot("boot");

        pilot.Launch().Wait(2);
        pilot.Expect("no reminders on a second start that day", () => Reminders(pilot) == 0);
        pilot.Expect("still one player", () => DataMgr.Instance.GetSqlService<PlayerData>().tableList.Count == 1);
        pilot.Expect("no file found damaged", () => Directory.GetFiles(pilot.DataFolder, "*.damaged*") is []);

        pilot.EnterLevel().Use(PropsName.Flashlight).WalkTo(Spots.GuestBedroom.Middle).Face(255, pitch: 12).Wait(4).Shot("guest bedroom");
    }

    /// <summary>
    /// The second start can only count 0 if the pilot's log begins afresh with each launch.
    /// </summary>
    private static int Reminders(Pilot pilot) => pilot.Logged.Count(line => line.Contains("Reminder in"));
}

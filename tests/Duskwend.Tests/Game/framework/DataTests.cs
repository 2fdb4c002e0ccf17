/*
 * Exercises how the game keeps its data on disk: the Data.db save, the Config.db configuration,
 * the preferences, settings.json and the lock on the data folder. Most tests act through DataMgr
 * or a SqlService, then look at the file over a second connection or at the texts waiting in
 * Notices. A test that needs a damaged or altered file hands the change to a restart, which makes
 * it between two runs, so that the next start meets it as a player's game would.
 */
using SQLite;

namespace Duskwend.Tests;

public sealed class DataTests : IDisposable
{
    private readonly TestRun run = new TestRun().WithServices();

    private static SqlService<PlayerPropData> Goods => DataMgr.Instance.GetSqlService<PlayerPropData>();

    private string Save => Path.Combine(run.DataFolder, "Data.db");

    public void Dispose() => run.Dispose();

    [Fact]
    public void WritesReachTheFileInItsPlainForm()
    {
        // The update's condition fits both rows, since both start with count 1, yet only the first
        // becomes 7: Update changes the first match and leaves the rest.
        Goods.Insert(new PlayerPropData { propID = "5", count = 1, GetTime = new DateTime(2030, 1, 2, 3, 4, 5) });
        Goods.Insert(new PlayerPropData { propID = "6", count = 1 });
        Goods.Update(row => row.count == 1, "count", 7);

        using var file = new SQLiteConnection(Save);
        Assert.Equal(
            ["1 5 7 2030-01-02 03:04:05", "2 6 1 0001-01-01 00:00:00"],
            file.QueryScalars<string>("select ID || ' ' || propID || ' ' || count || ' ' || GetTime from PlayerPropData"));
        // The order is that of the characters' codes, so the capitals of GetTime and ID come
        // before count and propID.
        Assert.Equal(
            ["GetTime datetime", "ID integer", "count integer", "propID varchar"],
            file.QueryScalars<string>("select name || ' ' || lower(type) from pragma_table_info('PlayerPropData') order by 1"));
    }

    [Fact]
    public void TheConfigurationFollowsThePackageAndTheSaveOnlyGetsItsMissingTables()
    {
        Goods.Insert(new PlayerPropData { propID = "5", count = 3 });
        Restart(() =>
        {
            File.WriteAllText(Path.Combine(run.DataFolder, "Config.db"), "cut sh");
            using var file = new SQLiteConnection(Save);
            file.DropTable<PlayerPetData>();
        });

        // Config.db held only the text "cut sh", so rows here show that the configuration was
        // replaced as a whole. The save is treated the other way: the goods keep their count of 3,
        // and only the dropped PlayerPetData table returns, with its one starting row.
        Assert.NotEmpty(DataMgr.Instance.GetSqlService<PetData>().tableList);
        Assert.Equal(3, Goods.Where()!.count);
        Assert.Equal(("1", 1), DataMgr.Instance.GetSqlService<PlayerPetData>().tableList.Select(row => (row.petID, row.follow)).Single());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedSaveIsSetAsideAndThePlayerToldOnce(int soundBytes)
    {
        // Bytes from soundBytes onwards become 0xAB. With 0 even the SQLite header is lost; with
        // 4096 the header still reads, and the damage shows only further into the file.
        byte[] damaged = [.. File.ReadAllBytes(Save).Select((value, index) => index < soundBytes ? value : (byte)0xAB)];
        Restart(() => File.WriteAllBytes(Save, damaged));

        Assert.Equal(damaged, File.ReadAllBytes(Save + ".damaged"));
        Assert.Equal(Notices.SaveSetAside, Notices.Instance.Waiting.Single().TextId);
        Assert.Single(DataMgr.Instance.GetSqlService<PlayerData>().tableList);

        // The fresh save made after the damage is sound, so a second start has nothing to report.
        Restart();
        Assert.Empty(Notices.Instance.Waiting);
    }

    [Fact]
    public void ASaveWithAGarbledDateIsSetAsideToo()
    {
        Restart(() =>
        {
            using var file = new SQLiteConnection(Save);
            // The database stays valid for SQLite here; only turning this one text into a date can
            // fail, so the check has to reach the values of the rows.
            file.Execute("update PlayerData set SignTime = '2030-0?-15 12:00:00'");
        });

        Assert.Equal(Notices.SaveSetAside, Notices.Instance.Waiting.Single().TextId);
        Assert.Equal(default, DataMgr.Instance.GetSqlService<PlayerData>().tableList.Single().SignTime);
    }

    [Fact]
    public void AfterTheSaveIsDeletedTheGameGoesOnWithoutSaving()
    {
        DataMgr.Instance.DeleteData();
        Goods.Insert(new PlayerPropData { propID = "5", count = 3 });
        // A null condition is allowed and reaches the row just inserted. Both writes must work on
        // the rows in memory without creating the file again.
        Goods.Update(null, "count", 2);

        Assert.Equal(2, Goods.Where()!.count);
        Assert.False(File.Exists(Save));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndCostsNothingThatWasSaved()
    {
        using var connection = SaveFile.Open(Save, SQLiteOpenFlags.ReadWrite);
        var goods = new SqlService<PlayerPropData>("Data.db", connection, "", SQLiteOpenFlags.ReadWrite);
        goods.Insert(new PlayerPropData { propID = "5" });
        // SQLite doesn't go below the size that the file already has, so a limit of 1 means "no
        // further page". The small row is already stored, while each row of 100,000 characters
        // needs new pages and fails.
        connection.ExecuteScalar<int>("PRAGMA max_page_count = 1");

        goods.Insert(new PlayerPropData { propID = new string('x', 100_000) });
        goods.Insert(new PlayerPropData { propID = new string('y', 100_000) });

        Assert.Equal(Notices.CannotSave, Notices.Instance.Waiting.Single().TextId);
        Assert.Equal("5", connection.Table<PlayerPropData>().Single().propID);
    }

    [Fact]
    public void AConfigurationWithoutOneOfItsTablesIsNamedAsTheCause()
    {
        var path = Path.Combine(run.DataFolder, "Partial.db");
        // The file holds GoodsData alone and is reopened read-only, so the missing table can't be
        // created on the way and has to be reported by name.
        using (var file = new SQLiteConnection(path))
            file.CreateTable<GoodsData>();

        using var config = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        var failure = Assert.Throws<StartupException>(() => DataMgr.Instance.InitConfigTables(config, SQLiteOpenFlags.ReadOnly));
        Assert.Contains("no table BuffData", failure.Message);
    }

    [Fact]
    public void AFirstStartThatCannotCopyTheSaveStopsWithAMessage()
    {
        run.Restart(() =>
        {
            File.Delete(Save);
            // A directory with the name of the temporary copy keeps a file of that name from being
            // created, which fails on every platform and needs no full disk. The plain run.Restart
            // is used because the services must not start before Launch is expected to throw.
            Directory.CreateDirectory(Save + ".new");
        });

        Assert.Contains("full or read-only", Assert.Throws<StartupException>(run.Launch).Message);
        Assert.False(File.Exists(Save));
    }

    [Fact]
    public void ThePlayerHearsOfPreferencesThatAreDamagedOrCannotBeWrittenAndTheNextChanceIsTaken()
    {
        var path = Path.Combine(run.DataFolder, Preferences.FileName);
        run.Restart(() => File.WriteAllText(path, "{ \"Diff\": "));
        SaveFile.WatchPreferences();
        // The cut-off JSON gives the first notice; this directory blocks the write of the new
        // value and gives the second. Once it is gone, the restart must still find the 2 that
        // could not be written before.
        Directory.CreateDirectory(path + ".new");
        Preferences.Set("Diff", 2);
        run.UntilDone(() => Notices.Instance.Waiting.Count == 2);
        Assert.Equal([Notices.SaveSetAside, Notices.CannotSave], Notices.Instance.Waiting.Select(notice => notice.TextId));

        Directory.Delete(path + ".new");
        run.Restart();
        Assert.Equal(2, Preferences.GetInt("Diff"));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefusedTheDataFolder()
    {
        using var second = new DataFolderLock();
        using (var first = new DataFolderLock())
        {
            first.Take(run.DataFolder);
            Assert.Contains("already running", Assert.Throws<StartupException>(() => second.Take(run.DataFolder)).Message);
        }

        // Disposing the first lock released the folder, so this call must return without throwing;
        // that is the whole check.
        second.Take(run.DataFolder);
    }

    [Theory]
    [InlineData("{\n \"interstitials\": true,\n \"storePage\" 1\n}")]
    [InlineData("{\n \"interstitials\": true,\n \"storPage\": \"x\"\n}")]
    public void MalformedSettingsAreNamedByLineAndIgnored(string json)
    {
        Restart(() => File.WriteAllText(Path.Combine(run.DataFolder, "settings.json"), json));

        Assert.False(GameSettings.Current.Interstitials);
        Assert.Equal((Notices.SettingsUnreadable, 3L), Notices.Instance.Waiting.Single());
    }

    /// <summary>
    /// Also brings the services up again, which run.Restart alone leaves to the caller. Tests that
    /// expect the start itself to fail, or need no services, call run.Restart directly.
    /// </summary>
    private void Restart(Action? between = null)
    {
        run.Restart(between);
        run.WithServices();
    }
}

/*
 * Tests the update of game files against a web server on the loopback address. The constructor
 * offers version 0.0.2 with one file of 150,000 bytes and its MD5, and makes the first launch,
 * which asks the server for nothing. A test then changes what the server offers or how it behaves,
 * launches again, and checks the failures, the installed files and the local version together. The
 * last two tests leave the launcher out and drive the download worker directly.
 */
namespace Duskwend.Tests;

public sealed class UpdateTests : IDisposable
{
    private const string Served = "/kvtServer/Android/";

    private readonly LoopbackWeb web = new();
    private readonly TestRun run = new();
    private readonly byte[] big = new byte[150_000];
    private readonly List<string> failures = [];

    public UpdateTests()
    {
        run.WithSettings(new { updateServer = web.Address + "/kvtServer/", versionEndpoint = web.Address + "/Main" }).WithServices();
        // The fixed seed gives the same bytes in each run.
        new Random(1).NextBytes(big);
        web.Put("/Main", "0.0.2");
        web.Files[Served + "maps/big file.ab"] = big;
        // A line of the list is a path, a bar and the MD5 of the file.
        web.Put(Served + "hotFiles.txt", $"maps/big file.ab|{GameEncryption.GetMD5(big)}\r\n");
        Launch();
    }

    private static string Installed => HUtils.DataPath + "maps/big file.ab";

    public void Dispose()
    {
        web.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnInterruptedUpdateKeepsTheOldFileAndEndsWithTheRightBytes(bool honoursRanges, bool partIsStale)
    {
        // The old file must outlive the broken download: the server hangs up after 50,000 of the
        // 150,000 bytes, and neither the file nor the version may change.
        HUtils.CreatFile(Installed, [1, 2, 3]);
        (web.HangsUpAfter, web.HonoursRanges) = (50_000, honoursRanges);
        Launch();
        Assert.Single(failures);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Installed));
        Assert.Equal("0.0.1", HUtils.GetLocalGameVersion());

        // Zeros of the same length take the place of the part already fetched. The next launch
        // still resumes at byte 50000, but the joined file can't match its MD5, so the right bytes
        // can only come from a fresh download.
        if (partIsStale)
            File.WriteAllBytes(HUtils.DataPath + "maps/big file.temp", new byte[50_000]);
        web.HangsUpAfter = int.MaxValue;
        Launch();
        Assert.Empty(failures);
        Assert.Contains(web.Requests, request => request.Contains("Range: bytes=50000-"));
        Assert.Equal(big, File.ReadAllBytes(Installed));
        Assert.Equal("0.0.2", HUtils.GetLocalGameVersion());

        // With version 0.0.2 installed, a further launch must not ask for the file again.
        web.Requests.Clear();
        Launch();
        Assert.DoesNotContain(web.Requests, request => request.Contains("big"));
    }

    /// <summary>
    /// In turn: a path that climbs out of the folder, an absolute path, a line without its hash, a
    /// file that the server lacks, content that doesn't match its MD5, and a version that is no
    /// number. The first two must fail before the file is even requested.
    /// </summary>
    [Theory]
    [InlineData(Served + "hotFiles.txt", "../../escaped.ab|00")]
    [InlineData(Served + "hotFiles.txt", "/tmp/escaped.ab|00")]
    [InlineData(Served + "hotFiles.txt", "maps/big file.ab")]
    [InlineData(Served + "hotFiles.txt", "absent.ab|00")]
    [InlineData(Served + "maps/big file.ab", "not what the list promised")]
    [InlineData("/Main", "maintenance")]
    public void EveryFailureIsReportedAndInstallsNothing(string path, string served)
    {
        web.Put(path, served);
        Launch();

        Assert.Single(failures);
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*.ab", SearchOption.AllDirectories));
        Assert.DoesNotContain(web.Requests, request => request.Contains("escaped"));
        Assert.Equal("0.0.1", HUtils.GetLocalGameVersion());
    }

    [Fact]
    public void AFirstRunAsksNothingAndABigStepFetchesNothing()
    {
        Assert.Empty(web.Requests);
        // From 0.0.1, a change of the last number is fetched, as the other tests show. A change of
        // the middle one ends after the single request for the version.
        web.Put("/Main", "0.1.0");
        Launch();

        Assert.Single(web.Requests);
        Assert.Equal("0.0.1", HUtils.GetLocalGameVersion());
    }

    [Fact]
    public void ABakedShaderAndSceneAreFetchedAndLoad()
    {
        var baked = new PackageWriter(TestRun.Types);
        baked.Add("Shader/Tide", new Shader("// rising"));
        baked.Scene(nameof(SceneName.GameScenes_001), SceneObject.Draft("Boathouse"));
        using var folder = new TempFolder();
        Assert.Empty(new UpdateSet(TestRun.Types).Write(folder.Path, "0.0.2", baked.Assets, [.. baked.Assets.Keys]));
        // The written folder mirrors the server, so each relative path becomes an address;
        // backslashes are turned, since addresses use forward slashes.
        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories))
            web.Files["/kvtServer/" + Path.GetRelativePath(folder.Path, file).Replace('\\', '/')] = File.ReadAllBytes(file);
        Launch();

        Shader? shader = null;
        run.WithWindows();
        SceneController.Instance.Init(new AsyncLoadProcess());
        ResMgr.Instance.PreloadPrefab<Shader>("Shader/Tide", (loaded, _) => shader = loaded);
        SceneController.Instance.Get(SceneName.GameScenes_001).Load(null, true);
        run.Until(() => shader != null && SceneObject.Find("Boathouse") != null);
        Assert.Equal("// rising", shader!.Source);
        Assert.False(HUtils.isVersionChanged());
    }

    [Fact]
    public void TheWorkerDownloadsAndStops()
    {
        NotiData? last = null;
        var target = Path.Combine(run.DataFolder, "fetched");
        ThreadManager.Instance.Start();
        ThreadManager.Instance.AddEvent(new ThreadEvent(NotiConst.UPDATE_DOWNLOAD, Downloader.AddressOf("maps/big file.ab"), target),
            notice => last = notice);
        run.Await(() => last?.evName == NotiConst.UPDATE_DOWNLOAD);
        ThreadManager.Instance.Stop();

        Assert.Equal(big, File.ReadAllBytes(target));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoppingTheWorkerInMidFileKeepsTheOldFile(bool fromItsOwnNotice)
    {
        HUtils.CreatFile(Installed, [1, 2, 3]);
        (web.HangsUpAfter, web.Stalls) = (50_000, true);
        var worker = ThreadManager.Instance;
        Thread? notifier = null;
        worker.Start();
        worker.AddEvent(new ThreadEvent(NotiConst.UPDATE_DOWNLOAD, Downloader.AddressOf("maps/big file.ab"), Installed), _ =>
        {
            // Stop is called here on the very thread that delivers the notice, so it must not wait
            // for that thread to end. The later Stop then shows that a second call does no harm.
            if (fromItsOwnNotice)
                worker.Stop();
            notifier = Thread.CurrentThread;
        });
        run.Await(() => notifier != null);
        worker.Stop();
        run.Await(() => !notifier!.IsAlive);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(Installed));
        // The old file is the only one left, so the unfinished part has been cleared away.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Installed)!));
    }

    /// <summary>
    /// Runs one launch to its end. The failures are cleared first, so they belong to the latest
    /// launch only.
    /// </summary>
    private void Launch()
    {
        failures.Clear();
        var token = new GameLauncher { OnUpdateFaild = failures.Add }.Init();
        run.Await(() => token.IsDone);
    }
}

/*
 * Exercises NetWorkHttp against a loopback web server that records requests and serves canned
 * replies. Calls return before their answer is there, so tests advance the run with Await until a
 * callback or flag shows the outcome. The constructor fills one set of arguments that the GET,
 * POST and upload tests send in their different encodings.
 */
namespace Duskwend.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly LoopbackWeb web = new();
    private readonly TestRun run = new TestRun().WithServices();
    private readonly HttpArgs args = new();

    public HttpTests()
    {
        args.AddArgs("a&b", "x=1 y");
        // A repeated name keeps its first value: "ignored" appears in no expected request.
        args.AddArgs("a&b", "ignored");
        args.AddArgs("wet", true);
    }

    private static NetWorkHttp Http => NetWorkHttp.Instance;

    public void Dispose()
    {
        web.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// The two encodings differ: a POST body writes a space as + and the flag as true, a GET
    /// address writes %20 and True. The path without content still calls back, with an empty text.
    /// </summary>
    [Fact]
    public void ParametersAreEscapedAndEveryOutcomeReachesTheCallback()
    {
        List<string> texts = [];
        web.Put("/log", "noted");
        Http.Post(web.Address + "/log", args, texts.Add, header: new() { ["X-Warden"] = "7" });
        run.Await(() => texts.Count == 1);
        Http.Get(NetWorkHttp.CombineGetUrl(web.Address + "/none", args), texts.Add);
        run.Await(() => texts.Count == 2);

        Assert.Equal(["noted", ""], texts);
        Assert.Matches(@"(?s)X-Warden: 7.*a%26b=x%3D1\+y&wet=true$", web.Requests.First());
        Assert.StartsWith("GET /none?a%26b=x%3D1%20y&wet=True ", web.Requests.Last());
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        List<string> opened = [];
        run.Runtime.Get<Machine>().OpenAddress = address => opened.Add(address.Scheme);
        Array.ForEach(["file:///etc/passwd", "mailto:a@example.org", "calc.exe", "https://example.org"], NetWorkHttp.OpenWeb);

        Assert.Equal(["https"], opened);
    }

    /// <summary>
    /// Three downloads make two requests, as the second /picture comes from the cache. The broken
    /// one is fetched but neither calls back nor leaves a file, hence two widths and one cached
    /// file.
    /// </summary>
    [Fact]
    public void APictureIsFetchedOnceAndWhatIsNoPictureIsNotKept()
    {
        List<int> widths = [];
        web.Put("/broken", "not a picture");
        web.Files["/picture"] = new Texture(5, 3).Write();
        foreach (var path in new[] { "/broken", "/picture", "/picture" })
        {
            var request = Http.DownloadPic(web.Address + path, null, 0, (_, sprite) => widths.Add(sprite.Texture.Width));
            run.Await(() => request.IsDone);
            run.Frames(2);
        }

        Assert.Equal([5, 5], widths);
        Assert.Equal(2, web.Requests.Count);
        Assert.Single(Directory.GetFiles(Path.Combine(run.DataFolder, "ImageCache")));
    }

    [Theory]
    [InlineData("""{"result":1,"msgCode":0,"data":["kept"]}""", "kept")]
    [InlineData("<html>", null)]
    public void AForegroundUploadClosesItsLoadingScreenWhateverTheReply(string reply, string? expected)
    {
        run.WithWindows();
        string? answer = null;
        var file = Path.Combine(run.DataFolder, "ledger.txt");
        File.WriteAllText(file, "forty casks");
        web.Put("/upload", reply);
        // The second path does not exist; the upload must still go out with the first file and the
        // form fields.
        Http.UploadFile<string>(web.Address + "/upload", [file, "/no/such/file"], args, null, result => answer = result.data![0], false);
        Assert.True(UIController.Instance.isLoading);
        run.Await(() => !UIController.Instance.isLoading);

        Assert.Equal(expected, answer);
        Assert.Matches("(?s)name=\"?ledger.txt.*forty casks.*name=\"?wet", web.Requests.Single());
    }
}

/*
 * Checks content that arrives as files: a bundle with dependencies, a scene bundle that cannot be
 * used, and the copying of packaged files at first install. Each test first writes its bundles or
 * package, then starts the loader and runs frames until it reports back. The failing cases must
 * end in a fallback or a failure event, not in a load that never finishes.
 */
using System.IO.Compression;
using System.Text;

namespace Duskwend.Tests;

public sealed class BundleTests
{
    [Fact]
    public void AGroupOpensItsDependenciesOnceDeliversAndCloses()
    {
        using var run = new TestRun(_ => { }).WithBareHub();
        var baked = new PackageWriter(TestRun.Types);
        // The chain is Sign to sprite A to texture B, so opening Sign requires both of the others.
        var picture = baked.Add("B", new Texture(2, 2));
        var sprite = baked.Add("A", new Sprite { Texture = picture });
        var sign = SceneObject.Draft("Sign");
        sign.Add<Image>().Sprite = sprite;
        baked.Template("Sign", sign);
        // The bundles and their manifest have to be on disk before the manifest is loaded below.
        new UpdateSet(TestRun.Types).Write(Path.Combine(run.DataFolder, HConstant.GAME_NAME), "0.0.2", baked.Assets, ["Sign", "A", "B"]);

        var resources = ResMgr.Instance;
        resources.StartCoroutine(ABManifestLoader.GetInstance().LoadManifestFile());
        // The key is the name given to LoadAsset; chapter and abName are the keys under which the
        // group is found again below.
        resources.resourceDatas["Sign"] = new ResourceData { assetName = "Sign", abName = "sign", chapter = "1", abPath = "Sign.ab" };
        List<Asset> delivered = [];
        for (var load = 1; load <= 2; load++)
        {
            // Two frames let the bundles of the previous load close, so the second round, with
            // caching off, has to open them again.
            run.Frames(2);
            resources.LoadAsset("Sign", null, (asset, _) => delivered.Add(asset), cache: false);
            run.Until(() => delivered.Count == load);
            Assert.Equal(["A.ab", "B.ab", "Sign.ab"], resources.singleABDic.Keys.Order());
        }

        run.Frames(2);
        Assert.Empty(resources.singleABDic);
        // Sign counts as a user of B although it needs it only through A, and loading twice adds
        // no duplicates.
        Assert.Equal(["A.ab", "Sign.ab"], resources.dicAllChapter["1"]["sign"].dicABRelation["B.ab"].GetAllReference());
        // The bundles are closed by now, so the delivered assets must remain usable without them.
        Assert.All(delivered, asset => Assert.Equal(2, ((Template)asset).Root.Require<Image>().Sprite!.Texture.Width));
    }

    [Theory]
    [InlineData("no archive")]
    [InlineData("garbled scene")]
    [InlineData("another scene")]
    public void ASceneBundleThatIsNoGoodIsLoggedAndThePackagedSceneLoads(string damage)
    {
        using var run = new TestRun().WithServices().WithWindows();
        var baked = new PackageWriter(TestRun.Types);
        // For "another scene" the archive itself is sound and only the scene's name differs from
        // the one requested.
        baked.Scene(damage == "another scene" ? "Elsewhere" : nameof(SceneName.Chapter2), SceneObject.Draft("Boathouse"));
        var file = HUtils.DataPath + "Scenes/Chapter2.ab";
        HUtils.CreatFile(file, damage == "no archive" ? [1, 2, 3] : baked.WriteToZip());
        if (damage == "garbled scene")
        {
            using var archive = ZipFile.Open(file, ZipArchiveMode.Update);
            using var scene = archive.Entries.Single(entry => entry.FullName.StartsWith("Scenes/")).Open();
            // An entry opened for update starts at position 0, so this overwrites the beginning of
            // the scene and leaves the archive readable.
            scene.Write("garbled"u8);
        }

        var isLoaded = false;
        SceneController.Instance.Init(new AsyncLoadProcess());
        SceneController.Instance.Get(SceneName.Chapter2).Load((_, _) => isLoaded = true, true);
        run.Until(() => isLoaded);

        // The interface must be released on this path too, or the player could not go on.
        Assert.True(Scenes.Loaded.Contains(nameof(SceneName.Chapter2)) && !UIController.Instance.isFreezed);
        // Boathouse exists only in the bundle, so its absence shows that the packaged scene was
        // used.
        Assert.Null(SceneObject.Find("Boathouse"));
        Assert.Contains(run.Logged, line => line.Contains("bundle"));
    }

    [Theory]
    [InlineData("maps/first.ab|00", true)]
    [InlineData("../first.ab|00", false)]
    public void AFirstInstallCopiesOnlyAListThatStaysInside(string list, bool isSound)
    {
        using var run = new TestRun(package =>
        {
            package.File("version.txt", "0.0.1"u8.ToArray());
            package.File("files.txt", Encoding.UTF8.GetBytes(list));
            package.File("maps/first.ab", [7]);
        }).WithBareHub();
        var hasFailed = false;
        // The handler is attached before the check begins, so that an early failure is not missed.
        HFunctions.Instance.OnUpdateFaild += _ => hasFailed = true;
        var token = HFunctions.Instance.CheckExtractResource();
        run.Until(() => token.IsDone);

        Assert.Equal((isSound, !isSound), (File.Exists(HUtils.DataPath + "maps/first.ab"), hasFailed));
    }
}

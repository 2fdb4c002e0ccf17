/*
 * Writes templates and sounds into packages, reads them back, and checks both that the values
 * survive and that bad content is refused. Box builds the usual draft, whose Keepsake has a field
 * for each kind of value: references, enum, colour, array, dictionary and call. PackageWriter
 * turns it into a folder or zip, Package loads it against a catalogue of types, and Instantiate
 * makes the copies that are compared.
 */
namespace Duskwend.Tests;

public sealed class SerializerTests
{
    [Fact]
    public void ACopyOfABakedTemplateHasItsValuesAndPointsIntoItself()
    {
        using var run = new TestRun(package => package.Template("Props/Box", Box()));
        var template = Assets.Require<Template>("Props/Box");
        var (first, second) = (template.Instantiate(), template.Instantiate());
        var box = first.Require<Keepsake>();

        Assert.Equal("Box(Clone)", first.Name);
        Assert.Same(first.RequireChild("Lid").Transform, box.lid);
        // Created has already seen the lid, so fields are filled in before that method runs.
        Assert.Same(box.lid, box.LidWhenCreated);
        Assert.False(box.lid.Owner.IsShown);
        Assert.Equal(new Vector3(0, 1, 0), box.lid.LocalPosition);
        // Infinity is worth its own check, since plain JSON has no number for it.
        Assert.Equal((DayOfWeek.Friday, Color.Hex(0x804020), float.PositiveInfinity), (box.day, box.tint, box.weight));
        Assert.Equal(Enumerable.Range(0, 40).Select(i => new Vector2(i, -i)), box.outline);
        Assert.Equal(7, Assert.IsType<Locket>(box.contents["left"]).age);
        // The draft had 9 here; the field is not saved, so the copy starts from the default.
        Assert.Equal(0, box.timesOpened);

        // Copies share an asset such as the label, but each has its own instance of a saved object
        // such as the locket.
        Assert.Same(box.label, second.Require<Keepsake>().label);
        Assert.NotSame(box.contents["left"], second.Require<Keepsake>().contents["left"]);
        box.onOpen!.Invoke();
        // The call's argument is stored as the text "3" and turned into an int. The call is bound
        // to its own copy, so the second box stays at 0.
        Assert.Equal((3, 0), (box.timesOpened, second.Require<Keepsake>().timesOpened));
    }

    [Fact]
    public void EveryProblemIsReportedByAssetObjectAndField()
    {
        // Three faults at once: a lid from another tree, a label never set and a call to a method
        // not marked Callable. The writer collects them instead of stopping at the first, and
        // lists them in the order the fields are declared.
        var root = SceneObject.Draft("Shelf");
        var box = root.AddChild("Box").Add<Keepsake>();
        box.lid = SceneObject.Draft("Elsewhere").Transform;
        box.onOpen = new MethodCall(box, nameof(Keepsake.Destroy));
        var writer = new PackageWriter(TestRun.Types);
        writer.Template("Props/Shelf", root);
        writer.WriteToZip();

        Assert.Equal(
            [
                "Props/Shelf: Shelf/Box Keepsake.lid: it points outside its tree, at Elsewhere (Transform)",
                "Props/Shelf: Shelf/Box Keepsake.label: it is not set",
                "Props/Shelf: Shelf/Box Keepsake.onOpen: Keepsake has no callable method Destroy",
            ],
            writer.Problems);
    }

    [Fact]
    public void ABundleCannotAskForATypeOutsideTheCatalogue()
    {
        var writer = new PackageWriter(TestRun.Types);
        writer.Template("Props/Box", Box());
        // The bundle is written with the tests' catalogue but read with the game's, which doesn't
        // know Keepsake. Opening it works; loading the template is what throws.
        var bundle = Package.FromZip(writer.WriteToZip(), GamePackage.Types);
        Assert.Throws<InvalidDataException>(() => bundle.Load<Template>("Props/Box"));
    }

    [Theory]
    [InlineData("Props/Box.json", "removed")]
    [InlineData("Props/Box.json", "cut short")]
    [InlineData("Props/Box.json", "changed")]
    [InlineData("index.txt", "removed")]
    [InlineData("index.txt", "cut short")]
    public void ADamagedPackageIsRefusedInOneSentence(string file, string damage)
    {
        using var folder = new TempFolder();
        var writer = new PackageWriter(TestRun.Types);
        writer.Template("Props/Box", Box());
        writer.WriteToFolder(folder.Path);
        // Writing the same content again has nothing to do, so it reports 0.
        Assert.Equal(0, writer.WriteToFolder(folder.Path));

        var path = Path.Combine(folder.Path, file);
        var text = File.ReadAllText(path);
        File.Delete(path);
        // "Monday" is as long as "Friday" and still a valid day, so neither the file's length nor
        // its form gives the change away. Cutting short drops the last four characters.
        if (damage != "removed")
            File.WriteAllText(path, damage == "changed" ? text.Replace("Friday", "Monday") : text[..^4]);
        // Opening and loading are both inside the call, so the refusal may come from either.
        var refusal = Assert.Throws<StartupException>(() => Package.FromFolder(folder.Path, TestRun.Types).Load<Template>("Props/Box"));
        Assert.StartsWith("The game's content is", refusal.Message);
    }

    /// <summary>A sound is read whole only when first played, so that is where damage to its samples is found.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundIsReadWholeWhenFirstPlayedAndAnyDamageToItIsFoundThen(bool isDamaged)
    {
        using var folder = new TempFolder();
        // 600 samples in two channels make the 300 frames expected below.
        var samples = Enumerable.Range(0, 600).Select(i => MathF.Sin(i * 0.1f) / 2).ToArray();
        var writer = new PackageWriter(TestRun.Types);
        var written = writer.Add("Sounds/Hum", new AudioClip(samples, 22050, channels: 2));
        writer.WriteToFolder(folder.Path);
        var path = Path.Combine(folder.Path, "Sounds/Hum.wav");
        // Inverting one byte keeps the file's length. The clip still loads with the right format,
        // and the damage comes out when Write needs all the samples.
        if (isDamaged)
            File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select((value, at) => at == 100 ? (byte)~value : value)]);

        var clip = Package.FromFolder(folder.Path, TestRun.Types).Load<AudioClip>("Sounds/Hum")!;
        Assert.Equal((2, 22050, 300, "Sounds/Hum"), (clip.Channels, clip.SampleRate, clip.FrameCount, clip.Path));
        if (isDamaged)
            Assert.StartsWith("The game's content is damaged", Assert.Throws<StartupException>(clip.Write).Message);
        else
            Assert.Equal(written.Samples, clip.Samples);
    }

    private static SceneObject Box()
    {
        var root = SceneObject.Draft("Box");
        var box = root.Add<Keepsake>();
        // The lid is moved, hidden and referred to from the root, so that a copy can be checked
        // for position, visibility and a reference within its own tree.
        box.lid = root.AddChild("Lid", new Vector3(0, 1, 0)).Transform;
        box.lid.Owner.SetActive(false);
        (box.label, box.day, box.tint, box.weight) = (new TextAsset("{}"), DayOfWeek.Friday, Color.Hex(0x804020), float.PositiveInfinity);
        box.outline = [.. Enumerable.Range(0, 40).Select(i => new Vector2(i, -i))];
        box.contents["left"] = new Locket { age = 7 };
        box.onOpen = new MethodCall(box, nameof(Keepsake.Open), "3");
        box.timesOpened = 9;
        return root;
    }

    /// <summary>
    /// Being abstract, it forces the saved data to say which concrete type a dictionary entry has.
    /// </summary>
    [Saved]
    public abstract class Trinket;

    public sealed class Locket : Trinket
    {
        public int age;
    }

    public sealed class Keepsake : Component
    {
        public Transform lid = null!;
        public TextAsset label = null!;
        public DayOfWeek day;
        public Color tint;
        public float weight;
        public Vector2[] outline = [];
        public Dictionary<string, Trinket> contents = [];
        public MethodCall? onOpen;
        /// <summary>
        /// Stays out of the package, so a test can count calls from zero.
        /// </summary>
        [NotSaved] public int timesOpened;

        public Transform? LidWhenCreated { get; private set; }

        [Callable]
        public void Open(int times) => timesOpened += times;

        protected override void Created() => LidWhenCreated = lid;
    }
}

/*
 * Saves preferences through a running game and reads them back after a restart, from the same file
 * that the tests inspect on disk. The tests own a TestRun, step its frames until a background
 * write lands, and plant broken files through the action given to Restart.
 */
namespace Duskwend.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesReachTheDiskWhileTheGameGoesOnAndComeBack()
    {
        using var run = new TestRun();
        Preferences.Set("name", "雾钟 \"bell\"");
        Preferences.Set("count", int.MaxValue);
        Preferences.Set("volume", 0.3f);
        var path = Path.Combine(run.DataFolder, Preferences.FileName);
        run.UntilDone(() => File.Exists(path) && File.ReadAllText(path).Contains("volume"));

        // A change made while a write is under way goes out after it.
        Preferences.Set("volume", 0.7f);
        run.Frames();
        Preferences.Set("count", 3);
        // The earlier value, 2147483647, begins with a 2, so this text can only come from the
        // later write.
        run.UntilDone(() => File.ReadAllText(path).Contains("\"count\": 3"));
        Preferences.Set("count", int.MaxValue);
        // No frame runs before the file is read, so Save has to finish its write before it
        // returns.
        Preferences.Save();
        Assert.Contains("2147483647", File.ReadAllText(path));
        Preferences.Set("volume", 0.3f);

        // What a kill in the middle of the next write would leave behind.
        run.Restart(() => File.WriteAllText(Path.Combine(run.DataFolder, Preferences.FileName + ".new"), "{ \"cou"));
        Assert.Equal(("雾钟 \"bell\"", int.MaxValue, 0.3f),
            (Preferences.GetString("name"), Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        // A stored string read as a number gives the caller's default.
        Assert.Equal(5, Preferences.GetInt("name", 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"count\": 1, ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"count\": null }")]
    public void ADamagedFileIsSetAsideNotOverwritten(string damaged)
    {
        using var run = new TestRun();
        var path = Path.Combine(run.DataFolder, Preferences.FileName);
        // With this name taken, the damaged file must go to ".damaged2" and leave "older" alone.
        File.WriteAllText(path + ".damaged", "older");
        run.Restart(() => File.WriteAllText(path, damaged));
        Assert.False(Preferences.Has("count"));
        Preferences.Set("count", 2);
        run.Restart();

        Assert.Equal(2, Preferences.GetInt("count"));
        Assert.Equal(("older", damaged), (File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2")));
    }
}

/*
 * Loads each clip under Sounds/ from the game's package and checks its peak level and the step
 * from its last sample back to its first.
 */
namespace Duskwend.Tests;

public sealed class SoundsTests
{
    /// <summary>A one-shot passes too, since it starts and ends in silence.</summary>
    [Fact]
    public void EveryClipIsAudibleUnclippedAndJoinsItsOwnStartWithoutAClick()
    {
        var package = GamePackage.Open();
        var clips = package.Paths.Where(path => path.StartsWith("Sounds/", StringComparison.Ordinal))
            .Select(path => package.Load<AudioClip>(path)!).ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var left = clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768f).ToArray();
            // The end is put before the start, so step 399 is the one from the last sample to the
            // first. It is taken out and compared with the largest of its neighbours. A clip with
            // fewer than 400 samples in a channel would throw here.
            float[] nearJoin = [.. left[^400..], .. left[..400]];
            var steps = nearJoin.Zip(nearJoin[1..], (a, b) => MathF.Abs(a - b)).ToList();
            var join = steps[399];
            steps.RemoveAt(399);
            Assert.InRange(left.Max(MathF.Abs), 0.03f, 0.9f);
            Assert.True(join <= steps.Max() + 0.002f, $"{clip.Path} jumps by {join}");
        });
    }
}

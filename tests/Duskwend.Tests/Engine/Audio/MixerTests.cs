namespace Duskwend.Tests;

public sealed class MixerTests
{
    private static readonly AudioClip OneSecond = new([.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);

    [Fact]
    public void AClipEndsOnRealTimeWithNoSpeakersAndWaitsWhilePaused()
    {
        using var run = new TestRun();
        var source = Play(Vector3.Zero);
        Time.Scale = 0;
        run.Seconds(0.6f);
        Mixer.Paused = true;
        run.Seconds(5);
        Assert.True(source.IsPlaying);

        Mixer.Paused = false;
        run.Seconds(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DistanceAndDirectionCanBeHeard()
    {
        var (right, left, far, above, beyond) =
            (Hear(new(3, 0, 0)), Hear(new(-3, 0, 0)), Hear(new(10, 0, 0)), Hear(new(3, 3.2f, 0)), Hear(new(25, 0, 0)));
        Assert.True(right.Y > right.X * 2 && left.X > left.Y * 2);
        Assert.True(far.Y > 0 && far.Y < right.Y / 2);
        Assert.True(above.Length() < right.Length() * 0.6f);
        Assert.Equal(Vector2.Zero, beyond);
    }

    [Fact]
    public void TheLevelsReadOutWhatTheMixPlaysWithOrWithoutSpeakers()
    {
        var (near, nearMix) = Read(new(3, 0, 0), withSpeakers: true);
        var (silentNear, _) = Read(new(3, 0, 0), withSpeakers: false);
        var (far, farMix) = Read(new(-10, 0, 0), withSpeakers: true);
        var (beyond, _) = Read(new(25, 0, 0), withSpeakers: false);

        Assert.Equal(20 * MathF.Log10(MathF.Max(nearMix.X, nearMix.Y)), near.Decibels, 0.2f);
        Assert.Equal(20 * MathF.Log10(MathF.Max(farMix.X, farMix.Y)), far.Decibels, 0.2f);
        Assert.Equal(near, silentNear with { Source = near.Source });
        Assert.True(near.Pan > 0.5f && far.Pan < -0.5f && far.Decibels < near.Decibels - 6);
        Assert.Equal(Mixer.Silence, beyond.Decibels);

        using var run = new TestRun();
        var stopped = Play(Vector3.Zero);
        var playing = Play(Vector3.One);
        run.Frames();
        stopped.Stop();
        run.Frames();
        Assert.Equal([playing], Mixer.Current.Levels.ToArray().Select(level => level.Source));
    }

    [Theory]
    [InlineData(new[] { Layers.Soundproof }, false, 0.2f)]
    [InlineData(new[] { Layers.Soundproof, Layers.Soundproof }, false, 0.04f)]
    [InlineData(new[] { Layers.Soundproof, Layers.Walls }, false, 0.1f)]
    [InlineData(new[] { Layers.Default, Layers.Default }, false, 1)]
    [InlineData(new[] { Layers.Soundproof, Layers.Walls }, true, 1)]
    [InlineData(new[] { Layers.Walls, Layers.Soundproof, Layers.Walls }, false, 0.2f, 0.2f)]
    public void WhatStandsInTheWayMufflesTheSoundByItsLayer(int[] inTheWay, bool beside, float share, float apart = 2)
    {
        // Pieces that stand close together on the line, as at a wall's corner, are one obstacle: the most muffling of them.
        Assert.Equal(Through([]) + 20 * MathF.Log10(share), Through(inTheWay, beside, apart), 0.1f);
    }

    [Fact]
    public void ASoundComesRoundACornerThroughAnOpenDoorwayButNotThroughAShutOne()
    {
        // A wall across the room at z = 5 with a doorway at x = 5: the ears by the doorway, the sound beyond the wall, off to the side.
        var open = Through([]);
        using var run = new TestRun();
        Mixer.Current.Muffle(Layers.Walls, 0.01f);
        Solid[] walls =
        [
            Solid.Box(new(2.225f, 1.5f, 5), Quaternion.Identity, new(4.45f, 3, 0.2f)),
            Solid.Box(new(7.775f, 1.5f, 5), Quaternion.Identity, new(4.45f, 3, 0.2f)),
        ];
        foreach (var wall in walls)
            Blocks.Box(wall.Bounds.Center, wall.Bounds.Size).Owner.Layer = Layers.Walls;
        Solid[] floor = [Solid.Box(new(5, -0.1f, 5), Quaternion.Identity, new(10, 0.2f, 10))];
        var surface = WalkableSurface.Read(new SurfaceBaker().Bake([.. floor, .. walls], new Vector3(5, 0, 2)).Write());
        new SceneObject("Area").Add<NavigationArea>(area => area.Surface = surface);
        var ears = new SceneObject("Ears");
        ears.Transform.Position = new Vector3(5, 1.6f, 4.2f);
        ears.Add<SoundListener>();
        Play(new Vector3(7.5f, 1.6f, 6.5f));
        run.Frames();
        var roundTheCorner = Mixer.Current.Levels[0].Decibels;

        new SceneObject("Door").Add<NavigationObstacle>(door => (door.Center, door.Size) = (new Vector3(5, 1, 5), new Vector3(1.1f, 2, 0.1f)));
        run.Frames(10);
        var throughTheWall = Mixer.Current.Levels[0].Decibels;

        // Nearer than the open sound of 6 m, but round a corner or two: 15 dB each. Shut, only what comes through the wall.
        Assert.InRange(roundTheCorner, open - 30, open - 10);
        Assert.InRange(throughTheWall, roundTheCorner - 100, roundTheCorner - 10);
    }

    [Fact]
    public void NothingMufflesUntilTheGameSaysSo()
    {
        using var run = new TestRun();
        new SceneObject("Ears").Add<SoundListener>();
        Blocks.Box(new(3, 0, 0), new(0.05f, 2, 1)).Owner.Layer = Layers.Soundproof;
        Play(new(6, 0, 0));
        run.Frames();
        var open = Mixer.Current.Levels[0].Decibels;
        Mixer.Current.Muffle(Layers.Soundproof, 0.5f);
        run.Frames();
        Assert.Equal(open + 20 * MathF.Log10(0.5f), Mixer.Current.Levels[0].Decibels, 0.1f);
    }

    [Fact]
    public void ManyLoudSoundsDoNotClipAndStoppingDoesNotClick()
    {
        using var run = new TestRun();
        Mixer.Current.IsHeard = true;
        var sources = Enumerable.Range(0, 8).Select(_ => Play(Vector3.Zero)).ToList();
        run.Frames();
        Assert.InRange(Render().Max(), 0.9f, 0.999f);

        sources.ForEach(source => source.Stop());
        var tail = Render();
        Assert.True(tail.Zip(tail.Skip(2), (a, b) => MathF.Abs(a - b)).Max() < 0.02f);
        Assert.Equal(0, tail[^1], 0.001f);
    }

    /// <summary>The level of a sound 6 m off, with things on the line to it or beside it; doors let a fifth through, walls half.</summary>
    private static float Through(int[] inTheWay, bool beside = false, float apart = 2)
    {
        using var run = new TestRun();
        Mixer.Current.Muffle(Layers.Soundproof, 0.2f);
        Mixer.Current.Muffle(Layers.Walls, 0.5f);
        new SceneObject("Ears").Add<SoundListener>();
        for (var i = 0; i < inTheWay.Length; i++)
            Blocks.Box(new(2 + apart * i, 0, beside ? 2 : 0), new(0.05f, 2, 1)).Owner.Layer = inTheWay[i];
        Play(new(6, 0, 0));
        run.Frames();
        return Mixer.Current.Levels[0].Decibels;
    }

    private static Vector2 Hear(Vector3 place) => Read(place, withSpeakers: true).Mixed;

    private static (VoiceLevel Level, Vector2 Mixed) Read(Vector3 place, bool withSpeakers)
    {
        using var run = new TestRun();
        Mixer.Current.IsHeard = withSpeakers;
        new SceneObject("Ears").Add<SoundListener>();
        Play(place);
        run.Frames();
        var level = Mixer.Current.Levels[0];
        if (!withSpeakers)
            return (level, Vector2.Zero);
        var samples = Render();
        return (level, new Vector2(samples[^2], samples[^1]));
    }

    [Fact]
    public void APackagedClipThatNothingPlaysLetsItsSamplesGoAndIsReadAgainWhenPlayed()
    {
        using var folder = new TempFolder();
        var writer = new PackageWriter(TestRun.Types);
        writer.Add("Sounds/Hum", new AudioClip([.. Enumerable.Repeat(0.25f, Mixer.SampleRate / 2)]));
        writer.WriteToFolder(folder.Path);
        var path = Path.Combine(folder.Path, "Sounds/Hum.wav");
        var written = File.ReadAllBytes(path);

        using var run = new TestRun();
        var clip = Package.FromFolder(folder.Path, TestRun.Types).Load<AudioClip>("Sounds/Hum")!;
        var source = Play(Vector3.Zero, clip);
        run.Seconds(1);
        Assert.False(source.IsPlaying);

        // The file is damaged once the clip has been read: it goes unnoticed while the samples are held, and is found
        // when they have been let go and are read again.
        File.WriteAllBytes(path, [.. written.Select((value, at) => at == 100 ? (byte)~value : value)]);
        run.Seconds(Mixer.SecondsHeldUnplayed / 2);
        Assert.Equal(written, clip.Write());
        run.Seconds(Mixer.SecondsHeldUnplayed);
        Assert.Throws<StartupException>(clip.Write);

        File.WriteAllBytes(path, written);
        source.Play();
        run.Frames();
        Assert.True(source.IsPlaying);
        Assert.Equal(written, clip.Write());
    }

    private static SoundSource Play(Vector3 place, AudioClip? clip = null)
    {
        var speaker = new SceneObject("Speaker");
        speaker.Transform.Position = place;
        return speaker.Add<SoundSource>(source => (source.Clip, source.Spatial, source.PlayOnStart) = (clip ?? OneSecond, true, true));
    }

    private static float[] Render()
    {
        var samples = new float[8000];
        Mixer.Current.Render(samples);
        return samples;
    }
}

namespace Duskwend.Content;

/// <summary>An animation with nothing to see, which leaves the player free to walk while it measures out the chapter preview.</summary>
public sealed class TollingBell : Recipe
{
    public const string Key = "TollingBell";
    private const float Seconds = 42;

    private static readonly float[] Tolls = [8, 20, 32];

    public override void Bake(PackageWriter package)
    {
        var root = SceneObject.Draft(Key);
        var tolling = root.Add<AnimatorObject>(animation => animation.canSkip = false);
        tolling.timeline = root.Add<Timeline>(timeline => timeline.Clip = new ClipBuilder(Key, Seconds).Build());
        var bell = root.AddChild("Bell").Add<SoundSource>(source => (source.Clip, source.Volume) = (Sounds.FogBell, 0.35f));
        tolling.timeline.Cues = [.. Tolls.Select(time => new SoundCue { Time = time, Source = bell })];
        package.Template(BattleAnimatorCtrl.PathOf(Key), root);
    }
}

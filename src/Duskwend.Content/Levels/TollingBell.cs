namespace Duskwend.Content;

/// <summary>An animation with nothing to see, which leaves the player free to walk while it measures out the chapter preview.</summary>
public sealed class TollingBell : Recipe
{
    public const string Key = "TollingBell";
    private const float Seconds = 42;

    public override void Bake(PackageWriter package)
    {
        var root = SceneObject.Draft(Key);
        var tolling = root.Add<AnimatorObject>(animation => animation.canSkip = false);
        tolling.timeline = root.Add<Timeline>(timeline => timeline.Clip = new ClipBuilder(Key, Seconds).Build());
        package.Template($"AnimatorPrefab/{Key}", root);
    }
}

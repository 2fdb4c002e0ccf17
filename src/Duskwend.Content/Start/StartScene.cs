/*
 * Bakes the hub and the parts' own root objects into a single scene, letting each part add to the
 * hub first and leaving out those whose Build gives null.
 */
namespace Duskwend.Content;

/// <summary>The scene that lasts for the whole run: the hub and every <see cref="StartScenePart"/>.</summary>
public sealed class StartScene : Recipe
{
    private const int Runners = 4;

    public override void Bake(PackageWriter package)
    {
        var parts = Bakery.EveryKindOf<StartScenePart>();
        var hub = Hub();
        parts.ForEach(part => part.FurnishHub(hub));
        package.Scene(nameof(SceneName.UIScene), [hub, .. parts.Select(part => part.Build()).OfType<SceneObject>()]);
    }

    private static SceneObject Hub()
    {
        var hub = SceneObject.Draft("GamePlay");
        hub.AddChild("Curves").Add<GameCurve>();
        var runners = hub.AddChild("Runners");
        // The runners are separate components on one child object, and this array hands them to
        // GamePlay.
        hub.Add<GamePlay>().coroutineInstances = [.. Enumerable.Range(0, Runners).Select(_ => runners.Add<CoroutineInstance>())];
        return hub;
    }
}

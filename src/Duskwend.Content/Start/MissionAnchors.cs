namespace Duskwend.Content;

/// <summary>The objects under which each mission puts what it makes.</summary>
public sealed class MissionAnchors : StartScenePart
{
    public override SceneObject Build()
    {
        var root = SceneObject.Draft(nameof(BattleController));
        root.Add<MissionFocus>();
        foreach (var anchor in (string[])["Role", "AICreator", "EffectPool", "Props", "Animator"])
            root.AddChild(anchor);

        return root;
    }
}

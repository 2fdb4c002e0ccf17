namespace Duskwend.Content;

/// <summary>Every tree and every AI model that the code can name is in the package.</summary>
public sealed class AiAssetsRule : LintRule
{
    public override void Check(Lint lint)
    {
        foreach (var tree in Enum.GetValues<BehaviorName>().Where(name => name != BehaviorName.None))
            lint.Require<BehaviourAsset>(BehaviorMgr.path + tree, nameof(BehaviorName));

        foreach (var model in Enum.GetValues<AIModelID>())
            lint.Require<Template>($"AI/{model}", nameof(AIModelID));
    }
}

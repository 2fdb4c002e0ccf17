/*
 * Keeps the asset of each BehaviorName but None in one dictionary, from which BehaviorController
 * takes the tree it attaches. Init has to run before the first lookup; it loads everything within
 * the call and returns the process already complete.
 */
namespace Duskwend.Game;

/// <summary>Loads every behaviour tree once, at start-up.</summary>
public sealed class BehaviorMgr : Singleton<BehaviorMgr>
{
    public const string path = "Behaviors/";

    private readonly Dictionary<BehaviorName, BehaviourAsset> trees = [];

    public static Dictionary<BehaviorName, BehaviourAsset> bt_dic => Instance.trees;

    public static AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        foreach (var name in Enum.GetValues<BehaviorName>().Where(name => name != BehaviorName.None))
        {
            // A missing asset is logged and skipped, so the other trees still load.
            if (Assets.Load<BehaviourAsset>(path + name) is { } tree)
                bt_dic[name] = tree;
            else
                GameDebug.LogError("找不到指定的行为树：" + name);
        }

        process.SetComplete();
        return process;
    }

    public static BehaviourAsset? GetExternalBehaviorByBehaviorName(BehaviorName name)
    {
        // An unknown name leaves tree null, which Attach takes as having no tree.
        if (!bt_dic.TryGetValue(name, out var tree))
            GameDebug.LogError("没有找到该行为树：请检查:" + name);

        return tree;
    }
}

/*
 * Turns what the game's code names into asset paths and text ids, and asks the Lint for each of
 * them. Paths come from enum members and path constants, so a new member of a listed enum is
 * checked without a change here. Picture names and text ids are read by reflection from constants,
 * through the shared helper Constants.
 */
using System.Reflection;

namespace Duskwend.Content;

/// <summary>The windows, figures, trees, cut-scenes, tables, pictures and texts that the game's code names all exist.</summary>
public sealed class NamesInCodeRule : LintRule
{
    private const string NamedBy = "The game's code";

    private static IEnumerable<string> Templates =>
    [
        .. Enum.GetValues<WinName>().Where(name => name != WinName.Reserved).Select(UIController.GetUIPrefabPath),
        .. Enum.GetNames<AIModelID>().Select(AiTemplates.PathOf),
        BattleAnimatorCtrl.PathOf(Role.AttackScene),
        BattleAnimatorCtrl.PathOf(Role.BedAttackScene),
        RoleInfo.TemplatePath,
        WaitLoadingTools.TemplatePath,
    ];

    public override void Check(Lint lint)
    {
        foreach (var path in Templates)
            lint.Require<Template>(path, NamedBy);
        foreach (var name in Enum.GetValues<BehaviorName>().Where(name => name != BehaviorName.None))
            lint.Require<BehaviourAsset>(BehaviorMgr.path + name, NamedBy);
        foreach (var path in (string[])[LevelTable.Path, LanguageTable.Path, ProgressTable.Path, RoleAnimCtrl.TablePath])
            lint.Require<TextAsset>(path, NamedBy);
        lint.Require<AnalyticsContainer>(AnalyticsContainer.AssetPath, NamedBy);
        CheckPopupIcons(lint);
        CheckTexts(lint);
    }

    private static void CheckPopupIcons(Lint lint)
    {
        // The query is lazy and runs again for each popup. Except then removes the pictures that
        // popup has and any repeats, so a name that several goods share is reported once per
        // popup.
        var named = Constants<string>(typeof(PopupIcon)).Select(constant => constant.Value)
            .Concat(new GoodsRows().Rows.OfType<PurchaseItemData>().SelectMany(item => new[] { item.iconName, item.typeicon }));
        foreach (var (asset, popup) in lint.Components<CommonPoupu>())
        {
            foreach (var name in named.Except(popup.propIcon.Select(sprite => sprite.Name)))
                lint.Report(asset, popup, nameof(popup.propIcon), $"there is no picture {name}");
        }
    }

    // The game keeps the id of a text in a constant whose name ends in "Text".
    private static void CheckTexts(Lint lint)
    {
        // GetTypes also returns nested and non-public types, so a private constant in an inner
        // class is checked too.
        foreach (var type in typeof(GamePackage).Assembly.GetTypes())
        {
            foreach (var (name, id) in Constants<int>(type))
            {
                // The suffix decides what is checked: an int constant with another ending is taken
                // for an ordinary number and passes unseen.
                if (name.EndsWith("Text", StringComparison.Ordinal) && !lint.TextIds.Contains(id))
                    lint.Report($"{type.Name}.{name}", $"there is no text {id}");
            }
        }
    }

    /// <summary>
    /// IsLiteral holds for const fields but not for static readonly ones, and the raw value is read
    /// without running a static constructor. Inherited constants are not returned, so each is
    /// reported only under the type that declares it.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Constants<T>(Type type) =>
        from constant in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where constant.IsLiteral && constant.FieldType == typeof(T)
        select (constant.Name, (T)constant.GetRawConstantValue()!);
}

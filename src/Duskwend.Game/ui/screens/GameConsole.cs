/*
 * Reads a typed line, echoes it to the output list and runs the matching debug command. Command
 * splits the line, Find maps the name to a method, and that method acts on the player's role, the
 * battle or the current window. Commands that act on the role do nothing while there is none.
 */
using System.Globalization;

namespace Duskwend.Game;

/// <summary>The developer's command line. A command is its name, a blank, and its argument if it takes one.</summary>
public sealed class GameConsole : UIViewBase
{
    private const int KeptLines = 20;

    public TextInput inputField = null!;

    /// <summary>The hidden pattern of an output line.</summary>
    public Text text = null!;

    public Transform parent = null!;

    private static Role? Role => Player.player.role;

    [Callable]
    public void Command()
    {
        var input = inputField.Value;
        if (input.Length == 0)
            return;

        DebugConsole("Command " + input);
        // The blank is required even without an argument: "Close " runs, while "Close" is only
        // echoed and stays in the field. Later blanks belong to the argument. An unknown name runs
        // nothing, but the field is still cleared.
        if (input.Split(' ', 2) is not [var name, var argument])
            return;

        Find(name)?.Invoke(argument);
        inputField.Value = "";
    }

    [Callable]
    public void Leave() => OnExit();

    public void DebugConsole(string line)
    {
        var copy = text.Owner.Copy(parent);
        copy.Require<Text>().Value = line;
        copy.SetActive(true);
        // The new line is added first, so the twenty-first removes the child at index 0.
        if (parent.ChildCount > KeptLines)
            parent.GetChild(0).Owner.DestroyNow();
    }

    public void Drop(string name)
    {
        // TryParse also accepts numbers, so IsDefined is needed to turn away a number that matches
        // no prop. Names are case-sensitive.
        if (!Enum.TryParse<PropsName>(name, out var kind) || !Enum.IsDefined(kind))
        {
            DebugConsole($"Error :there is no prop named '{name}'");
            return;
        }

        ResMgr.Instance.PreloadPrefab<Template>($"PropsItem/{kind}", (template, _) =>
        {
            // Checked inside the callback, since the battle or the role may be gone by the time
            // the prefab arrives. It then gives up without an output line.
            if (template == null || BattlePropsCtrl.Current is not { } props || Role is not { } role)
                return;

            var model = props.AddExtra(props.propsList.Count, kind);
            var view = template.Instantiate(BattleController.Instance.propsTransform).Require<PropsView>();
            model.Link(view);
            view.Transform.Position = role.Transform.Position;
            view.Owner.SetActive(true);
            props.OnPropsCreat(model.ID, model);
            DebugConsole("Drop " + name);
        });
    }

    public static void Close() => UIController.Instance.currentUI?.Close(TweenerType.None);

    public static void Speed(string speed) => Role?.OnEventGet(PlayerAction.SetSpeed, null, speed, "0");

    /// <summary>
    /// A speed of 2 is sent as "3". The invariant culture keeps the decimal point the same whatever
    /// the device's language.
    /// </summary>
    public static void AddSpeed() => Speed(((Role?.speed ?? 0) + 1).ToString(CultureInfo.InvariantCulture));

    public static void Move(string place)
    {
        // The window closes even when the place is unknown; only "01" and "02" move the role.
        Close();
        if (place is "01" or "02")
            Role?.Transform.Position = place == "01" ? new Vector3(13.34f, -6, -0.3f) : new Vector3(42.6f, 16, -45.7f);
    }

    public static void SkipNode()
    {
        Close();
        BattleController.Instance.SkipEvent();
    }

    public static void GetKey()
    {
        Close();
        GameUI.View?.ConsoleGetKey();
    }

    public static void OpenC2() => LocalFileMgr.SetInt(AnalyticsManager.VictoryKey, 1);

    /// <summary>
    /// Matching is case-sensitive and uses nameof, so renaming a method also renames its command.
    /// Commands without a parameter ignore whatever follows the blank.
    /// </summary>
    private Action<string>? Find(string command) => command switch
    {
        nameof(Drop) => Drop,
        nameof(Close) => _ => Close(),
        nameof(Speed) => Speed,
        nameof(AddSpeed) => _ => AddSpeed(),
        nameof(Move) => Move,
        nameof(SkipNode) => _ => SkipNode(),
        nameof(GetKey) => _ => GetKey(),
        nameof(OpenC2) => _ => OpenC2(),
        _ => null,
    };
}

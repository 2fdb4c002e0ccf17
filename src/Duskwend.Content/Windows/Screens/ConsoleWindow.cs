/*
 * Bakes the console page and wires it to GameConsole: the close button calls Leave, and submitting
 * the input calls Command. The output column and a hidden line of text are handed over for the
 * console to use.
 */
namespace Duskwend.Content;

/// <summary>The developer's command line: twenty lines of output above one of input.</summary>
public sealed class ConsoleWindow : Recipe
{
    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.GameConsole));
        var console = root.Add<GameConsole>();
        var page = root.AddPage(EndingTexts.Console, showsScene: true);
        page.Close.Calls.Add(new MethodCall(console, nameof(console.Leave)));

        var output = page.Body.AddInset("Output").Stretch(0, 96, 0, -20);
        console.parent = output.AddColumn("Lines", 0, Anchor.BottomLeft).Stretch(28, 12, 28, 12).Transform;
        console.text = output.AddText("Line", TextStyle.Caption.Sized(27).Left).Sized(1860, 36).Hidden();
        // With rich text off, tags in the output appear as plain characters.
        console.text.IsRich = false;
        console.inputField = page.Body.AddTextInput("Input", EndingTexts.ConsolePrompt).Across(Anchor.Bottom, 0, 80);
        console.inputField.SubmitCalls.Add(new MethodCall(console, nameof(console.Command)));
        package.Window(root);
    }
}

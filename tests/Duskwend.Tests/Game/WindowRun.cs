namespace Duskwend.Tests;

public static class WindowRun
{
    /// <summary>Adds the real UI root, the texts and the window manager to a run that has its services, but no mission.</summary>
    public static TestRun WithWindows(this TestRun run)
    {
        new UIRoot().Build().Copy().Name = "UIRoot";
        LanguageController.Instance.Init(new AsyncLoadProcess());
        UIController.Instance.Init(new AsyncLoadProcess());
        return run;
    }

    /// <summary>Down and up inside one frame.</summary>
    public static void Press(this TestRun run, Key key)
    {
        Input.Push(InputEvent.Down(key));
        Input.Push(InputEvent.Up(key));
        run.Frames(2);
    }

    public static void Click(this TestRun run, Component target)
    {
        CanvasSystem.Current.Run();
        Input.Push(InputEvent.PointerAt(target.Rect.ScreenRect.Center));
        run.Press(Key.MouseLeft);
    }
}

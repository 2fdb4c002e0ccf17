namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    /// <summary>The shapes of window that every screen must hold in.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(1024, 768), (2560, 1080), (1280, 720)];

    /// <summary>The pop-ups, fades and pages that lie over every window.</summary>
    public static UICommpont Overlays => UIController.Instance.commpont;

    public static CommonPoupu Popup => Overlays.commonPoupu;

    /// <summary>Clicks the topmost usable control whose path ends so, once one is there.</summary>
    public Pilot Click(string pathEnding)
    {
        WaitUntil($"a control {pathEnding}", () => Find() != null);
        return Click(Find()!);

        Control? Find() => CanvasSystem.Current.ReachableControls.LastOrDefault(control => control.Owner.Path.EndsWith("/" + pathEnding));
    }

    /// <summary>Clicks a control with the real pointer, once it has come to rest and nothing lies over it.</summary>
    public Pilot Click(Control control)
    {
        Step($"click {control.Owner.Path}");
        var needsAlt = Input.IsCaptured;
        if (needsAlt)
            Hold(Key.Alt);

        var last = default(Rect);
        WaitUntil($"{control.Owner.Path} can be clicked", () =>
        {
            var isStill = Vector2.Distance(last.Min, (last = control.Rect.ScreenRect).Min) < 1;
            return isStill && control.Interactable && CanvasSystem.Current.HitTest(last.Center)?.Owner.GetInParents<Control>() == control;
        });
        ClickAt(last.Center);
        return needsAlt ? Release(Key.Alt) : this;
    }

    /// <summary>Drags the free pointer from the middle of something on the canvas by so many pixels.</summary>
    public Pilot Drag(Component area, Vector2 pixels, int frames = 10)
    {
        Step($"drag {area.Owner.Path}");
        var start = area.Rect.ScreenRect.Center;
        Send(InputEvent.PointerAt(start)).Hold(Key.MouseLeft).Frames();
        for (var frame = 1; frame <= frames; frame++)
            Send(InputEvent.PointerAt(start + pixels * frame / frames)).Frames();
        return Release(Key.MouseLeft).Frames();
    }

    /// <summary>Waits until a window is the current one and has faded in.</summary>
    public Pilot WaitForWindow(WinName name, float seconds = 10) => WaitUntil(
        $"the window {name}",
        () => UIController.Instance.currentUI is { isVisiable: true } window && window.winName == name
            && window.sceneObject!.Get<GroupAlpha>() is null or { Alpha: 1 },
        seconds).Frames(2);

    /// <summary>Waits for a window to be on top and gives its view.</summary>
    public T Opened<T>(WinName name) where T : UIViewBase
    {
        WaitForWindow(name);
        return UIController.Instance.Get(name).GetEntityBase<T>()!;
    }

    /// <summary>Clicks a button, and waits until the window that it opens can be left again.</summary>
    public Pilot Open(string button, WinName window) => Click(button).WaitForWindow(window).Settle();

    /// <summary>Sits out the second in which a window that has just opened ignores its back button.</summary>
    public Pilot Settle() => Wait(1.1f);

    /// <summary>Fails on any text in sight that overflows, lacks a glyph, leaves the screen or lies on another.</summary>
    public Pilot ExpectLegible() => Legibility.Faults() is [_, ..] faults
        ? Fail($"at {Screen.Width}x{Screen.Height} in {LanguageController.Instance.currentLanguage}:\n  {string.Join("\n  ", faults)}")
        : this;

    /// <summary>Checks what is on the canvas at every shape of window, and takes its picture at each.</summary>
    public Pilot Review(string name)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        foreach (var size in Sizes)
        {
            Resize(size.Width, size.Height).Frames(2);
            Shot($"{name}-{LanguageController.Instance.currentLanguage}-{size.Width}x{size.Height}").ExpectLegible();
        }

        return Resize(width, height).Frames(2);
    }
}

namespace Duskwend.Pilot;

/// <summary>Reads every new text of the task line, the inspection and other windows, and the pop-ups, at a steady pace.</summary>
internal sealed class Reader
{
    public const float SecondsPerWord = 0.3f;

    private readonly HashSet<string> read = [];
    private float left;

    public bool IsReading => left > 0;

    /// <summary>Seconds still to read, for a page that is closed by the pilot's own verbs.</summary>
    public float Remaining => left;

    public void Look(float seconds)
    {
        left = MathF.Max(0, left - seconds);
        if (GameUI.View is { } hud)
        {
            Read(hud.missionText);
            Read(hud.keyPropTipText);
        }
        // Of the HUD only the task line and the news of a find are read: its counters and markers change all the time.
        if (UIController.Instance.currentUI is { isVisiable: true, winName: not WinName.GameUI, sceneObject: { } window })
            ReadAll(window);
        if (Pilot.Overlays is { } overlays)
        {
            ReadAll(overlays.teachPoupu.Owner);
            ReadAll(overlays.commonPoupu.Owner);
        }
    }

    private void ReadAll(SceneObject root)
    {
        if (!root.IsActive)
            return;
        foreach (var text in root.GetAllInChildren<Text>())
            Read(text);
    }

    private void Read(Text? text)
    {
        if (text is { IsRunning: true, Value.Length: > 0 } && text.Owner.IsActive && text.Alpha > 0.3f && read.Add(text.Value))
            left += SecondsPerWord * text.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
    }
}

namespace Duskwend.Engine;

/// <summary>A choice from a short list that unfolds over everything else.</summary>
public sealed class DropDown : Control, IClickHandler
{
    /// <summary>The child of a row, if it has one, that is shown for the present choice.</summary>
    public const string MarkName = "Mark";

    [Saved] private int chosen;
    private SceneObject? unfolded;

    public List<string> Options = [];
    public Text Caption = null!;

    /// <summary>
    /// The hidden list: a screen-filling button that folds it again, whose only child holds the rows, the first of which
    /// (a button with a text) is the pattern for all.
    /// </summary>
    public Button Sheet = null!;

    public event Action<int>? ValueChanged;

    public int Value
    {
        get => chosen;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (value == chosen)
                return;

            chosen = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public void Click(PointerEvent pointer) => Submit();

    public override void Submit()
    {
        if (!IsUsable || unfolded is not null || Owner.GetInParents<Canvas>() is not { } canvas)
            return;

        unfolded = Sheet.Owner.Copy(canvas.Transform);
        unfolded.Rect.Settle();
        unfolded.Require<Button>().Clicked += Fold;
        var list = (CanvasRect)unfolded.Transform.GetChild(0);
        var pattern = list.GetChild(0).Owner;
        for (var i = 0; i < Options.Count; i++)
            AddRow(pattern.Copy(list), i);

        pattern.SetActive(false);
        unfolded.SetActive(true);
    }

    // The list hangs below the box, or above it where there is no room, and follows it if the window is resized.
    protected override void LateTick()
    {
        base.LateTick();
        if (unfolded?.Transform.GetChild(0) is not CanvasRect list)
            return;

        CanvasSystem.Current.Run();
        var (box, height) = (this.Rect.ScreenRect, list.ScreenRect.Height);
        list.Position = new Vector3(box.Center.X, height <= box.Y ? box.Y : box.Max.Y + height, 0);
    }

    protected override void Enabled()
    {
        base.Enabled();
        ShowValue();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Fold();
    }

    private void AddRow(SceneObject row, int index)
    {
        row.Name = Options[index];
        row.GetInChildren<Text>(includeHidden: true)!.Value = Options[index];
        row.FindChild(MarkName)?.SetActive(index == chosen);
        var button = row.Require<Button>();
        button.FocusPriority = index == chosen ? 1 : 0;
        button.Clicked += () =>
        {
            Fold();
            Value = index;
        };
    }

    private void Fold()
    {
        if (unfolded.Exists())
        {
            unfolded.SetActive(false);
            unfolded.Destroy();
        }

        unfolded = null;
    }

    private void ShowValue() => Caption.Value = chosen < Options.Count ? Options[chosen] : "";
}

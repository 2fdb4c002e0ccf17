/*
 * Fills one reusable panel with texts, an icon and up to two buttons. The Open forms choose the
 * icon through ShowIcon and end in Show, which writes the texts, wires the buttons and scales the
 * panel up. Close runs the stored callback, restores mission time and then calls CloseSelf, which
 * can also be called alone when only the panel should go. Because openings share the same fields
 * and button listeners, Show has to overwrite what the previous dialog left there.
 */
namespace Duskwend.Game;

/// <summary>The game's one shared dialog. It is no window: it stays off the stack and scales itself in and out.</summary>
public sealed class CommonPoupu : Component
{
    private const float ScaleSeconds = 0.1f;
    private const int HidesHud = 0;

    private Action? closeCallBack;
    /// <summary>
    /// Starts at a value other than HidesHud, so a Close before any numbered opening leaves the HUD
    /// alone.
    /// </summary>
    private int poupuType = 1;
    private Tween? scaling;

    public Text title = null!;
    public Text content = null!;
    public Text content1 = null!;
    public Text RawText = null!;
    public Text bt1Text = null!;
    public Text bt2Text = null!;
    public Text dogFoodCount = null!;
    public Text titleAD = null!;
    public Text titleNAD = null!;
    public Image iconAD = null!;
    public Image iconNAD = null!;
    public RawPicture rawIcon = null!;
    public Image dogFood = null!;
    public Button btn1 = null!;
    public Button btn2 = null!;
    public Button close = null!;

    /// <summary>The icons that are chosen by number.</summary>
    public List<SpriteIndex> Icon = [];

    /// <summary>The icons that are chosen by name.</summary>
    public List<Sprite> propIcon = [];

    /// <summary>The icon slot in use.</summary>
    public Image? icon { get; private set; }

    /// <summary>Texts by id, where 0 is no text. With <paramref name="poupuType"/> 0 the HUD hides until the pop-up closes.</summary>
    public void Open(int title, int sprite, int content, int poupuType, bool showBanner, bool showClose, params ButtonOption[] buttonOption)
    {
        if (showBanner)
            Banner.Show(nameof(CommonPoupu));

        // Without showBanner the NAD title and icon are used, even if Banner.TakesRoom is true.
        var leavesRoom = showBanner && Banner.TakesRoom;
        titleAD.Owner.SetActive(leavesRoom);
        titleNAD.Owner.SetActive(!leavesRoom);
        this.title.Owner.SetActive(true);
        this.poupuType = poupuType;
        if (poupuType == HidesHud)
            UIController.Instance.ShowHud(false);

        close.Owner.SetActive(showClose);
        ShowIcon(leavesRoom ? iconAD : iconNAD, Icon.Find(entry => entry.index == sprite)?.texture);
        Show(TextOf(content), "", buttonOption, TextOf(title));
    }

    public void Open(Texture? sprite, string content, string content1, params ButtonOption[] buttonOption)
    {
        // This has to come before the raw picture is switched on, because ShowIcon switches
        // rawIcon off. The null sprite also hides both ordinary icon slots.
        ShowIcon(iconNAD, null);
        rawIcon.Texture = sprite;
        rawIcon.Owner.SetActive(true);
        RawText.Value = content;
        close.Owner.SetActive(true);
        Show(content, "", buttonOption);
    }

    public void OpenWithSpritePath(string spritePath, string content, params ButtonOption[] buttonOption)
    {
        ShowIcon(iconNAD, Assets.Load<Sprite>(spritePath));
        Show(content, "", buttonOption);
    }

    public void Open(string sprite, string content, string content1, Action? closeCallBack, params ButtonOption[] buttonOption) =>
        Open(sprite, content, content1, closeCallBack, closeCloseBtn: false, buttonOption);

    /// <summary>
    /// The flag works in reverse: closeCloseBtn true hides the close button. The shorter overload
    /// passes false and so shows it.
    /// </summary>
    public void Open(
        string sprite, string content, string content1, Action? closeCallBack, bool closeCloseBtn, params ButtonOption[] buttonOption)
    {
        this.closeCallBack = closeCallBack;
        ShowIcon(iconNAD, GetSprite(sprite));
        close.Owner.SetActive(!closeCloseBtn);
        Show(content, content1, buttonOption);
    }

    /// <summary>Runs the close callback and gives the mission its time and its HUD back.</summary>
    public void Close()
    {
        // The callback runs first, while the time is still frozen, the HUD still hidden and the
        // panel still on screen.
        closeCallBack?.Invoke();
        BattleController.Instance.UnfreezeTime();
        if (poupuType == HidesHud)
            UIController.Instance.ShowHud(true);

        Banner.Hide(nameof(CommonPoupu));
        CloseSelf(false);
        dogFood.Owner.SetActive(false);
    }

    /// <summary>Only takes the panel away: at once when <paramref name="flag"/> is set.</summary>
    public void CloseSelf(bool flag)
    {
        // Emptying the buttons first hides them and drops their listeners, so no option can be
        // pressed while the panel shrinks.
        SetButtons([]);
        content1.Value = "";
        scaling?.Kill();
        if (flag)
            Owner.SetActive(false);
        else
            scaling = Transform.TweenScale(0, ScaleSeconds).InRealTime().OnComplete(() => Owner.SetActive(false));
    }

    /// <summary>
    /// Returns null after logging the name when no picture matches; ShowIcon then hides the slot
    /// and the dialog opens without an icon.
    /// </summary>
    public Sprite? GetSprite(string name)
    {
        var sprite = propIcon.Find(candidate => candidate.Name == name);
        if (sprite == null)
            GameDebug.LogError(name);
        return sprite;
    }

    protected override void Created() => close.Clicked += Close;

    private static string TextOf(int id) => id == 0 ? "" : LanguageController.Instance.GetContent(id);

    private static void SetButton(Button button, Text label, ButtonOption? option, bool isEnabled)
    {
        // The buttons are reused, so without this a press would also run the actions of earlier
        // dialogs.
        button.RemoveAllListeners();
        button.Owner.SetActive(option != null);
        if (option is not { } shown)
            return;

        button.Require<Image>().Color = shown.color;
        button.Interactable = isEnabled;
        // A press runs only this callback. The panel stays open unless the callback itself calls
        // Close or CloseSelf.
        button.Clicked += shown.callBack;
        label.Value = TextOf(shown.Content);
    }

    private void SetButtons(ButtonOption[] options)
    {
        // With one option, btn1 is filled and btn2 is hidden; with none, both are hidden. Options
        // after the second are ignored. The first obeys enable1 and the second enable2, so one
        // option can be pressable in one place and not in the other.
        ButtonOption? first = options.Length > 0 ? options[0] : null;
        ButtonOption? second = options.Length > 1 ? options[1] : null;
        SetButton(btn1, bt1Text, first, first?.enable1 == true);
        SetButton(btn2, bt2Text, second, second?.enable2 == true);
    }

    /// <summary>
    /// Activates the chosen slot only if there is a sprite and always hides the other, so two icons
    /// never show together.
    /// </summary>
    private void ShowIcon(Image slot, Sprite? sprite)
    {
        icon = slot;
        icon.Sprite = sprite;
        iconAD.Owner.SetActive(slot == iconAD && sprite != null);
        iconNAD.Owner.SetActive(slot == iconNAD && sprite != null);
        rawIcon.Owner.SetActive(false);
    }

    private void Show(string firstLine, string secondLine, ButtonOption[] options, string heading = "")
    {
        title.Value = heading;
        content.Value = firstLine;
        content1.Value = secondLine;
        SetButtons(options);
        btn1.TakeFocus();
        Owner.SetActive(true);
        // A shrink from a recent CloseSelf may still be running, and its end would deactivate the
        // panel that was just reopened.
        scaling?.Kill();
        // Runs in real time, so the panel still grows while game time is frozen.
        scaling = Transform.TweenScale(1, ScaleSeconds).InRealTime();
    }

    [Saved]
    public sealed class SpriteIndex
    {
        public int index;
        public Sprite texture = null!;
    }
}

namespace Duskwend.Engine;

/// <summary>Ties keys and gamepad buttons to the button on the same object, and shows the one that suits the device in use.</summary>
public sealed class KeyBinding : Component
{
    private bool? hintIsForGamepad;

    public Key[] Keys = [];

    /// <summary>Of several buttons that share a key, the one nearest the middle of the screen answers and shows it.</summary>
    public bool PreferCentre;

    /// <summary>
    /// For <see cref="PreferCentre"/>: how far from the middle the button counts as being, squared, when its owner knows
    /// better than the button's own place on the screen. Compared only with others that set it too.
    /// </summary>
    public float? OffCentre;

    /// <summary>The key cap, hidden when the device in use has no key for this button.</summary>
    public SceneObject? Hint;

    public Text? HintText;

    /// <summary>Whether a press of its first key would reach this button now.</summary>
    public bool IsAnswering => Keys.Length > 0 && CanvasInput.Current.Keys.Answering(Keys[0]) == this;

    internal Button Button => Owner.Require<Button>();

    protected override void Enabled() => CanvasInput.Current.Keys.Add(this);

    protected override void Disabled() => CanvasInput.Current.Keys.Remove(this);

    protected override void LateTick()
    {
        if (Hint is null)
            return;

        var index = 0;
        while (index < Keys.Length && Keys[index].IsOnGamepad != Input.UsingGamepad)
            index++;

        var isShown = index < Keys.Length && (!PreferCentre || CanvasInput.Current.Keys.Answering(Keys[index]) == this);
        Hint.SetActive(isShown);
        if (!isShown || HintText is null || hintIsForGamepad == Input.UsingGamepad)
            return;

        hintIsForGamepad = Input.UsingGamepad;
        HintText.Value = KeyNames.Of(Keys[index]);
    }
}

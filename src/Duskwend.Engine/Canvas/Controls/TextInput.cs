namespace Duskwend.Engine;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class TextInput : Control, IClickHandler
{
    private const string Caret = "|";

    public Text Display = null!;

    /// <summary>Shown while the line is empty and idle.</summary>
    public Graphic? Prompt;

    /// <summary>Methods bound in the template, run by Enter.</summary>
    public List<MethodCall> SubmitCalls = [];

    public string Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = "";

    private bool IsTyping => CanvasInput.Current.Typing == this;

    public void Click(PointerEvent pointer) => Submit();

    public override void Submit() => SetTyping(IsUsable);

    internal void Type(string characters) => Value += characters;

    /// <summary>Takes every key of the keyboard while the player types, so that a letter does not also press a tied button.</summary>
    internal bool Press(Key key)
    {
        if (key == Key.Backspace && Value.Length > 0)
        {
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        }
        else if (key is Key.Escape or Key.PadB)
        {
            SetTyping(false);
        }
        else if (key == Key.Enter)
        {
            foreach (var call in SubmitCalls)
                call.Invoke();
        }

        return true;
    }

    protected override void Disabled()
    {
        base.Disabled();
        SetTyping(false);
    }

    private void SetTyping(bool isTyping)
    {
        if (isTyping || IsTyping)
            CanvasInput.Current.Typing = isTyping ? this : null;
        ShowValue();
    }

    private void ShowValue()
    {
        Display.Value = IsTyping ? Value + Caret : Value;
        Prompt?.IsEnabled = Value.Length == 0 && !IsTyping;
    }
}

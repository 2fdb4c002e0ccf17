namespace Duskwend.Engine;

/// <summary>
/// Hands each frame's input to the canvas event by event, so that a click which goes down and up inside one frame counts.
/// While the mouse is captured it has no place on the canvas and its buttons are only keys.
/// </summary>
public sealed class CanvasInput : IFrameStage
{
    private readonly PointerRouter pointer = new();

    public static CanvasInput Current => Runtime.Current.Get<CanvasInput>();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The control that the gamepad or the arrow keys have reached; none while the mouse is in use.</summary>
    public Control? Focused => Focus.Shown;

    internal FocusNavigator Focus { get; } = new();

    internal KeyBindings Keys { get; } = new();

    internal Control? Hovered => pointer.Hovered;

    internal TextInput? Typing { get; set; }

    public void Run()
    {
        if (Input.IsCaptured)
            pointer.Release(mayClick: false);

        for (var i = 0; i < Input.Events.Length; i++)
        {
            try
            {
                Handle(Input.Events[i]);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        if (Typing is null)
            Focus.Steer();
        pointer.Hover(isFree: !Input.IsCaptured && Focus.Shown is null);
    }

    private void Handle(InputEvent input)
    {
        var isFree = !Input.IsCaptured;
        switch (input.Kind)
        {
            case InputEventKind.PointerMoved when isFree:
                Focus.Hide();
                pointer.Move(input.Value);
                break;
            case InputEventKind.Wheel when isFree:
                pointer.Wheel(input.Value.Y);
                break;
            case InputEventKind.Text:
                Typing?.Type(input.Text!);
                break;
            case InputEventKind.KeyDown when isFree && input.Key.IsOnMouse:
                if (input.Key == Key.MouseLeft)
                    pointer.Press();
                break;
            case InputEventKind.KeyDown:
                if (Typing?.Press(input.Key) == true || Focus.Press(input.Key) || Keys.Press(input.Key))
                    Input.Consume(input.Key);
                break;
            case InputEventKind.KeyUp:
                if (input.Key == Key.MouseLeft)
                    pointer.Release(mayClick: Input.HasFocus);
                Keys.Release(input.Key);
                break;
        }
    }
}

namespace Duskwend.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    /// <summary>Methods bound in the template; they run before the listeners added in code.</summary>
    public List<MethodCall> Calls = [];

    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public void Click(PointerEvent pointer) => Submit();

    public override void Submit()
    {
        if (!IsUsable)
            return;

        foreach (var call in Calls)
            call.Invoke();
        Clicked?.Invoke();
    }
}

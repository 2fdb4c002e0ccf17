namespace Duskwend.Engine;

/// <summary>One pointer's state, in screen pixels. The same object is handed out for as long as the pointer is down.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }
}

/// <summary>Hears the pointer go down on its object or a child, and come up again wherever that is.</summary>
public interface IPressHandler
{
    void PointerDown(PointerEvent pointer);

    void PointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that ends on the object where it began.</summary>
public interface IClickHandler
{
    void Click(PointerEvent pointer);
}

/// <summary>Hears a held pointer move, once it has gone far enough to be no click.</summary>
public interface IDragHandler
{
    void BeginDrag(PointerEvent pointer);

    void Drag(PointerEvent pointer);

    void EndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn the wheel away from the player.</summary>
    void Wheel(float notches);
}

/*
 * Follows one mouse through a press. Press picks separate targets for press, click and drag, Move
 * turns the press into a drag once it has gone far enough, and Release ends whatever began. Each
 * target is the nearest object, from the one hit upwards through its parents, with an enabled
 * component that handles the message. Hover is separate and keeps its last answer until something
 * it depends on changes.
 */
namespace Duskwend.Engine;

/// <summary>Turns the mouse's moves and presses into hovering, presses, clicks and drags on whatever is under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 8;

    private readonly PointerEvent mouse = new();
    private SceneObject? pressTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;
    private bool isDragging;
    private (Vector2 Position, int Revision, bool IsFree) hoveredAt;

    public Control? Hovered { get; private set; }

    public void Move(Vector2 position)
    {
        (mouse.Delta, mouse.Position) = (position - mouse.Position, position);
        if (dragTarget is null)
            return;

        // Measured in a straight line from where the press began, so small jitter does not add up
        // to a drag. The move that crosses the threshold sends both BeginDrag and Drag.
        if (!isDragging && Vector2.Distance(position, mouse.PressPosition) >= DragThreshold)
        {
            isDragging = true;

            // Dragging a list must not also click the row that it was picked up by.
            if (clickTarget != dragTarget)
                clickTarget = null;
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.BeginDrag(pointer));
        }

        if (isDragging)
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.Drag(pointer));
    }

    public void Press()
    {
        mouse.PressPosition = mouse.Position;
        (pressTarget, clickTarget, dragTarget) = (Under<IPressHandler>(), Under<IClickHandler>(), Under<IDragHandler>());
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.PointerDown(pointer));
    }

    public void Release(bool mayClick)
    {
        // The targets are copied and cleared before any handler runs, so one that throws leaves no
        // press behind and a second Release sends nothing. EndDrag goes only to a drag that really
        // began.
        var (pressed, clicked, dragged) = (pressTarget, clickTarget, isDragging ? dragTarget : null);
        (pressTarget, clickTarget, dragTarget, isDragging) = (null, null, null, false);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.PointerUp(pointer));
        if (mayClick && clicked is not null && clicked == Under<IClickHandler>())
            Send<IClickHandler>(clicked, static (handler, pointer) => handler.Click(pointer));
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.EndDrag(pointer));
    }

    public void Wheel(float notches) => Send<IWheelHandler>(Under<IWheelHandler>(), (handler, _) => handler.Wheel(notches));

    public void Hover(bool isFree)
    {
        // The revision is compared as well as the position, so a change on the canvas renews the
        // hover under a mouse that lies still.
        var now = (mouse.Position, CanvasSystem.Current.Revision, isFree);
        if (now == hoveredAt)
            return;

        hoveredAt = now;
        Hovered = isFree ? Under<Control>()?.Get<Control>() : null;
    }

    private SceneObject? Under<T>()
    {
        for (var node = CanvasSystem.Current.HitTest(mouse.Position)?.Owner; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsEnabled: true })
                    return node;
            }
        }

        return null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> message) => target?.Tell(mouse, message);
}

namespace Duskwend.Game;

/// <summary>Drags the knob of the stick on the screen by as far as the pointer has gone since it was pressed.</summary>
public sealed class StickKnob : Component, IPressHandler, IDragHandler
{
    public CanvasRect knob = null!;

    public void PointerDown(PointerEvent pointer) => Centre();

    public void PointerUp(PointerEvent pointer) => Centre();

    public void BeginDrag(PointerEvent pointer) => Drag(pointer);

    public void Drag(PointerEvent pointer) => knob.AnchoredPosition = Local(pointer.Position) - Local(pointer.PressPosition);

    public void EndDrag(PointerEvent pointer) => Centre();

    protected override void Disabled() => Centre();

    private Vector2 Local(Vector2 pixel) => Transform.InverseTransformPoint(new Vector3(pixel, 0)).AsVector2();

    private void Centre() => knob.AnchoredPosition = Vector2.Zero;
}

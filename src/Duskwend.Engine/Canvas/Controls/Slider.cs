/*
 * Turns pointer drags and directional nudges into a number between Min and Max. Both go through
 * the Value setter, which limits the number, moves the fill and handle by their anchors, and then
 * raises ValueChanged.
 */
namespace Duskwend.Engine;

/// <summary>A value chosen, or only shown, along a horizontal track. The fill and the handle span their parents.</summary>
public sealed class Slider : Control, IDragHandler
{
    private const float StepsWhenContinuous = 10;

    [Saved] private float amount;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public CanvasRect? Fill;
    public CanvasRect? Handle;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => amount;
        set
        {
            // Rounding comes before clamping, so a fractional bound can still be the result: with
            // WholeNumbers and Max 2.5, 2.6 rounds to 3 and ends at 2.5.
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == amount)
                return;

            amount = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        Drag(pointer);
    }

    public void BeginDrag(PointerEvent pointer)
    {
    }

    public void Drag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = Handle?.Parent as CanvasRect ?? this.Rect;
        // On a 200-wide track pivoted at its middle, LocalRect.X is -100, so a pointer at local 50
        // gives 150 / 200 = 0.75.
        Value = Maths.Lerp(Min, Max, (track.ToLocal(pointer.Position).X - track.LocalRect.X) / track.Size.X);
    }

    public void EndDrag(PointerEvent pointer)
    {
    }

    internal override bool Nudge(Vector2 direction)
    {
        Value += direction.X * (WholeNumbers ? 1 : (Max - Min) / StepsWhenContinuous);
        // A sideways push is kept even at Min or Max, where Value stays put.
        return direction.X != 0;
    }

    protected override void Enabled()
    {
        base.Enabled();
        ShowValue();
    }

    private void ShowValue()
    {
        var fraction = Maths.InverseLerp(Min, Max, amount);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}

namespace Duskwend.Engine;

/// <summary>Lines up the shown children, left to right or top to bottom, each at its own size.</summary>
public sealed class StackLayout : Component, ILayout
{
    public bool IsVertical;
    public float Spacing;

    /// <summary>Space kept clear at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>Where the line sits in the rectangle: (0, 1) is top left.</summary>
    public Vector2 Alignment = new(0.5f);

    /// <summary>Makes the rectangle exactly as long as the line.</summary>
    public bool FitsContent;

    void ILayout.Arrange()
    {
        var along = IsVertical ? 1 : 0;
        var length = -Spacing;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is CanvasRect { Owner.IsShown: true, StaysOutOfLayout: false } child)
                length += child.Size[along] + Spacing;
        }

        length = MathF.Max(length, 0);
        if (FitsContent)
            this.Rect.Size = this.Rect.Size.WithElement(along, length + 2 * Padding[along]);

        var area = this.Rect.LocalRect;
        var (origin, room) = (area.Min + Padding, area.Size - 2 * Padding);
        var start = origin[along] + (room[along] - length) * Alignment[along];
        var used = 0f;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not CanvasRect { Owner.IsShown: true, StaysOutOfLayout: false } child)
                continue;

            var size = child.Size;
            var corner = origin + (room - size) * Alignment;
            corner[along] = start + (IsVertical ? length - used - size.Y : used);
            child.PutCornerAt(corner);
            used += size[along] + Spacing;
        }
    }
}

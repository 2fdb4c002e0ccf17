/*
 * Counts the shown children when the height must fit them, then gives each child its cell, filling
 * rows from left to right.
 */
namespace Duskwend.Engine;

/// <summary>Gives the shown children one size and sets them in rows from the top left.</summary>
public sealed class GridLayout : Component, ILayout
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public Vector2 Padding;
    public int Columns = 4;

    /// <summary>Makes the rectangle exactly as high as the rows.</summary>
    public bool FitsContent;

    void ILayout.Arrange()
    {
        var pitch = CellSize + Spacing;
        if (FitsContent)
        {
            var shown = 0;
            for (var i = 0; i < Transform.ChildCount; i++)
                shown += Transform.GetChild(i) is CanvasRect { Owner.IsShown: true, StaysOutOfLayout: false } ? 1 : 0;
            // Rounds up, so 5 children in 4 columns give (5 + 3) / 4 = 2 rows. Columns must not be
            // 0, as it divides here and below. The height is set before LocalRect is read, because
            // the cells hang from the top edge.
            var rows = (shown + Columns - 1) / Columns;
            this.Rect.Size = this.Rect.Size with { Y = MathF.Max(rows * pitch.Y - Spacing.Y, 0) + 2 * Padding.Y };
        }

        var area = this.Rect.LocalRect;
        var first = new Vector2(area.X + Padding.X, area.Max.Y - Padding.Y - CellSize.Y);
        var index = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not CanvasRect { Owner.IsShown: true, StaysOutOfLayout: false } child)
                continue;

            child.Size = CellSize;
            // Y points up, so each further row subtracts one pitch. With 4 columns, index 5 lands
            // in column 1, one row down.
            child.PutCornerAt(first + new Vector2(index % Columns, -(index / Columns)) * pitch);
            index++;
        }
    }
}

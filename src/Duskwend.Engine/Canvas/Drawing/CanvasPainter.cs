/*
 * Builds the frame's triangle list by walking each canvas depth first, so that children are added
 * after their parent and later canvases after earlier ones. Just before a graphic's Paint, the
 * walk sets the matrix and clip fields; the graphic then calls back into Quad, Sliced, Sector or
 * Glyph, which read them, so those calls make sense only during a walk. Alpha and clip travel down
 * as arguments, so a change made for one branch does not reach its siblings.
 */
namespace Duskwend.Engine;

/// <summary>Walks the canvases back to front and turns their graphics into triangles.</summary>
internal sealed class CanvasPainter
{
    private const float DisabledAlpha = 0.42f;
    private const float FocusMargin = 12;
    private const float FaintestAlpha = 0.002f;

    private readonly CanvasDrawList list = new();
    private Matrix4x4 toScreen;
    private Rect currentClip;
    private Canvas current = null!;
    private Control? focus;

    public float PixelsPerUnit => current.PixelsPerUnit;

    public GlyphAtlas Glyphs => list.Glyphs;

    /// <summary>Everything besides the graphic itself that decides where its glyphs land on the screen.</summary>
    public (Matrix4x4 ToScreen, float PixelsPerUnit, int Sheet) Setting => (toScreen, PixelsPerUnit, Glyphs.Generation);

    /// <summary>How many corners have been painted so far this frame.</summary>
    public int Painted => list.VertexCount;

    /// <summary>The corners painted since a count of <see cref="Painted"/>.</summary>
    public ReadOnlySpan<CanvasVertex> PaintedSince(int count) => list.VerticesFrom(count);

    /// <summary>Paints text again as it was painted before, within the present clip.</summary>
    public void Repeat(ReadOnlySpan<CanvasVertex> text) => list.AddTriangles(null, true, currentClip, text);

    /// <summary>
    /// The smaller of the two ratios keeps both sides inside: a 50 by 50 texture in a 200 by 100
    /// area gives ratios 4 and 2, so it becomes 100 by 100 about the same centre.
    /// </summary>
    public static Rect Fitted(Rect area, Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        size *= MathF.Min(area.Width / size.X, area.Height / size.Y);
        return Rect.Between(area.Center - size / 2, area.Center + size / 2);
    }

    public CanvasDrawList Paint(List<Canvas> canvases, Control? focused)
    {
        focus = focused;
        PaintAll(canvases);
        if (Glyphs.IsFull)
        {
            // Glyphs that found no room came back empty, and clearing moves the rest, so the first
            // pass's triangles point at stale places on the sheet. The second pass empties the
            // list before it paints everything again.
            Glyphs.Clear();
            PaintAll(canvases);
        }

        return list;
    }

    public void Quad(Texture? texture, Rect area, Rect uv, Color color, bool isText = false)
    {
        // Callers lean on this: glyphs without an outline, images filled to 0 and the squeezed
        // middle cells of Sliced all arrive here with no width or height.
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var a = Vertex(area.Min, uv.Min, color);
        var b = Vertex(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), color);
        var c = Vertex(area.Max, uv.Max, color);
        var d = Vertex(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), color);
        list.AddTriangle(texture, isText, currentClip, a, b, c);
        list.AddTriangle(texture, isText, currentClip, a, c, d);
    }

    public void Sliced(Sprite sprite, Rect area, Color color)
    {
        // Border texels become local units, capped at half the shorter side so that opposite edges
        // never cross. A border of 12 at 2 texels a unit is 6 units, but in an area 8 high it
        // shrinks to 4 and the middle row vanishes. The texture coordinates still span the full
        // border.
        var edge = MathF.Min(sprite.Border / sprite.TexelsPerUnit, MathF.Min(area.Width, area.Height) / 2);
        var (u, v) = (sprite.Border / sprite.Texture.Width, sprite.Border / sprite.Texture.Height);
        ReadOnlySpan<float> xs = [area.X, area.X + edge, area.Max.X - edge, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + edge, area.Max.Y - edge, area.Max.Y];
        ReadOnlySpan<float> us = [0, u, 1 - u, 1];
        ReadOnlySpan<float> vs = [0, v, 1 - v, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                Quad(sprite.Texture, cell, Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1])), color);
            }
        }
    }

    /// <summary>The part of a rectangle that a clock hand sweeps from twelve o'clock in the given fraction of a turn.</summary>
    public void Sector(Texture? texture, Rect area, float turns, Color color)
    {
        // An eighth of a turn runs from the middle of a side to a corner, so each is one triangle.
        const float eighth = 1 / 8f;
        var centre = Vertex(area.Center, new Vector2(0.5f), color);
        // For 0.3 of a turn the wedges end at 0.125, 0.25 and 0.3; only the last is cut short. At
        // 0 nothing is drawn.
        for (var from = 0f; from < turns; from += eighth)
            list.AddTriangle(texture, false, currentClip, centre, OnRim(from), OnRim(MathF.Min(from + eighth, turns)));

        CanvasVertex OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Sine serves as x and cosine as y, so turn 0 points along positive y. Dividing by the
            // larger of them pushes the point from the circle out to the square: an eighth of a
            // turn has x = y, which gives the corner (1, 1).
            var uv = new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            return Vertex(area.Min + uv * area.Size, uv, color);
        }
    }

    /// <summary>Draws a glyph with its pen at a local point: on whole pixels, unless the text is turned or scaled.</summary>
    public void Glyph(FontFace face, ushort id, float size, Vector2 pen, Color color, bool isBlurred)
    {
        var scale = PixelsPerUnit;
        var phase = 0;
        if (MathF.Abs(toScreen.M11 - scale) < 1e-4f && MathF.Abs(toScreen.M22 - scale) < 1e-4f)
        {
            var exact = Vector2.Transform(pen, toScreen);
            var whole = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
            // With exact.X at 10.7 the pen moves back to 10 and the phase is (int)(0.7 * 3) = 2,
            // so the sheet's copy carries the shift of two thirds instead. Height has no phases
            // and is simply rounded.
            phase = isBlurred ? 0 : (int)((exact.X - whole.X) * GlyphAtlas.Phases);
            pen += (whole - exact) / scale;
        }

        var glyph = Glyphs.Get(face, id, size * scale, phase, isBlurred);
        // The sheet measures boxes in screen pixels, so they are divided by the scale to return to
        // the local units that Quad transforms.
        Quad(null, Rect.Between(pen + glyph.Box.Min / scale, pen + glyph.Box.Max / scale), glyph.Uv, color, isText: true);
    }

    private void PaintAll(List<Canvas> canvases)
    {
        list.Clear();
        foreach (var canvas in canvases)
        {
            current = canvas;
            Paint(canvas.Rect, 1, new Rect(0, 0, Screen.Width, Screen.Height));
        }
    }

    private void Paint(CanvasRect node, float alpha, Rect clip)
    {
        // The components are looked up again only when the owner's tree version has moved on.
        // Whether they are enabled is not kept, so it is tested below on every paint.
        if (node.Paintable.TreeVersion != node.Owner.TreeVersion)
            node.Paintable = FindPaintable(node);
        var (_, group, control, graphic, clipArea) = node.Paintable;

        if (group is { IsEnabled: true })
            alpha *= group.Alpha;
        if (control is { Interactable: false, DimsWhenDisabled: true })
            alpha *= DisabledAlpha;
        // Leaving here drops the whole subtree and its focus frame, whereas a faint colour in the
        // next test drops only the node's own graphic.
        if (alpha < FaintestAlpha)
            return;

        if (graphic is { IsEnabled: true } && graphic.Color * graphic.Tint is var color && color.A * alpha >= FaintestAlpha)
        {
            (toScreen, currentClip) = (node.LocalToWorld, clip);
            graphic.Paint(this, color.WithAlpha(color.A * alpha));
        }

        // Only the children get the narrower clip; the node's own graphic and its focus frame,
        // which reaches beyond the rectangle, keep the outer one.
        var innerClip = clipArea is { IsEnabled: true } ? clip.Intersect(node.ScreenRect) : clip;
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is CanvasRect { Owner.IsShown: true } child)
                Paint(child, alpha, innerClip);
        }

        // Painted after the children so that it lies over them. They may have changed the matrix
        // and clip, which is why both are set again.
        if (focus?.Transform == node && current.FocusFrame is { } frame)
        {
            (toScreen, currentClip) = (node.LocalToWorld, clip);
            var pulse = 0.8f + 0.2f * MathF.Sin(Time.RealElapsed * 5);
            Sliced(frame, node.LocalRect.Grown(FocusMargin), Color.White.WithAlpha(alpha * pulse));
        }
    }

    /// <summary>The first of each kind, as Get finds it, in one walk over the node's components.</summary>
    private static (int, GroupAlpha?, Control?, Graphic?, ClipArea?) FindPaintable(CanvasRect node)
    {
        var (group, control, graphic, clipArea) = ((GroupAlpha?)null, (Control?)null, (Graphic?)null, (ClipArea?)null);
        var components = node.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case GroupAlpha found:
                    group ??= found;
                    break;
                case Control found:
                    control ??= found;
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
                case ClipArea found:
                    clipArea ??= found;
                    break;
            }
        }
        return (node.Owner.TreeVersion, group, control, graphic, clipArea);
    }

    private CanvasVertex Vertex(Vector2 local, Vector2 uv, Color color) => new(Vector2.Transform(local, toScreen), uv, color);
}

namespace Duskwend.Content;

/// <summary>
/// Where widgets go. The canvas is at least 2160 by 1080 units, x to the right and y up; whatever is added fills its
/// parent until it is placed.
/// </summary>
public static class Placing
{
    extension(SceneObject node)
    {
        /// <summary>Puts this point of the rectangle at (x, y) from the same point of its parent.</summary>
        public SceneObject At(Vector2 anchor, float x, float y, float width, float height)
        {
            var rect = node.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.SizeDelta = new Vector2(width, height);
            rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Gives it a size in the middle of its parent, or wherever a row or column puts it.</summary>
        public SceneObject Sized(float width, float height) => node.At(Anchor.Middle, 0, 0, width, height);

        /// <summary>Fills the parent but for these margins.</summary>
        public SceneObject Stretch(float left, float bottom, float right, float top) =>
            node.Between(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

        public SceneObject Stretch(float margin = 0) => node.Stretch(margin, margin, margin, margin);

        /// <summary>A band across the parent, (y) from its top, middle or bottom.</summary>
        public SceneObject Across(Vector2 anchor, float y, float height, float margin = 0)
        {
            var low = y - height * anchor.Y;
            return node.Between(anchor with { X = 0 }, anchor with { X = 1 }, new Vector2(margin, low), new Vector2(-margin, low + height));
        }

        public SceneObject Between(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        {
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, Anchor.Middle);
            rect.SetOffsets(offsetMin, offsetMax);
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }
    }

    extension<T>(T widget) where T : Component
    {
        public T At(Vector2 anchor, float x, float y, float width, float height) =>
            widget.Then(widget.Owner.At(anchor, x, y, width, height));

        /// <summary>Moves it and keeps its size.</summary>
        public T At(Vector2 anchor, float x, float y) => widget.At(anchor, x, y, widget.Rect.Size.X, widget.Rect.Size.Y);

        public T Sized(float width, float height) => widget.Then(widget.Owner.Sized(width, height));

        public T Stretch(float left, float bottom, float right, float top) => widget.Then(widget.Owner.Stretch(left, bottom, right, top));

        public T Stretch(float margin = 0) => widget.Then(widget.Owner.Stretch(margin));

        public T Across(Vector2 anchor, float y, float height, float margin = 0) =>
            widget.Then(widget.Owner.Across(anchor, y, height, margin));

        public T Hidden() => widget.Then(widget.Owner.Hidden());

        private T Then(SceneObject placed) => widget;
    }
}

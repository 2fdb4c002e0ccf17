namespace Duskwend.Game;

public enum FitType
{
    Pos_Left,
    Pos_Right,
}

/// <summary>Moves an element, or the near edge of a stretched one, clear of the screen's unsafe edge.</summary>
public sealed class UIFitTools_Pos : Component
{
    public FitType fitType;

    protected override void Started()
    {
        var rectTransform = this.Rect;
        var shift = new Vector2((RootCanvas.Instance.Width - RootCanvas.Instance.SafeWidth) / 2, 0);
        if (rectTransform.AnchorMin.X == rectTransform.AnchorMax.X)
        {
            rectTransform.AnchoredPosition += fitType == FitType.Pos_Left ? shift : -shift;
            rectTransform.LocalPosition = rectTransform.LocalPosition.WithZ(0);
        }
        else if (fitType == FitType.Pos_Left)
        {
            rectTransform.OffsetMin += shift;
        }
        else
        {
            rectTransform.OffsetMax -= shift;
        }
    }
}

namespace Duskwend.Game;

/// <summary>Scales the canvas by its height on very wide screens and by its width on all others.</summary>
public sealed class CanvasFiter : Component
{
    // Unlike a phone's screen, a window can change its shape at any time.
    protected override void Tick() =>
        Require<CanvasScaler>().MatchHeight =
            (float)Screen.Width / Screen.Height > RootCanvas.ReferenceWidth / RootCanvas.ReferenceHeight ? 1 : 0;
}

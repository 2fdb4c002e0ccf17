namespace Duskwend.Engine;

/// <summary>Something on a canvas that the player works, with its hovered, pressed and disabled looks.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float GlowPerSecond = 9;
    private const float RestingShade = 0.88f;
    private const float PressedShade = 0.66f;

    private bool isHeld;
    private float glow;

    /// <summary>Brightens under the pointer and darkens when pressed.</summary>
    public Graphic? TargetGraphic;

    /// <summary>Fades in under the pointer or the focus.</summary>
    public Graphic? Highlight;

    /// <summary>Whether the gamepad and the arrow keys stop here.</summary>
    public bool IsNavigable = true;

    /// <summary>The reachable control with the highest priority (up to 7) has the focus when a window opens.</summary>
    public int FocusPriority;

    public bool DimsWhenDisabled = true;

    [Saved]
    public bool Interactable { get; set => CanvasSystem.Change(this, ref field, value); } = true;

    public bool IsPressed => isHeld && IsUsable;

    protected bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<GroupAlpha>() is { IsEnabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public virtual void PointerDown(PointerEvent pointer)
    {
        isHeld = true;
        TakeFocus();
    }

    /// <summary>Makes this the control that the gamepad and Enter act on, whenever it can be reached.</summary>
    /// <param name="isShown">Lights it at once, as if the player had moved there, until the pointer next moves.</param>
    public void TakeFocus(bool isShown = false)
    {
        if (IsNavigable)
            CanvasInput.Current.Focus.MoveTo(this, isShown);
    }

    public virtual void PointerUp(PointerEvent pointer) => isHeld = false;

    /// <summary>Does what a click does.</summary>
    public virtual void Submit()
    {
    }

    /// <summary>Lets a focused control keep a direction for itself, as a slider does.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    protected override void Enabled()
    {
        CanvasSystem.Current.Invalidate();
        glow = 0;
        Shade();
    }

    protected override void Disabled()
    {
        CanvasSystem.Current.Invalidate();
        isHeld = false;
    }

    protected override void LateTick()
    {
        var input = CanvasInput.Current;
        var isLit = Interactable && (input.Hovered == this || input.Focused == this);
        glow = Maths.MoveTowards(glow, isLit ? 1 : 0, GlowPerSecond * Time.RealDelta);
        Shade();
    }

    private void Shade()
    {
        var shade = IsPressed ? PressedShade : Maths.Lerp(RestingShade, 1, glow);
        TargetGraphic?.Tint = new Color(shade, shade, shade);
        Highlight?.Tint = Color.White.WithAlpha(glow);
    }
}

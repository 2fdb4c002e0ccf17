namespace Duskwend.Engine;

/// <summary>Fades, disables or lets the pointer through everything at and below its object.</summary>
public sealed class GroupAlpha : Component, IFadeable
{
    [Saved]
    public float Alpha { get; set; } = 1;

    [Saved]
    public bool Interactable { get; set => CanvasSystem.Change(this, ref field, value); } = true;

    [Saved]
    public bool BlocksPointer { get; set => CanvasSystem.Change(this, ref field, value); } = true;
}

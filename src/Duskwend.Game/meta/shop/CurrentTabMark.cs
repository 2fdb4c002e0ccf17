namespace Duskwend.Game;

/// <summary>Lights the tab that is open, which is the one whose button cannot be pressed.</summary>
public sealed class CurrentTabMark : Component
{
    public SceneObject mark = null!;

    protected override void LateTick() => mark.SetActive(!Owner.Require<Button>().Interactable);
}

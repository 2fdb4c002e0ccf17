namespace Duskwend.Game;

/// <summary>Gives a copy its template's own name, for the props that the HUD, the dog and the ghost know by name.</summary>
public sealed class PlainName : Component
{
    public PropsName name;

    protected override void Created() => Owner.Name = name.ToString();
}

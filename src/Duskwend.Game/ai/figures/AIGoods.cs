namespace Duskwend.Game;

public enum PartType
{
    None,
    Head,
    Hand,
    Back,
    Body,
}

/// <summary>Something worn by an AI that can be dyed.</summary>
public sealed class AIGoods : Component
{
    public PartType Type;

    public void SetColor(Color color) => Owner.GetInChildren<MeshRenderer>()?.Material?.Color = color;
}

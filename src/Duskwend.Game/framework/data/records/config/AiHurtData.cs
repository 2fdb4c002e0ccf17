namespace Duskwend.Game;

/// <summary>The share of damage that a body part takes.</summary>
public sealed class AiHurtData : SqlData
{
    public string partical { get; set; } = "";

    public float percent { get; set; }
}

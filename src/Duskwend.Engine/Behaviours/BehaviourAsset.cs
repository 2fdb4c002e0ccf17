namespace Duskwend.Engine;

/// <summary>A behaviour tree as it is stored. It never runs itself: each <see cref="BehaviourTree"/> runs a copy of its tasks.</summary>
public sealed class BehaviourAsset : Asset
{
    public string Name = "";
    public string Description = "";
    public BehaviourTask Root = null!;
}

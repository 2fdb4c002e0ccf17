namespace Duskwend.Game;

/// <summary>Marks a prop's place, and its link to another, for the level designer.</summary>
public sealed class MapProps : Component
{
    public MapProps? target;
    public Color lineColor = new(0, 1, 0);
    public bool showLabel = true;

    public MapGuide[] DrawGuides()
    {
        if (target.Exists())
            GameDebug.DrawLine(Transform.Position, target.Transform.Position, lineColor);

        return showLabel ? [MapGuide.Sphere(Transform.Position, 0.3f, Color.White)] : [];
    }
}

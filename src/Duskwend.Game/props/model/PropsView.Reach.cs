namespace Duskwend.Game;

// How far the player's hand has to go to touch the prop.
public partial class PropsView
{
    private Collider[]? solids;

    /// <summary>
    /// The squared distance from a point to the nearest of the prop's own solids, or to its look point when that is nearer. A
    /// wardrobe's look point is a step inside its doors and a bed's is over its middle, but the hand only has to touch them.
    /// </summary>
    public float SquaredReachFrom(Vector3 eye)
    {
        solids ??= [.. Owner.GetAllInChildren<Collider>(includeHidden: true).Where(collider => !collider.IsTrigger && Owns(collider))];
        var nearest = Vector3.DistanceSquared(eye, LookPosition);
        foreach (var solid in solids)
        {
            if (!solid.IsRunning)
                continue;

            var distance = solid.Solid.DistanceTo(eye);
            nearest = MathF.Min(nearest, distance * distance);
        }

        return nearest;
    }

    /// <summary>Whether the collider is one of this prop's, and not of a prop that it carries.</summary>
    public bool Owns(Collider collider) => collider.Owner.GetInParents<PropsView>() == this;
}

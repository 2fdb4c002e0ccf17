namespace Duskwend.Content;

/// <summary>A room as the air between its walls: one rectangle in x and z, or several that touch.</summary>
public sealed class Room(string name, AreaType area, Storey storey, params Rect[] spaces)
{
    public const float WallThickness = 0.2f;

    public string Name => name;

    public AreaType Area => area;

    public Storey Storey => storey;

    public IReadOnlyList<Rect> Spaces => spaces;

    public IEnumerable<Bounds> Boxes =>
        spaces.Select(space => new Bounds(storey.Point(space.X, space.Y), storey.Point(space.Max.X, space.Max.Y, Storey.Headroom)));

    public bool Contains(Vector3 point) => Boxes.Any(box => box.Grown(0.01f).Contains(point));

    /// <summary>A pose on the face of the room's northernmost wall at this x, looking into the room.</summary>
    public Pose North(float x, float height = 0) => storey.At(x, SpacesAcross(x).Max(space => space.Max.Y), Side.South, height);

    public Pose South(float x, float height = 0) => storey.At(x, SpacesAcross(x).Min(space => space.Y), Side.North, height);

    public Pose East(float z, float height = 0) => storey.At(SpacesAlong(z).Max(space => space.Max.X), z, Side.West, height);

    public Pose West(float z, float height = 0) => storey.At(SpacesAlong(z).Min(space => space.X), z, Side.East, height);

    private IEnumerable<Rect> SpacesAcross(float x) => spaces.Where(space => space.X <= x && x <= space.Max.X);

    private IEnumerable<Rect> SpacesAlong(float z) => spaces.Where(space => space.Y <= z && z <= space.Max.Y);
}

namespace Duskwend.Content;

/// <summary>A joint. At rest none is turned, so every bone's axes are the figure's: x right, y up, z ahead.</summary>
public sealed record Bone(int Index, string Name, Bone? Parent, Vector3 Rest)
{
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public Vector3 LocalRest => Rest - (Parent?.Rest ?? Vector3.Zero);
}

/// <summary>Something that a figure has twice, looked up by the sign of x: -1 left, 1 right.</summary>
public sealed record Pair<T>(T Left, T Right)
{
    public T this[int side] => side < 0 ? Left : Right;
}

public static class Pair
{
    public const int Left = -1;
    public const int Right = 1;

    public static IReadOnlyList<int> Sides { get; } = [Left, Right];

    public static Pair<T> Of<T>(Func<int, T> make) => new(make(Left), make(Right));

    public static string Name(int side) => side < 0 ? "Left" : "Right";

    /// <summary>A point given for the right side, on either side.</summary>
    public static Vector3 On(this Vector3 point, int side) => point with { X = point.X * side };
}

/// <summary>The joints of a figure, parents before their children.</summary>
public class Skeleton
{
    private readonly List<Bone> bones = [];

    public IReadOnlyList<Bone> Bones => bones;

    public Bone Add(string name, Bone? parent, Vector3 rest)
    {
        bones.Add(new Bone(bones.Count, name, parent, rest));
        return bones[^1];
    }

    public Pair<Bone> AddPair(string name, Pair<Bone> parents, Vector3 rightRest) =>
        Pair.Of(side => Add(Pair.Name(side) + name, parents[side], rightRest.On(side)));

    public Pair<Bone> AddPair(string name, Bone parent, Vector3 rightRest) => AddPair(name, new Pair<Bone>(parent, parent), rightRest);

    /// <summary>Makes the joints under <paramref name="owner"/>, and a child that shows the mesh bending with them.</summary>
    public SkinnedMeshRenderer AttachTo(SceneObject owner, Mesh mesh, params Material[] materials)
    {
        var joints = new Transform[bones.Count];
        foreach (var bone in bones)
        {
            var joint = (bone.Parent == null ? owner : joints[bone.Parent.Index].Owner).AddChild(bone.Name, bone.LocalRest);
            joints[bone.Index] = joint.Transform;
        }

        var skin = owner.AddChild("Skin");
        skin.Layer = owner.Layer;
        return skin.Add<SkinnedMeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Materials = materials;
            renderer.Bind(joints);
        });
    }

    /// <summary>Runs after each motion has posed the figure, for the parts that only hang or trail.</summary>
    public virtual void Settle(Posture posture)
    {
    }
}

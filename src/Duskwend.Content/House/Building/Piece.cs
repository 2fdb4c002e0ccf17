namespace Duskwend.Content;

/// <summary>Fixed scenery, from a candlestick to a whole room: what it looks like, what blocks the way, its light and its sound.</summary>
internal sealed class Piece
{
    private readonly Model model = new();
    private readonly Model relief = new();
    private readonly List<(Pose Middle, Vector3 Size, int Layer)> solids = [];
    private readonly List<(string Name, Pose Pose, Action<SceneObject> Fit)> fittings = [];

    public Piece Add(Material material, params IEnumerable<Shape> shapes)
    {
        model.Add(material, shapes);
        return this;
    }

    public Piece Add(Material material, uint tint, params IEnumerable<Shape> shapes) => Add(material, Shape.Join(shapes).Tinted(tint));

    public Piece Add(Stuff stuff, params IEnumerable<Shape> shapes) => Add(stuff.Material, stuff.Tint, shapes);

    /// <summary>Adds shallow work, such as panels and battens, whose shadow would only blot the surface that it lies on.</summary>
    public Piece Emboss(Stuff stuff, params IEnumerable<Shape> shapes)
    {
        relief.Add(stuff.Material, Shape.Join(shapes).Tinted(stuff.Tint));
        return this;
    }

    public Piece Put(Piece other, float x = 0, float y = 0, float z = 0, float yaw = 0) => Put(other, new Pose(new Vector3(x, y, z), yaw));

    public Piece Put(Piece other, params IEnumerable<Pose> poses)
    {
        foreach (var pose in poses)
        {
            model.Add(other.model.At(pose));
            relief.Add(other.relief.At(pose));
            solids.AddRange(other.solids.Select(solid => solid with { Middle = Within(pose, solid.Middle) }));
            fittings.AddRange(other.fittings.Select(fitting => fitting with { Pose = Within(pose, fitting.Pose) }));
        }

        return this;

        static Pose Within(Pose outer, Pose inner) => new(outer.TransformPoint(inner.Position), outer.Rotation * inner.Rotation);
    }

    /// <summary>A copy tipped over or leant, which blocks nothing and gives no light.</summary>
    public Piece Tipped(float pitch, float roll = 0, float scale = 1)
    {
        var copy = new Piece();
        copy.model.Add(model.Scaled(scale).Turn(pitch, 0, roll));
        copy.relief.Add(relief.Scaled(scale).Turn(pitch, 0, roll));
        return copy;
    }

    /// <summary>Blocks a box that stands on the floor round the origin.</summary>
    public Piece Solid(float width, float height, float depth) =>
        Solid(new Pose(new Vector3(0, height / 2, 0)), new Vector3(width, height, depth));

    /// <summary>Blocks a box that stands on the floor with its back on z = 0.</summary>
    public Piece SolidFromWall(float width, float height, float depth) =>
        Solid(new Pose(new Vector3(0, height / 2, depth / 2)), new Vector3(width, height, depth));

    public Piece Solid(Bounds box, int layer = Layers.Default) => Solid(new Pose(box.Center), box.Size, layer);

    public Piece Solid(Pose middle, Vector3 size, int layer = Layers.Default)
    {
        solids.Add((middle, size, layer));
        return this;
    }

    public Piece Shine(Vector3 from, uint color, float intensity, float range, float size = 0.12f) => Shine(new Pose(from), light =>
    {
        light.Color = Color.Hex(color);
        light.Intensity = intensity;
        light.Range = range;
        light.Size = size;
    });

    public Piece Shine(Pose pose, Action<Light> setUp)
    {
        fittings.Add(("Light", pose, owner => owner.Add(setUp).IsBaked = true));
        return this;
    }

    /// <summary>A sound that goes on for ever, heard only from within the range.</summary>
    public Piece Murmur(Vector3 from, AudioClip loop, float volume, float range)
    {
        fittings.Add(("Sound", new Pose(from), owner => owner.Add<SoundSource>(source =>
        {
            (source.Clip, source.Volume, source.MaxDistance) = (loop, volume, range);
            source.Loop = source.PlayOnStart = source.Spatial = true;
        })));
        return this;
    }

    public void AttachTo(SceneObject owner)
    {
        foreach (var renderer in model.AttachTo(owner))
            renderer.CastsShadows = renderer.SharedMaterial is { IsUnlit: false, Blending: Blending.Opaque };

        foreach (var renderer in relief.AttachTo(owner))
            renderer.CastsShadows = false;

        foreach (var (middle, size, layer) in solids)
        {
            var solid = owner.AddChild("Solid", middle.Position, middle.Rotation.EulerAngles);
            solid.Layer = layer;
            solid.Add<BoxCollider>().Size = size;
        }

        foreach (var (name, pose, fit) in fittings)
            fit(owner.AddChild(name, pose.Position, pose.Rotation.EulerAngles));
    }
}

/// <summary>A material in a colour.</summary>
internal readonly record struct Stuff(Material Material, uint Tint = 0xFFFFFF)
{
    public static implicit operator Stuff(Material material) => new(material);

    public static Stuff Paint(uint tint) => new(Materials.PaintedWood, tint);
}

namespace Duskwend.Content;

/// <summary>Shapes gathered by material. <c>Add</c> changes the model; moving or tinting it gives a copy.</summary>
public sealed class Model
{
    private readonly OrderedDictionary<Material, List<Shape>> parts = [];

    public IEnumerable<(Material Material, Shape Shape)> Parts => parts.Select(part => (part.Key, Shape.Join(part.Value)));

    public Bounds Bounds => Shape.Join(parts.Values.SelectMany(shapes => shapes)).Bounds;

    public Model Add(Material material, params IEnumerable<Shape> shapes)
    {
        parts.TryAdd(material, []);
        parts[material].AddRange(shapes);
        return this;
    }

    public Model Add(params IEnumerable<Model> models)
    {
        foreach (var (material, shapes) in models.SelectMany(model => model.parts))
            Add(material, shapes);

        return this;
    }

    public Model At(float x, float y, float z) => Changed(shape => shape.At(x, y, z));

    public Model At(Vector3 offset) => Changed(shape => shape.At(offset));

    public Model At(Pose pose) => Changed(shape => shape.At(pose));

    public Model Turn(float x, float y, float z) => Changed(shape => shape.Turn(x, y, z));

    public Model Scaled(float factor) => Changed(shape => shape.Scaled(factor));

    public Model Mirrored() => Changed(shape => shape.Mirrored());

    public Model Tinted(Color tint) => Changed(shape => shape.Tinted(tint));

    /// <summary>A copy in which every part has gone through the same change.</summary>
    public Model Changed(Func<Shape, Shape> change)
    {
        var copy = new Model();
        foreach (var (material, shape) in Parts)
            copy.Add(material, change(shape));

        return copy;
    }

    /// <summary>Gives the object one child with a renderer for each material, and returns those renderers.</summary>
    public MeshRenderer[] AttachTo(SceneObject owner) =>
    [
        .. Parts.Where(part => part.Shape.Triangles.Count > 0).Select((part, i) =>
        {
            var child = owner.AddChild($"Part{i}");
            child.Layer = owner.Layer;
            return child.Add<MeshRenderer>(renderer =>
            {
                renderer.Mesh = part.Shape.ToMesh(part.Material);
                renderer.SharedMaterial = part.Material;
            });
        }),
    ];
}

namespace Duskwend.Content;

/// <summary>A body modelled as in clay: forms are melted on or scooped out in order, and each bone carries the forms given to it.</summary>
public sealed class Sculpture
{
    private readonly List<(Form Form, float Melt, Bone? Bone, bool IsCarved)> strokes = [];

    /// <param name="melt">The width of the fillet that joins the form to what is there.</param>
    public Sculpture Add(Form form, float melt, Bone? bone = null)
    {
        strokes.Add((form, melt, bone, false));
        return this;
    }

    public Sculpture Carve(Form form, float melt)
    {
        strokes.Add((form, melt, null, true));
        return this;
    }

    /// <summary>Runs the same strokes for the left side and the right.</summary>
    public Sculpture Both(Action<Sculpture, int> sculpt)
    {
        sculpt(this, Pair.Left);
        sculpt(this, Pair.Right);
        return this;
    }

    public float Distance(Vector3 point)
    {
        var distance = 10f;
        foreach (var (form, melt, _, isCarved) in strokes)
        {
            var atLeast = Vector3.Distance(point, form.Centre) - form.Radius;
            if (isCarved && atLeast < melt - distance)
                distance = -Melted(-distance, form.Distance(point), melt);
            else if (!isCarved && atLeast < distance + melt)
                distance = Melted(distance, form.Distance(point), melt);
        }

        return distance;
    }

    public Vector3 Normal(Vector3 point, float step)
    {
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized;

        float Slope(Vector3 axis) => Distance(point + axis * step) - Distance(point - axis * step);
    }

    /// <summary>
    /// How much of the sky a point of the surface sees within <paramref name="reach"/>: 1 in the open, towards 0 in a crease.
    /// </summary>
    public float Openness(Vector3 point, float reach)
    {
        var normal = Normal(point, reach / 8);
        var shares = 0f;
        for (var i = 1; i <= 3; i++)
            shares += Math.Clamp(Distance(point + normal * reach * i / 3) / (reach * i / 3), 0, 1);

        return shares / 3;
    }

    /// <summary>The surface as seen from ahead at this x and y, if there is any between the two depths.</summary>
    public Vector3? FromAhead(float x, float y, float front, float back)
    {
        for (var z = front; z > back;)
        {
            var distance = Distance(new Vector3(x, y, z));
            if (distance < 0.0002f)
                return new Vector3(x, y, z);

            z -= MathF.Max(distance * 0.8f, 0.0002f);
        }

        return null;
    }

    /// <summary>The nearest form's bone pulls hardest; others that are at most <paramref name="softness"/> farther share in it.</summary>
    public Pulls Pulls(float softness) => point =>
    {
        var distances = strokes.Where(stroke => stroke.Bone != null).GroupBy(stroke => stroke.Bone!.Index)
            .Select(group => (Bone: group.First().Bone!, Distance: group.Min(stroke => stroke.Form.Distance(point)))).ToArray();
        var nearest = distances.Min(entry => entry.Distance);
        return distances.Select(entry => (entry.Bone, MathF.Pow(MathF.Max(1 - (entry.Distance - nearest) / softness, 0), 2)));
    };

    /// <summary>Casts the surface at the fineness of <paramref name="grain"/>, then thins it out where that shows least.</summary>
    /// <param name="care">How much the detail at a point matters; 1 everywhere when left out.</param>
    public Shape ToShape(float grain, int triangles, Func<Vector3, float>? care = null)
    {
        var forms = strokes.Where(stroke => !stroke.IsCarved).Select(stroke => stroke.Form).ToArray();
        var min = forms.Select(form => form.Centre - new Vector3(form.Radius + grain * 4)).Aggregate(Vector3.Min);
        var max = forms.Select(form => form.Centre + new Vector3(form.Radius + grain * 4)).Aggregate(Vector3.Max);
        var (points, corners) = new Casting(Distance, new Bounds(min, max), grain).Surface();
        (points, corners) = new Thinning(points, corners, care ?? (_ => 1)).To(triangles);
        return new Shape([.. points.Select(point => new ShapeVertex(point, Normal(point, grain), default, Color.White))], corners);
    }

    private static float Melted(float first, float second, float melt)
    {
        var overlap = MathF.Max(melt - MathF.Abs(first - second), 0) / melt;
        return MathF.Min(first, second) - overlap * overlap * melt / 4;
    }
}

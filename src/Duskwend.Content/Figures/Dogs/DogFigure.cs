/*
 * Builds a dog that can be animated from a Breed's measures and colours. AttachTo sets up the
 * motion graph, the shade on the ground, the skinned mesh and the Animator, and returns a Figure.
 * Model shapes the skin: trunk, legs, head and tail go into one Sculpture, which Furred turns into
 * a coloured mesh, while jaw, tongue, nose, eyes, collar and ears are added as shapes of their
 * own. Eyes and collar are seated by measuring that Sculpture, so it has to be complete before
 * them.
 */
namespace Duskwend.Content;

/// <summary>The dogs, put together.</summary>
public static class DogFigure
{
    private static DogRig Body => DogRig.Body;

    /// <summary>
    /// The keys name no breed, so the dogs share one colourless texture; what sets them apart is
    /// the colour put on by Furred and Smooth.
    /// </summary>
    private static Material Fur => Shelf.Once("Figures/Dogs/Material", () => new Material
    {
        Texture = Shelf.Once("Figures/Dogs/Fur", () => new Painting(256, 256, (u, v) =>
            Color.White * (0.72f + 0.4f * Noise.Clouds(u + Noise.Smooth(u, v, 10, 8) * 0.03f, v, 44, 9, 2, 2))).ToTexture()),
    });

    /// <param name="hookOf">Gives the hook, if any, for the state of that name.</param>
    public static Figure AttachTo(SceneObject view, Breed breed, Func<string, StateHook?>? hookOf = null)
    {
        var graph = DogMotions.Graph();
        foreach (var state in graph.States)
        {
            if (hookOf?.Invoke(state.Name) is { } hook)
                state.With(hook);
        }

        var body = view.AddChild("Dogs_three");
        body.Layer = view.Layer;
        body.Add<SlopeLean>();

        // Only the flashlight casts moving shadows, and without one he would seem to hover.
        body.AddChild("Shade").Add<MeshRenderer>(shade =>
            (shade.Mesh, shade.SharedMaterial) = (Shape.Panel(0.42f, 0.95f).Turn(-90, 0, 0).At(0, 0.016f, 0).ToMesh(), Stains.Shade));
        // Only the breed's name varies in the key, so two breeds of the same name would share one
        // skin.
        var renderer = Body.AttachTo(body, Skin.Once($"Figures/Dogs/{breed.Name}", () => Model(breed)), Fur);
        return new Figure(
            body.Add<Animator>(animator => animator.Graph = graph), renderer, Body.Head, Body.Chest, Body.Fore.Paws,
            OnHead(0, 0.015f, 0.07f));
    }

    private static Skin Model(Breed breed)
    {
        var clay = Trunk(breed).Both((sculpture, side) => AddLegs(sculpture, breed, side));
        AddHead(clay, breed);
        AddTail(clay, breed);
        // The body takes its weights from the bones named with its forms and can bend over
        // several; the pieces added after it each follow a single bone.
        var skin = new Skin().Add(Furred(clay, breed.Coat, 0.006f, 3000), clay.Pulls(0.05f));

        var jaw = new Sculpture()
            .Add(
                Form.Limb(OnHead(0, -0.044f, 0.02f), 0.028f, OnHead(0, -0.062f, breed.Muzzle - 0.004f), 0.013f, breed.MuzzleGirth * 48),
                0.01f);
        var tongue = Shape.Ellipsoid(0.015f, 0.005f, 0.052f, 8).Turn(9, 0, 0).At(OnHead(0, -0.043f, breed.Muzzle - 0.04f));
        var nose = Shape.Ellipsoid(0.019f, 0.014f, 0.014f, 10).At(OnHead(0, -0.016f, breed.Muzzle + breed.MuzzleGirth - 0.008f));
        skin.Add(Furred(jaw, breed.Coat, 0.004f, 120) + Smooth(tongue, 0xC8606A), Body.Jaw)
            .Add(Smooth(nose, 0x1A1514) + Eye(clay).WithMirror(), Body.Head)
            .Add(Collar(clay, breed), Body.Neck);

        var ear = Furred(Ear(breed), point => EarColor(breed, point), 0.003f, 170);
        return skin.Add(ear, Body.Ears.Right).Add(ear.Mirrored(), Body.Ears.Left);
    }

    /// <summary>
    /// Girth widens only some of the radii: the Labrador's chest reaches 0.112 * 1.06 = 0.119 to
    /// each side, but its height and length stay. The Feather forms keep 0.3 of their radii at a
    /// Feathering of 0, about 0.84 at 0.6 and the whole at 1.
    /// </summary>
    private static Sculpture Trunk(Breed breed) => new Sculpture()
        .Add(Form.Egg(new(0, 0.445f, 0.1f), new(0.112f * breed.Girth, 0.138f, 0.21f)), 0.01f, Body.Chest)
        .Add(Form.Egg(new(0, 0.44f, 0.25f), new(0.075f, 0.095f, 0.075f)), 0.04f, Body.Chest)
        .Add(Form.Limb(new(0, 0.47f, -0.04f), 0.098f * breed.Girth, new(0, 0.485f, -0.17f), 0.08f * breed.Girth), 0.04f, Body.Loin)
        .Add(Form.Egg(new(0, 0.475f, -0.27f), new(0.085f * breed.Girth, 0.085f, 0.11f), -15), 0.035f, Body.Hips)
        .Add(Form.Limb(new(0, 0.51f, 0.24f), 0.09f * breed.Girth, new(0, 0.655f, 0.36f), 0.066f * breed.Girth), 0.04f, Body.Neck)
        .Add(Feather(breed, new(0, 0.555f, 0.27f), new(0.1f, 0.135f, 0.105f), 35), 0.03f, Body.Neck)
        .Add(Feather(breed, new(0, 0.47f, 0.3f), new(0.08f, 0.14f, 0.07f), 18), 0.03f, Body.Chest)
        .Add(Feather(breed, new(0, 0.35f, 0.04f), new(0.085f, 0.085f, 0.19f), 12), 0.03f, Body.Chest);

    /// <summary>
    /// The snout's end and the forms beside it are placed from breed.Muzzle, so they move together.
    /// Carving comes last, so that the hollow for the eye is not filled again by the forms around
    /// it.
    /// </summary>
    private static void AddHead(Sculpture clay, Breed breed) => clay
        .Add(Form.Egg(DogRig.Skull, new(0.066f * breed.Girth, 0.06f, 0.074f)), 0.025f, Body.Head)
        .Add(Form.Limb(OnHead(0, -0.014f, 0.05f), 0.037f, OnHead(0, -0.026f, breed.Muzzle), breed.MuzzleGirth), 0.018f, Body.Head)
        .Both((sculpture, side) => sculpture
            .Add(Form.Egg(OnHead(side * 0.034f, -0.026f, 0.012f), new(0.03f, 0.034f, 0.044f)), 0.016f, Body.Head)
            .Add(
                Form.Egg(
                    OnHead(side * breed.MuzzleGirth * 0.62f, -0.04f, breed.Muzzle - 0.022f),
                    new Vector3(0.55f, 0.8f, 1.5f) * breed.MuzzleGirth),
                0.01f,
                Body.Head)
            .Add(Form.Ball(OnHead(side * 0.025f, 0.027f, 0.046f), 0.019f), 0.012f, Body.Head)
            .Carve(Form.Ball(OnHead(side * 0.037f, 0.014f, 0.072f), 0.011f), 0.012f));

    /// <summary>
    /// The sign of side mirrors x, and side also picks the bone. Limbs run between the rig's
    /// resting joints and follow a change to the rig, but the shoulder, thigh and Feather forms
    /// have fixed places and must be moved by hand.
    /// </summary>
    private static void AddLegs(Sculpture clay, Breed breed, int side)
    {
        var (fore, hind) = (Body.Fore, Body.Hind);
        clay.Add(Form.Egg(new(side * 0.072f, 0.47f, 0.215f), new(0.04f, 0.1f, 0.06f), -15), 0.03f, Body.Chest)
            .Add(Form.Limb(fore.Upper[side].Rest, 0.05f, fore.Lower[side].Rest, 0.04f, 0.78f), 0.02f, fore.Upper[side])
            .Add(Form.Limb(fore.Lower[side].Rest, 0.039f, fore.Ankles[side].Rest, 0.026f, 0.9f), 0.015f, fore.Lower[side])
            .Add(Feather(breed, new(side * 0.078f, 0.215f, 0.168f), new(0.018f, 0.1f, 0.036f), -10), 0.012f, fore.Lower[side])
            .Add(Form.Egg(new(side * 0.068f, 0.405f, -0.26f), new(0.046f, 0.13f, 0.085f), -20), 0.025f, hind.Upper[side])
            .Add(Feather(breed, new(side * 0.066f, 0.37f, -0.325f), new(0.036f, 0.11f, 0.06f), -10), 0.02f, hind.Upper[side])
            .Add(
                Form.Limb(hind.Lower[side].Rest + new Vector3(0, 0, -0.022f), 0.052f, hind.Ankles[side].Rest, 0.028f, 0.74f),
                0.025f,
                hind.Lower[side]);
        foreach (var legs in new[] { fore, hind })
        {
            var paw = legs.Paws[side];
            clay.Add(Form.Limb(legs.Ankles[side].Rest, 0.025f, paw.Rest, 0.024f, 0.92f), 0.008f, legs.Ankles[side]);
            for (var toe = -1; toe <= 1; toe++)
            {
                clay.Add(
                    Form.Egg(paw.Rest + new Vector3(toe * 0.018f, -0.006f, 0.024f - Math.Abs(toe) * 0.008f), new(0.013f, 0.019f, 0.03f)),
                    0.006f,
                    paw);
            }
        }
    }

    private static void AddTail(Sculpture clay, Breed breed)
    {
        // The extra point is the tip, which gives the last bone an end to reach. Radii are read up
        // to index Tail.Count, so these four serve at most three bones.
        Vector3[] joints = [.. Body.Tail.Select(bone => bone.Rest), new(0, 0.45f, -0.67f)];
        float[] radii = [0.029f, 0.025f, 0.019f, 0.009f];
        for (var i = 0; i < Body.Tail.Count; i++)
        {
            clay.Add(Form.Limb(joints[i], radii[i], joints[i + 1], radii[i + 1]), 0.012f, Body.Tail[i]);
            if (i > 0)
            {
                clay.Add(
                    Feather(
                        breed, (joints[i] + joints[i + 1]) / 2 + Vector3.Down * 0.035f * breed.Feathering, new(0.03f, 0.06f, 0.125f), -12),
                    0.03f,
                    Body.Tail[i]);
            }
        }
    }

    /// <summary>Long hair in tufts, which on a short-coated breed shrinks away inside the body.</summary>
    private static Form Feather(Breed breed, Vector3 centre, Vector3 radii, float pitch) =>
        Form.Egg(centre, radii * (0.3f + 0.7f * MathF.Sqrt(breed.Feathering)), pitch)
            .Embossed(point => Noise.Drift(new Vector3(point.X * 45, point.Y * 6, point.Z * 45), 5).X * 0.011f * breed.Feathering);

    /// <summary>
    /// A pricked ear is a cone narrowing from 0.031 to 0.005 with a smaller one carved from its
    /// front; a hanging ear is three eggs, the lowest dropping further with Feathering. Both are
    /// shaped at positive x only, as Model mirrors the result.
    /// </summary>
    private static Sculpture Ear(Breed breed) => breed.HasPrickedEars
        ? new Sculpture()
            .Add(Form.Limb(OnHead(0.038f, 0.045f, -0.018f), 0.031f, OnHead(0.064f, 0.135f, -0.014f), 0.005f), 0.01f)
            .Carve(Form.Limb(OnHead(0.048f, 0.058f, 0.004f), 0.021f, OnHead(0.062f, 0.135f, -0.004f), 0.006f), 0.004f)
        : new Sculpture()
            .Add(Form.Egg(OnHead(0.058f, 0.034f, -0.008f), new(0.022f, 0.012f, 0.032f), 0, 0, -30), 0.01f)
            .Add(Form.Egg(OnHead(0.076f, -0.002f, -0.002f), new(0.009f, 0.042f, 0.036f), 0, -18, 6), 0.014f)
            .Add(Form.Egg(OnHead(0.077f, -0.03f - 0.01f * breed.Feathering, 0.008f), new(0.008f, 0.032f, 0.022f), -12, -18, 0), 0.014f);

    /// <summary>
    /// The edges run from high to low: on pricked ears the lighter brown is full up to 0.03 above
    /// the skull's centre and gone from 0.09.
    /// </summary>
    private static Color EarColor(Breed breed, Vector3 point) =>
        Color.Hex(breed.EarColor).Under(0xA8784A, breed.HasPrickedEars ? Maths.SmoothStep(0.09f, 0.03f, point.Y - DogRig.Skull.Y) : 0);

    private static Shape Eye(Sculpture head)
    {
        // Looks for the surface from the front, at the height where AddHead carved the hollow. If
        // none is found, Value throws, so a reshaped head fails here instead of losing its eyes.
        var socket = head.FromAhead(0.031f, DogRig.Skull.Y + 0.014f, 0.7f, 0.3f)!.Value;
        return (Smooth(Shape.Ellipsoid(0.0135f, 0.0105f, 0.006f, 10), 0x2A1E16)
                + Smooth(Shape.Sphere(0.0088f, 8), 0x140C08)
                + Smooth(Shape.Sphere(0.0019f, 4).At(-0.002f, 0.0035f, 0.0075f), 0xFFFFFF))
            .Turn(0, 28, 8).At(socket + Vector3.Back * 0.002f);
    }

    private static Shape Collar(Sculpture body, Breed breed)
    {
        var (centre, tilt) = (new Vector3(0, 0.605f, 0.32f), Quaternion.Euler(42, 0, 0));
        var tag = Shape.Ellipsoid(0.012f, 0.012f, 0.003f, 8).At(OnNeck(0.5f, 0) + new Vector3(0, -0.014f, 0.008f));
        return Smooth(Shape.Sheet(18, 1, OnNeck), breed.Collar) + Smooth(tag, 0xD8B050);

        Vector3 OnNeck(float u, float v)
        {
            var point = centre + tilt * Vector3.Up * (v - 0.5f) * 0.026f;
            // Walks outwards from the middle of the neck in steps of 0.002 until the point is at
            // least 0.005 off the body, so the collar fits whatever Girth and Feathering made of
            // the neck.
            while (body.Distance(point) < 0.005f)
                point += tilt * Person.Round(u) * 0.002f;

            return point;
        }
    }

    /// <summary>
    /// The coat is defined for one side, so x is made positive and both sides get the same colours.
    /// An Openness of 0 leaves 0.55 of the colour and 1 the whole, which darkens the folds.
    /// </summary>
    private static Shape Furred(Sculpture clay, Func<Vector3, Color> coat, float grain, int triangles) =>
        clay.ToShape(grain, triangles, point => point.Z > 0.4f ? 8 : 1)
            .Wrapped(4)
            .Shaded(point => coat(point with { X = MathF.Abs(point.X) }) * (0.55f + 0.45f * clay.Openness(point, 0.04f)));

    /// <summary>
    /// A single texture point for the whole shape keeps the fur's pattern off eyes, nose, tongue
    /// and collar.
    /// </summary>
    private static Shape Smooth(Shape shape, uint color) => shape.Mapped(_ => Vector2.Zero).Tinted(color);

    private static Vector3 OnHead(float x, float y, float z) => DogRig.Skull + new Vector3(x, y, z);
}

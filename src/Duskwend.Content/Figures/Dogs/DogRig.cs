namespace Duskwend.Content;

/// <summary>A leg from the top down: the third bone is the pastern or hock.</summary>
public sealed record DogLegs(Pair<Bone> Upper, Pair<Bone> Lower, Pair<Bone> Ankles, Pair<Bone> Paws, float Bend);

/// <summary>The skeleton that the three breeds share, 0.58 m at the shoulder.</summary>
public sealed class DogRig : Skeleton
{
    private DogRig()
    {
        Root = Add("Root", null, Vector3.Zero);
        Hips = Add("Hips", Root, new(0, 0.5f, -0.26f));
        Loin = Add("Loin", Hips, new(0, 0.5f, -0.12f));
        Chest = Add("Chest", Loin, new(0, 0.5f, 0.06f));
        Neck = Add("Neck", Chest, new(0, 0.52f, 0.24f));
        Head = Add("Head", Neck, new(0, 0.675f, 0.375f));
        Jaw = Add("Jaw", Head, Skull + new Vector3(0, -0.04f, 0));
        Ears = AddPair("Ear", Head, Skull + new Vector3(0.05f, 0.04f, -0.015f));
        var tail = new List<Bone>();
        foreach (var joint in new Vector3[] { new(0, 0.525f, -0.35f), new(0, 0.5f, -0.46f), new(0, 0.465f, -0.56f) })
            tail.Add(Add("Tail", tail.LastOrDefault(Hips), joint));

        Tail = tail;
        Fore = AddLegs(
            "Fore", Chest, -1, new(0.08f, 0.44f, 0.25f), new(0.082f, 0.3f, 0.18f), new(0.072f, 0.09f, 0.205f), new(0.072f, 0.025f, 0.22f));
        Hind = AddLegs(
            "Hind", Hips, 1, new(0.07f, 0.47f, -0.28f), new(0.088f, 0.31f, -0.2f), new(0.082f, 0.155f, -0.345f),
            new(0.082f, 0.025f, -0.33f));
    }

    /// <summary>The middle of the braincase.</summary>
    public static Vector3 Skull => new(0, 0.7f, 0.41f);

    public static DogRig Body { get; } = new();

    public Bone Root { get; }

    public Bone Hips { get; }

    public Bone Loin { get; }

    public Bone Chest { get; }

    public Bone Neck { get; }

    public Bone Head { get; }

    public Bone Jaw { get; }

    public Pair<Bone> Ears { get; }

    public IReadOnlyList<Bone> Tail { get; }

    public DogLegs Fore { get; }

    public DogLegs Hind { get; }

    /// <summary>Sets a paw down, so far from where it stands at rest.</summary>
    /// <param name="pitch">Of the pastern or hock: below zero it lies down behind the paw, above it the paw trails.</param>
    public void Plant(Posture posture, DogLegs legs, int side, Vector3 offset, float pitch = 0)
    {
        var (paw, tilt) = (legs.Paws[side], Quaternion.Euler(pitch, 0, 0));
        posture.Reach(legs.Ankles[side], paw.Rest + offset - tilt * paw.LocalRest, new Vector3(side * 0.2f, legs.Bend * 0.4f, legs.Bend));
        posture.Orient(legs.Ankles[side], tilt);
        posture.Orient(paw, Quaternion.Euler(MathF.Max(pitch, 0) * Maths.SmoothStep(0, 0.04f, offset.Y), 0, 0));
    }

    /// <summary>Faces the head a way of the figure's space, on a neck lowered by <paramref name="stoop"/> degrees.</summary>
    public void Gaze(Posture posture, float pitch, float yaw = 0, float roll = 0, float stoop = 0)
    {
        posture.Orient(Neck, Quaternion.Euler(stoop, yaw * 0.55f, 0));
        posture.Orient(Head, Quaternion.Euler(pitch, yaw, roll));
    }

    public void Wag(Posture posture, float phase, float degrees, float raised)
    {
        for (var i = 0; i < Tail.Count; i++)
            posture.Turn(Tail[i], raised * (i == 0 ? 1 : 0.3f) + i * 7, Timing.Wave(phase, 1, i * 0.12f) * degrees);
    }

    private DogLegs AddLegs(string name, Bone parent, float bend, params Vector3[] joints)
    {
        var upper = AddPair($"{name}Leg", parent, joints[0]);
        var lower = AddPair("Shank", upper, joints[1]);
        var ankles = AddPair("Ankle", lower, joints[2]);
        return new DogLegs(upper, lower, ankles, AddPair("Paw", ankles, joints[3]), bend);
    }
}

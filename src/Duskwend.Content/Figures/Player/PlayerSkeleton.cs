namespace Duskwend.Content;

/// <summary>All of the player that the player can see: eyelids, arms and hands. The origin is the middle of the capsule.</summary>
internal sealed class PlayerSkeleton : Skeleton
{
    public const float Floor = -0.8f;

    /// <summary>How far a lid travels from wide open to shut.</summary>
    public const float LidTravel = 0.1f;

    private PlayerSkeleton()
    {
        Head = Add("Head", null, Eyes);
        CameraRoot = Add("CameraRoot", Head, Eyes);
        Hold = Add("Hold", CameraRoot, Eyes);
        Lids = Pair.Of(half => Add(half < 0 ? "LowerLid" : "UpperLid", CameraRoot, Eyes + new Vector3(0, half * LidTravel, 0.075f)));
        Shoulders = Add("Shoulders", null, Eyes + new Vector3(0, -0.22f, -0.1f));
        Bottle = Add("Bottle", Shoulders, Shoulders.Rest + new Vector3(0, -0.1f, -0.1f));
        Arms = AddPair("Arm", Shoulders, Shoulders.Rest + new Vector3(0.19f, 0, 0));
        Forearms = AddPair("Forearm", Arms, Shoulders.Rest + new Vector3(0.2f, -0.3f, -0.03f));
        Wrists = AddPair("Hand", Forearms, Shoulders.Rest + new Vector3(0.2f, -0.58f, 0));
        Hands = Pair.Of(side => new Hand(this, Wrists[side], side, size: 1, fingerLength: 1, plumpness: 0.92f));
    }

    public static Vector3 Eyes => new(0, 0.72f, 0);

    public static PlayerSkeleton Body { get; } = new();

    public Bone Head { get; }

    /// <summary>The game pitches this as the player looks about; no motion may touch it.</summary>
    public Bone CameraRoot { get; }

    public Bone Hold { get; }

    /// <summary>By the sign of y.</summary>
    public Pair<Bone> Lids { get; }

    public Bone Shoulders { get; }

    /// <summary>The medicine, kept out of sight behind the shoulders until it is drunk.</summary>
    public Bone Bottle { get; }

    public Pair<Bone> Arms { get; }

    public Pair<Bone> Forearms { get; }

    public Pair<Bone> Wrists { get; }

    public Pair<Hand> Hands { get; }
}

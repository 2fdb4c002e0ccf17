namespace Duskwend.Content;

/// <summary>The warden's wife: two metres tall, with arms and fingers a little too long, and a train that stays on the floor.</summary>
public sealed class GhostRig : Person
{
    private GhostRig()
        : base(new Physique(
            Hips: 1.08f, Chest: 1.42f, Neck: 1.67f, Skull: new(0, 1.87f, 0.01f),
            Shoulder: new(0.152f, 1.575f, -0.005f), Elbow: new(0.255f, 1.24f, -0.04f), Wrist: new(0.345f, 0.91f, 0.01f),
            Hip: new(0.085f, 1.03f, 0), Knee: new(0.085f, 0.56f, 0.03f), Ankle: new(0.08f, 0.075f, -0.01f))
        {
            Hands = (1.02f, 1.6f, 0.76f),
        }) => Train = Add("Train", Hips, new Vector3(0, 0.05f, -0.3f));

    public static GhostRig Body { get; } = new();

    public Bone Train { get; }

    public override void Settle(Posture posture)
    {
        base.Settle(posture);
        posture.Place(
            Train,
            (posture.PositionOf(Feet.Left) + posture.PositionOf(Feet.Right)).Flat * 0.25f
                + posture.PositionOf(Hips).Flat * 0.5f + Train.Rest);
        posture.Orient(Train, posture.LocalRotation(Train));
    }
}

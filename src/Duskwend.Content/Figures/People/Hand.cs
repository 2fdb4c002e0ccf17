namespace Duskwend.Content;

/// <summary>A hand with two joints to each finger. At rest it hangs: fingers down, palm to the body, thumb ahead.</summary>
public sealed class Hand
{
    private static readonly float[] FingerLengths = [0.078f, 0.087f, 0.081f, 0.064f];

    private readonly int side;
    private readonly float size;
    private readonly float plumpness;
    private readonly List<(Bone Root, Bone Middle, Vector3 Tip)> digits = [];

    /// <param name="size">1 is a man's hand.</param>
    /// <param name="fingerLength">1 is in proportion.</param>
    public Hand(Skeleton skeleton, Bone wrist, int side, float size, float fingerLength, float plumpness)
    {
        (Wrist, this.side, this.size, this.plumpness) = (wrist, side, size, plumpness);
        for (var i = 0; i < 4; i++)
        {
            var knuckle = new Vector3(0.002f, -0.094f + MathF.Abs(i - 1) * 0.005f, 0.031f - i * 0.0205f);
            AddDigit($"Finger{i}", knuckle, new Vector3(-0.1f, -1, 0.2f - i * 0.14f).Normalized * FingerLengths[i] * fingerLength);
        }

        AddDigit("Thumb", new Vector3(-0.012f, -0.04f, 0.036f), new Vector3(-0.3f, -0.7f, 0.62f) * 0.07f * fingerLength);

        void AddDigit(string name, Vector3 root, Vector3 line)
        {
            var first = skeleton.Add(name, wrist, At(root));
            digits.Add((first, skeleton.Add("Tip", first, At(root + line * 0.48f)), At(root + line + new Vector3(-0.012f, 0, 0))));
        }
    }

    public Bone Wrist { get; }

    public IEnumerable<Vector3> Fingertips => digits.Select(digit => digit.Tip);

    /// <summary>Closes the hand, from 0 (open) to 1 (a fist). A claw bends the tips alone; a ripple runs through the fingers.</summary>
    public void Curl(Posture posture, float grip, float claw = 0, Func<int, float>? ripple = null)
    {
        for (var i = 0; i < 4; i++)
        {
            var closed = grip * (0.85f + i * 0.1f) + (ripple?.Invoke(i) ?? 0);
            posture.Turn(digits[i].Root, (i - 1.4f) * (claw * 7 - closed * 7), 0, -side * (closed * 75 - claw * 18));
            posture.Turn(digits[i].Middle, 0, 0, -side * (closed * 85 + claw * 62));
        }

        posture.Turn(digits[4].Root, grip * 15, -side * grip * 35, -side * grip * 12);
        posture.Turn(digits[4].Middle, grip * 40 + claw * 25, 0, -side * grip * 15);
    }

    /// <summary>A fist but for the forefinger.</summary>
    public void Point(Posture posture, float amount) => Curl(posture, 0.2f + 0.7f * amount, ripple: i => i == 0 ? -0.78f * amount : 0);

    public void Aim(Posture posture, Vector3 fingers, Vector3 palm, float amount = 1)
    {
        posture.Orient(Wrist, Posture.Between(Vector3.Down, Vector3.Left * side, fingers, palm), amount);

        // A wrist cannot twist: the forearm turns, or the skin would wring itself thin.
        var (aimed, bend, axis) = (posture.RotationOf(Wrist), posture.LocalRotation(Wrist), Wrist.LocalRest.Normalized);
        var twist = Quaternion.Normalize(new Quaternion(axis * Vector3.Dot(new Vector3(bend.X, bend.Y, bend.Z), axis), bend.W));
        posture.Orient(Wrist.Parent!, posture.RotationOf(Wrist.Parent) * twist, 0.6f);
        posture.Orient(Wrist, aimed);
    }

    /// <summary>Models the hand and a stub of wrist to go up the sleeve, and adds it to a skin in the finish given.</summary>
    public void AddTo(Skin skin, int triangles, Func<Shape, Shape> finish)
    {
        var flesh = size * plumpness;
        var clay = new Sculpture()
            .Add(
                Form.Limb(
                    Wrist.Rest - Wrist.LocalRest.Normalized * 0.05f * size, 0.026f * flesh, At(new(0, 0.018f, 0)), 0.026f * flesh, 0.75f),
                0.01f,
                Wrist.Parent)
            .Add(Form.Limb(At(new(0, -0.005f, 0)), 0.026f * flesh, At(new(0, -0.02f, 0)), 0.028f * flesh, 0.68f), 0.006f, Wrist)
            .Add(Form.Egg(At(new(-0.002f, -0.052f, 0)), new Vector3(0.014f * plumpness, 0.048f, 0.038f) * size), 0.016f * size, Wrist)
            .Add(Form.Egg(At(new(-0.011f, -0.032f, 0.02f)), new Vector3(0.016f, 0.028f, 0.02f) * flesh), 0.012f * size, Wrist);
        foreach (var (root, middle, tip) in digits)
        {
            var girth = (root == digits[4].Root ? 0.0118f : 0.0098f) * flesh;
            var lastJoint = Vector3.Lerp(middle.Rest, tip, 0.5f) + Vector3.Right * side * 0.003f * size;
            clay.Add(Form.Limb(Vector3.Lerp(Wrist.Rest, root.Rest, 0.3f), girth, root.Rest, girth * 1.12f), 0.008f * size, Wrist)
                .Add(Form.Limb(root.Rest, girth, middle.Rest, girth * 0.84f), 0.003f * size, root)
                .Add(Form.Ball(middle.Rest, girth * 0.94f), 0.002f, middle)
                .Add(Form.Limb(middle.Rest, girth * 0.84f, lastJoint, girth * 0.8f), 0.001f, middle)
                .Add(Form.Limb(lastJoint, girth * 0.8f, tip, girth * 0.68f * plumpness), 0.001f, middle);
        }

        var shape = clay.ToShape(0.0028f * size, triangles)
            .Shaded(point => Color.White * (0.5f + 0.5f * clay.Openness(point, 0.02f * size)));
        skin.Add(finish(shape), clay.Pulls(0.007f * size));
    }

    private Vector3 At(Vector3 offset) => Wrist.Rest + offset.On(side) * size;
}

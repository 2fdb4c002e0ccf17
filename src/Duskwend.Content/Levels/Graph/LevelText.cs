namespace Duskwend.Content;

/// <summary>Numbers, vectors and poses in the text forms of the level data.</summary>
public static class LevelText
{
    public static string Of(float number) => (MathF.Round(number, 3) + 0f).ToString();

    public static string Of(Vector3 vector) => string.Join(ConstKey.Spite0, Of(vector.X), Of(vector.Y), Of(vector.Z));

    public static string Of(Pose pose) => Of(pose.Position) + ConstKey.Spite1 + Of(pose.Rotation.EulerAngles);

    /// <summary>
    /// Where the player's middle is when standing on a spot of the floor. A wake-up takes zero angles to mean "as you are",
    /// so straight ahead is written as a full turn.
    /// </summary>
    public static (string Position, string Angles) OfPlayer(Pose floor)
    {
        var yaw = MathF.Round(floor.Rotation.EulerAngles.Y, 3);
        return (Of(floor.Position + Vector3.Up * (Role.Height / 2)), Of(new Vector3(0, yaw == 0 ? 360 : yaw, 0)));
    }
}

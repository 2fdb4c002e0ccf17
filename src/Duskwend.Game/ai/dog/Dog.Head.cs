namespace Duskwend.Game;

public sealed partial class Dog
{
    private Quaternion posedHead;
    private Quaternion turnedHead;

    /// <summary>Turns the head on top of this frame's pose. Only the turn to the right and the tilt upwards are limited.</summary>
    public void LookAtPlayer(bool reset = false)
    {
        if (HasView && PlayerRole is { } role)
        {
            var (yaw, pitch) = reset ? default : AnglesTo(aiView.Transform, role.LookPoint.Position);
            TurnHead(aiView, Math.Min(yaw, aiView.angleX), Math.Min(pitch, aiView.angleY));
        }
    }

    public void LookAtAI(AIBase ai)
    {
        if (HasView && ai.HasView)
        {
            var (yaw, pitch) = AnglesTo(aiView.Transform, ai.GetPosition());
            TurnHead(aiView, yaw, pitch);
        }
    }

    private static (float Yaw, float Pitch) AnglesTo(Transform body, Vector3 target)
    {
        var way = target - body.Position;
        var ahead = Math.Abs(Vector3.Dot(way, body.Forward));
        return (
            float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(way, body.Right), ahead)),
            float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(way, body.Up), ahead)));
    }

    private void TurnHead(AITransform body, float yaw, float pitch)
    {
        // On a frame when the animator has not posed the head, the last turn is still in it and must not be added to.
        var head = body.HeadPoint;
        posedHead = head.LocalRotation == turnedHead ? posedHead : head.LocalRotation;
        head.LocalRotation = posedHead;
        head.Rotation = Quaternion.AngleAxis(yaw, body.Transform.Up) * Quaternion.AngleAxis(-pitch, body.Transform.Right) * head.Rotation;
        turnedHead = head.LocalRotation;
    }
}

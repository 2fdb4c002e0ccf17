namespace Duskwend.Content;

/// <summary>
/// Where the dog stands when it has led the player to a key item: on open floor a pace in front of it, so that a player who
/// follows sees the dog and the item together. A door's point is outside the room that it shuts off, where the player comes
/// to it, unless the player's last item lay inside.
/// </summary>
internal static class DogWaitingPoints
{
    private const float Pace = 1;
    private const float Reach = 1.2f;

    public static void AddTo(SceneObject house, WalkableSurface surface)
    {
        var holder = house.AddChild("Dog's waiting points");
        var points = holder.Add<KeyPropDogFindPoint>();
        var steps = new NightLevel().Steps.ToList();
        var previous = Spots.GuestBedroom.Wake.Position;
        foreach (var step in steps)
        {
            var item = step.Prop.Pose;
            if (step.ClueUpTo is not null && points.GetStay(step.Prop.Id) is null)
            {
                var ahead = item.Rotation * Vector3.Forward * Pace;
                var front = IsDoor(item) && IsInTheRoomOf(item.Position - ahead, previous) ? item.Position - ahead : item.Position + ahead;
                var stand = surface.NearestPoint(front, Reach)
                    ?? throw new InvalidOperationException($"No floor in front of {step.Prop.Id} for the dog to wait on.");
                var point = holder.AddChild($"For {step.Prop.Id}", stand).Transform;
                points.keyPropDatas.Add(new KeyPropData { id = step.Prop.Id, point = point });
            }

            previous = item.Position;
        }
    }

    private static bool IsInTheRoomOf(Vector3 point, Vector3 other) => Rooms.At(other) is { } room && room.Contains(point);

    private static bool IsDoor(Pose item) => Doorways.All.Any(doorway => Vector3.Distance(doorway.Pose.Position, item.Position) < 0.01f);
}

namespace Duskwend.Content;

public static partial class Spots
{
    /// <summary>An eye-level view down the moonlit gallery, for the menu.</summary>
    public static readonly Pose MenuView = new(Storey.Upper.Point(5.9f, 10.35f, 1.4f), Quaternion.Euler(2, 78, 0));

    /// <summary>Rounds that close on themselves and pass through no door that can be locked. Some lie wholly behind one.</summary>
    public static class Patrols
    {
        /// <summary>
        /// The middle of the corridor of doors, before the telephone is answered. The stairwell's walls stand between it and both the
        /// guest bedroom's door and the telephone, so she is heard there only by one who comes into the corridor.
        /// </summary>
        public static readonly Vector3[] UpperCorridor = Round(Storey.Upper, (7.6f, 6.1f), (10.0f, 5.9f), (12.2f, 5.9f));

        /// <summary>Behind the master bedroom's locked door, far from its walls, while the player searches the west of the storey.</summary>
        public static readonly Vector3[] MasterBedroom = Round(Storey.Upper, (15.2f, 1.6f), (16.6f, 3.2f), (17.1f, 5.7f));

        /// <summary>
        /// The master bedroom's nook, out of sight of its door, while the study is searched and the badge carried to its frame past
        /// that door.
        /// </summary>
        public static readonly Vector3[] MasterBedroomNook = Round(Storey.Upper, (16.6f, 5.6f), (19.1f, 5.7f));

        /// <summary>Behind the study's locked door, while the master bedroom is open and the girl's room is searched again.</summary>
        public static readonly Vector3[] Study = Round(Storey.Upper, (9.0f, 3.0f), (11.5f, 3.0f));

        /// <summary>
        /// The master bedroom's south side, over the dining room, for while the player is on the ground floor. It keeps clear of
        /// the floor above the hall and the kitchen, since she hears a step through the floor as she does through a wall.
        /// </summary>
        public static readonly Vector3[] MasterBedroomSouth = Round(Storey.Upper, (14.2f, 1.6f), (16.5f, 2.3f));

        /// <summary>
        /// At the back of the washroom, once the player is done with it and goes for the kitchen's key and its fuse. It lies a
        /// room's width from the hall, the dining room and the kitchen, too far for her to hear the player's steps there.
        /// </summary>
        public static readonly Vector3[] Washroom = Round(Storey.Ground, (1.5f, 10.6f), (3.2f, 10.6f));

        /// <summary>The living room's south side, away from its doors and from the electric box, once the fish tank is seen.</summary>
        public static readonly Vector3[] LivingRoom = Round(Storey.Ground, (1.8f, 2.6f), (4.5f, 1.2f));

        /// <summary>Round the stair only, for while the ground floor's rooms are shut.</summary>
        public static readonly Vector3[] Hall = Round(Storey.Ground, (13.9f, 10.7f), (14, 6.2f), (6.2f, 6.2f), (6.2f, 10.6f));

        public static readonly Vector3[] Below =
            Round(Storey.Below, (12.2f, 9.5f), (7.6f, 6.2f), (1, 6.1f), (-1.8f, 6.4f), (-2, 10.2f), (3.4f, 10.4f), (7.8f, 9.9f));

        /// <summary>
        /// The far end of the cellar, by the foot of its stair: nowhere nearer than about 7 m to the way from the interrogation
        /// room to the bell chamber, so that along it she is heard before she can be close enough to see the player.
        /// </summary>
        public static readonly Vector3[] StairFoot =
            Round(Storey.Below, (-0.6f, 10.5f), (-2.2f, 10.3f), (-2.2f, 6.5f), (-0.6f, 6.3f));

        /// <summary>
        /// The bell chamber and the north of the cellar's east end, walked there and back from the bell's rope. By the rope she
        /// is lost to a listener at the workbench or the interrogation room's door; the west of the cellar, where the stair
        /// comes down and a caught player wakes, is never on it.
        /// </summary>
        public static readonly Vector3[] Cellar =
            Round(Storey.Below, (13.2f, 9.3f), (13.9f, 11.1f), (11.4f, 8.4f), (7.6f, 10.4f));

        private static Vector3[] Round(Storey storey, params (float X, float Z)[] points) =>
            Array.ConvertAll(points, point => storey.Point(point.X, point.Z));
    }
}

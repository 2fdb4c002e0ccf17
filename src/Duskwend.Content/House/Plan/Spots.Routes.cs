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
        public static readonly Vector3[] UpperCorridor = OnFloor(Storey.Upper, (7.6f, 6.1f), (10.0f, 5.9f), (12.2f, 5.9f));

        /// <summary>Behind the master bedroom's locked door, far from its walls, while the player searches the west of the storey.</summary>
        public static readonly Vector3[] MasterBedroom = OnFloor(Storey.Upper, (15.2f, 1.6f), (16.6f, 3.2f), (17.1f, 5.7f));

        /// <summary>
        /// The master bedroom's nook, out of sight of its door, while the study is searched and the badge carried to its frame past
        /// that door.
        /// </summary>
        public static readonly Vector3[] MasterBedroomNook = OnFloor(Storey.Upper, (16.6f, 5.6f), (19.1f, 5.7f));

        /// <summary>Behind the study's locked door, while the master bedroom is open and the girl's room is searched again.</summary>
        public static readonly Vector3[] Study = OnFloor(Storey.Upper, (9.0f, 3.0f), (11.5f, 3.0f));

        /// <summary>
        /// The master bedroom's south side, over the dining room, for while the player is on the ground floor. It keeps clear of
        /// the floor above the hall and the kitchen, since she hears a step through the floor as she does through a wall.
        /// </summary>
        public static readonly Vector3[] MasterBedroomSouth = OnFloor(Storey.Upper, (14.2f, 1.6f), (16.5f, 2.3f));

        /// <summary>
        /// At the back of the washroom, once the player is done with it and goes for the kitchen's key and its fuse. It lies a
        /// room's width from the hall, the dining room and the kitchen, too far for her to hear the player's steps there.
        /// </summary>
        public static readonly Vector3[] Washroom = OnFloor(Storey.Ground, (1.5f, 10.6f), (3.2f, 10.6f));

        /// <summary>The living room's south side, away from its doors and from the electric box, once the fish tank is seen.</summary>
        public static readonly Vector3[] LivingRoom = OnFloor(Storey.Ground, (1.8f, 2.6f), (4.5f, 1.2f));

        /// <summary>Round the stair only, for while the ground floor's rooms are shut.</summary>
        public static readonly Vector3[] Hall = OnFloor(Storey.Ground, (13.9f, 10.7f), (14, 6.2f), (6.2f, 6.2f), (6.2f, 10.6f));

        public static readonly Vector3[] Below =
            OnFloor(Storey.Below, (12.2f, 9.5f), (7.6f, 6.2f), (1, 6.1f), (-1.8f, 6.4f), (-2, 10.2f), (3.4f, 10.4f), (7.8f, 9.9f));

        /// <summary>
        /// The far end of the cellar, by the foot of its stair: nowhere nearer than about 7 m to the way from the interrogation
        /// room to the bell chamber, so that along it she is heard before she can be close enough to see the player.
        /// </summary>
        public static readonly Vector3[] StairFoot =
            OnFloor(Storey.Below, (-0.6f, 10.5f), (-2.2f, 10.3f), (-2.2f, 6.5f), (-0.6f, 6.3f));

        /// <summary>
        /// The bell chamber, walked there and back from the bell's rope as far as its doorway. By the rope she is lost to a
        /// listener at the workbench or the interrogation room's door; the hall outside, which a caught player crosses from the
        /// stair's foot to the interrogation room for a fresh cartridge, is never on it.
        /// </summary>
        public static readonly Vector3[] Cellar =
            OnFloor(Storey.Below, (13.2f, 9.3f), (13.9f, 11.1f), (11.4f, 8.4f), (12.0f, 10.3f));

    }

    /// <summary>
    /// Ways from one part of a storey to the next, each walked once when the task line moves her: from where she kept, past where
    /// the player has just been busy, to a door where she is gone. She looks round at each point between the first and the last.
    /// </summary>
    public static class Passes
    {
        /// <summary>Looking round once takes her this long, and standing listening between two looks this long.</summary>
        private const float LookSeconds = 3, ListenSeconds = 4;

        /// <summary>Round corners a way is about this much longer than the straight lines between its points.</summary>
        private const float Detour = 1.3f;

        /// <summary>
        /// From the corridor of doors up the landing's end of the gallery, near the telephone, and back to the master
        /// bedroom.
        /// </summary>
        public static readonly Vector3[] CorridorToMasterBedroom =
            OnFloor(Storey.Upper, (10.0f, 5.9f), (14.3f, 7.0f), (14.3f, 8.6f), (14.3f, 5.3f));

        /// <summary>
        /// Down the corridor of doors to the bathroom's, where the shell key has just been taken, a step back from it, and then
        /// up to the radio that it set playing on the landing, and back.
        /// </summary>
        public static readonly Vector3[] ToTheRadio =
            OnFloor(Storey.Upper, (14.3f, 5.3f), (8.6f, 6.1f), (6.8f, 6.1f), (8.0f, 6.2f), (16.4f, 8.8f), (14.3f, 5.3f));

        /// <summary>
        /// Down the corridor of doors towards the girl's room, while the key that she left is looked for, and into the
        /// study.
        /// </summary>
        public static readonly Vector3[] MasterBedroomToStudy =
            OnFloor(Storey.Upper, (14.3f, 5.3f), (11.6f, 6.1f), (9.6f, 6.1f), (10.2f, 5.3f));

        /// <summary>Into the guest bedroom, over the washroom while its bucket is looked into, and out again.</summary>
        public static readonly Vector3[] OverTheWashroom =
            OnFloor(Storey.Upper, (5.6f, 10.7f), (3.2f, 10.8f), (1.2f, 10.6f), (3.2f, 10.8f), (5.6f, 10.7f));

        /// <summary>
        /// Out of the bell chamber along the cellar's north side to behind the stair's foot, as the cellar is first entered, and
        /// back.
        /// </summary>
        public static readonly Vector3[] BellChamberToStairFoot =
            OnFloor(Storey.Below, (10.8f, 9.5f), (7.6f, 10.6f), (3.2f, 10.6f), (7.6f, 10.6f), (10.8f, 9.5f));

        /// <summary>
        /// Out of the study, near the girl's room while the key that the sleeper left is looked for, and on to the
        /// master bedroom.
        /// </summary>
        public static readonly Vector3[] StudyToMasterBedroom =
            OnFloor(Storey.Upper, (10.2f, 5.3f), (9.4f, 6.1f), (12.0f, 6.1f), (14.3f, 5.3f));

        /// <summary>
        /// Down the stair, past the living room's door while its fish tank is looked into, and along the hall into the dining room,
        /// away from the wet footprints that lead to the washroom.
        /// </summary>
        public static readonly Vector3[] StairsPastTheLivingRoom =
            OnFloor(Storey.Ground, (6.5f, 8.4f), (9.4f, 6.2f), (13.9f, 6.2f), (14.3f, 4.4f));

        /// <summary>Down the stair, along the hall towards the clock, whose fuse has just been taken, and into the washroom.</summary>
        public static readonly Vector3[] StairsToWashroom = OnFloor(Storey.Ground, (6.5f, 8.4f), (9.8f, 6.2f), (5.4f, 10.7f));

        /// <summary>Down the stair, along the hall towards the clock, and back up.</summary>
        public static readonly Vector3[] StairsAndBack = OnFloor(Storey.Ground, (6.5f, 8.4f), (9.8f, 6.2f), (6.5f, 8.4f));

        /// <summary>From the washroom down the hall to near the dining room's door, which has just been entered, and back.</summary>
        public static readonly Vector3[] WashroomAndBack =
            OnFloor(Storey.Ground, (5.4f, 10.7f), (10.8f, 6.2f), (12.6f, 6.2f), (5.4f, 10.7f));

        /// <summary>
        /// From the washroom along the hall's north side to near the kitchen's door, whose fuse has just been taken, and into
        /// the living room.
        /// </summary>
        public static readonly Vector3[] WashroomToLivingRoom =
            OnFloor(Storey.Ground, (5.4f, 10.7f), (11.5f, 10.7f), (13.2f, 10.7f), (6.1f, 5.3f));

        /// <summary>Down the stair, along the hall's north side towards the kitchen, and into the living room.</summary>
        public static readonly Vector3[] StairsToLivingRoom = OnFloor(Storey.Ground, (6.5f, 8.4f), (11.5f, 10.7f), (6.1f, 5.3f));

        /// <summary>About how long she takes over a way at the given pace, looks and corners included.</summary>
        public static float Seconds(Vector3[] way, float pace, int looks)
        {
            var length = 0f;
            for (var i = 1; i < way.Length; i++)
                length += Vector3.Distance(way[i - 1], way[i]);
            return length * Detour / pace + (way.Length - 2) * ((looks + 1) / 2 * LookSeconds + looks / 2 * ListenSeconds);
        }
    }

    /// <summary>Points on a storey's floor, given across and along the house.</summary>
    private static Vector3[] OnFloor(Storey storey, params (float X, float Z)[] points) =>
        Array.ConvertAll(points, point => storey.Point(point.X, point.Z));
}

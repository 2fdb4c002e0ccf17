/*
 * Builds the player's reactions for level scripts, packing an action id and two text arguments
 * into a new Reaction. Numbers pass through LevelText first. What each argument slot holds differs
 * between actions, so swapping them changes the meaning.
 */
namespace Duskwend.Content;

public static partial class Do
{
    /// <summary>The reactions of the player.</summary>
    public static class Player
    {
        public static Reaction LightOff => new(PlayerAction.LightOff, "", "");

        public static Reaction LightOn => new(PlayerAction.LightOn, "", "");

        /// <summary>Starts the girl's lament as the music.</summary>
        public static Reaction Lament => new(PlayerAction.Lament, "", "");

        /// <summary>
        /// The duration goes into the first slot and the field of view into the second, the reverse
        /// of the parameters.
        /// </summary>
        public static Reaction Zoom(float fieldOfView, float seconds) =>
            new(PlayerAction.Zoom, LevelText.Of(seconds), LevelText.Of(fieldOfView));

        public static Reaction SetSpeed(float speed, float after = 0) =>
            new(PlayerAction.SetSpeed, LevelText.Of(speed), LevelText.Of(after));

        public static Reaction RestoreSpeed(float after = 0) => new(PlayerAction.RestoreSpeed, LevelText.Of(after), "");

        public static Reaction WhiteFlash(float after = 0) => new(PlayerAction.WhiteFlash, LevelText.Of(after), "");

        public static Reaction PlayTimeline(string id, float after = 0) => new(PlayerAction.PlayTimeline, id, LevelText.Of(after));

        /// <summary>Puts the player, and the dog, on a spot of the floor.</summary>
        public static Reaction Teleport(Pose floor, float after = 0)
        {
            // Position and angles share the first slot, joined by a separator, which leaves the
            // second for the delay.
            var (position, angles) = LevelText.OfPlayer(floor);
            return new(PlayerAction.Teleport, position + ConstKey.Spite1 + angles, LevelText.Of(after));
        }
    }
}

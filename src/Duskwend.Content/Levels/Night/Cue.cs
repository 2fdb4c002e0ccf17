/*
 * Holds the numbered events that tie the acts together. A prop sends one through When, and other
 * props, the ghosts or the player's reactions answer it. Each number must stay distinct, also from
 * the 9999 that Once uses.
 */
namespace Duskwend.Content;

/// <summary>Everything that happens in the night, in the order of the story.</summary>
internal static class Cue
{
    public static readonly LevelEvent LetterRead = new(1);
    public static readonly LevelEvent GuestKeyTaken = new(2);
    public static readonly LevelEvent GuestDoorOpened = new(3);
    public static readonly LevelEvent DrawingDue = new(4);
    public static readonly LevelEvent FirstDrawingSeen = new(5);
    public static readonly LevelEvent FirstHidden = new(6);

    public static readonly LevelEvent PhoneAnswered = new(10);
    public static readonly LevelEvent ShellKeyTaken = new(11);
    public static readonly LevelEvent GirlsDrawingSeen = new(12);
    public static readonly LevelEvent PassingPortrait = new(13);
    public static readonly LevelEvent PhotographSeen = new(14);
    public static readonly LevelEvent SleeperSeen = new(15);
    public static readonly LevelEvent BadgeTaken = new(16);
    public static readonly LevelEvent BadgeSet = new(17);

    public static readonly LevelEvent StairsDescended = new(20);
    public static readonly LevelEvent FishSeen = new(21);
    public static readonly LevelEvent BucketSeen = new(22);
    public static readonly LevelEvent ClockOpened = new(23);
    public static readonly LevelEvent DiningRoomEntered = new(24);
    public static readonly LevelEvent KitchenFuseTaken = new(25);
    public static readonly LevelEvent PowerBack = new(26);
    public static readonly LevelEvent ClockFuseTaken = new(27);

    /// <summary>
    /// Sent at the stair's foot; it plays the breath and, on Easy, brings the ghost out.
    /// </summary>
    public static readonly LevelEvent CellarEntered = new(30);
    /// <summary>
    /// The red and the yellow wire both send this, and the player's sight flashes white.
    /// </summary>
    public static readonly LevelEvent WrongWireCut = new(31);
    /// <summary>
    /// Unlocks the trunk, opens it half a second later and shows the gear inside.
    /// </summary>
    public static readonly LevelEvent GreenWireCut = new(32);

    public static readonly LevelEvent GearFitted = new(40);
    /// <summary>
    /// Sent at every crossing, so a player who was caught gets the speed of flight back.
    /// </summary>
    public static readonly LevelEvent Fleeing = new(41);
}

namespace Duskwend.Content;

/// <summary>The actions that a level script can ask for. These are the props'; delays and durations are in seconds.</summary>
public static partial class Do
{
    /// <summary>Doors, the clock and the badge's frame.</summary>
    public static Reaction Open(float after = 0, float seconds = 1.2f) => Timed(PropAction.Open, after, seconds);

    public static Reaction Close(float after = 0, float seconds = 0.3f) => Timed(PropAction.Close, after, seconds);

    /// <summary>A door swings a little way outwards.</summary>
    public static Reaction HalfOpen(float after = 0, float seconds = 1.5f) => Timed(PropAction.HalfOpen, after, seconds);

    /// <summary>Doors, cabinets and the clock, which nothing unlocks again. No key opens this lock.</summary>
    public static Reaction Lock(float after = 0) => Timed(PropAction.Lock, after);

    public static Reaction Unlock(float after = 0) => Timed(PropAction.Unlock, after);

    /// <summary>Never show an item that may already be in the backpack: it would reappear in the world.</summary>
    public static Reaction Show(float after = 0) => Timed(PropAction.Show, after);

    /// <summary>Apparitions dissolve; everything else just goes.</summary>
    public static Reaction Hide(float after = 0) => Timed(PropAction.Hide, after);

    /// <summary>The portrait rattles now and drops from its nail later.</summary>
    public static Reaction Fall(float after = 0) => Timed(PropAction.Show, 0, after);

    /// <summary>The radio, the alarm clock and the disembodied sounds.</summary>
    public static Reaction Play(float after = 0) => Timed(PropAction.Open, after);

    public static Reaction Silence(float after = 0) => Timed(PropAction.Close, after);

    /// <summary>The knocking door.</summary>
    public static Reaction Knock() => new(PropAction.Start);

    public static Reaction StopKnocking() => new(PropAction.Stop);

    /// <summary>The chained door.</summary>
    public static Reaction Rattle(float after = 0) => new(PropAction.Start, LevelText.Of(after), DoorPropShackles.RattleMode);

    public static Reaction StopRattling(float after = 0) => new(PropAction.Stop, LevelText.Of(after), DoorPropShackles.RattleMode);

    /// <summary>The chained door is pushed ajar from behind.</summary>
    public static Reaction Strain(float after = 0) => new(PropAction.Start, LevelText.Of(after), DoorPropShackles.AjarMode);

    public static Reaction StopStraining(float after = 0) => new(PropAction.Stop, LevelText.Of(after), DoorPropShackles.AjarMode);

    /// <summary>The tutorial's cabinet.</summary>
    public static Reaction Glow() => new(PropAction.Start);

    /// <summary>The badge's frame, which stops glowing at any action at all.</summary>
    public static Reaction StopGlowing() => new(PropAction.Stop);

    public static Reaction ShowPicture(TvPicture picture, float after = 0) => Timed(PropAction.SwitchPicture, after, (int)picture);

    /// <summary>The flashlight.</summary>
    public static Reaction SwitchOff() => new(PropAction.LightOff);

    public static Reaction SwitchOn() => new(PropAction.LightOn);

    private static Reaction Timed(string action, float after, float second = 0) => new(action, LevelText.Of(after), LevelText.Of(second));
}

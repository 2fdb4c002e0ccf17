namespace Duskwend.Content;

/// <summary>A state in which a prop sends events. <see cref="Is"/> names them.</summary>
public readonly record struct Condition(string Id);

/// <summary>
/// The conditions of each prop family. A prop judges them when it acts: when it is tapped, taken, moved, entered or seen.
/// </summary>
public static class Is
{
    /// <summary>An item goes into the backpack, or the flashlight into the hand. Cartridges, weapons and throwables send nothing.</summary>
    public static Condition Taken => Used;

    /// <summary>A note, a drawing, the phone or the like is picked up, or the fish tank tapped.</summary>
    public static Condition Examined => Used;

    /// <summary>A cabinet is entered or left, a sound or television switched off, a door moved, an item put in, the gear fitted.</summary>
    public static Condition Used => new(PropCondition.Used);

    /// <summary>The last item is in the frame, the clock or the fuse box; or a door moves that no key locks any more.</summary>
    public static Condition Unlocked => new(PropCondition.Unlocked);

    /// <summary>A door or drawer starts to open, whoever opens it.</summary>
    public static Condition Opened => new(PropCondition.Opening);

    public static Condition Closed => new(PropCondition.Closing);

    /// <summary>The player walks into a trigger.</summary>
    public static Condition Entered => new(PropCondition.PlayerInside);

    /// <summary>The player looks at a <see cref="PropsName.LookAt"/> from within the range at which markers show.</summary>
    public static Condition Seen => new(PropCondition.Seen);

    public static Condition CutWrongly => new(PropCondition.WrongWire);

    public static Condition CutRightly => new(PropCondition.RightWire);
}

namespace Duskwend.Game;

/// <summary>How she came to catch the player, which decides the hint on the black after the death.</summary>
public enum HowCaught
{
    /// <summary>For hints that fit every catch.</summary>
    Any,

    /// <summary>In the open, before she had given chase: she heard the player or came upon them.</summary>
    Unawares,

    /// <summary>In the open, while she was after the player.</summary>
    Chased,

    /// <summary>In a hiding place that she saw the player get into.</summary>
    Hiding,
}

/*
 * Gives a few keys short labels; other gamepad keys lose their "Pad" prefix, so PadA reads "A",
 * and the rest keep their own name.
 */
namespace Duskwend.Engine;

/// <summary>What is printed on a key cap.</summary>
public static class KeyNames
{
    public static string Of(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.PadLeftBumper => "LB",
        Key.PadRightBumper => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        _ when key.IsOnGamepad => key.ToString()["Pad".Length..],
        _ => key.ToString(),
    };
}

namespace Duskwend.Content;

/// <summary>How a text is set. Vary one with <c>with</c>; every style shrinks to two thirds before it overflows.</summary>
public sealed record TextStyle(Typeface Typeface, float Size, Color Color, bool IsBold = false, bool IsItalic = false, float Tracking = 0)
{
    public static readonly TextStyle Display = new(Typeface.Serif, 132, Palette.Bone, Tracking: 0.06f);
    public static readonly TextStyle Title = new(Typeface.Serif, 68, Palette.Bone, Tracking: 0.03f);
    public static readonly TextStyle Heading = new(Typeface.Serif, 50, Palette.Amber, Tracking: 0.02f);
    public static readonly TextStyle Button = new(Typeface.Serif, 42, Palette.Bone, Tracking: 0.02f);

    /// <summary>The voice of the story: notes, hints and epitaphs.</summary>
    public static readonly TextStyle Story = new(Typeface.Serif, 46, Palette.Bone, IsItalic: true);

    public static readonly TextStyle Body = new(Typeface.Sans, 38, Palette.Bone);
    public static readonly TextStyle Caption = new(Typeface.Sans, 31, Palette.Mist);
    public static readonly TextStyle Number = new(Typeface.Sans, 38, Palette.Amber, IsBold: true);

    public Vector2 Alignment { get; init; } = Anchor.Middle;

    public bool HasShadow { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle TopLeft => this with { Alignment = Anchor.TopLeft };

    /// <summary>For text that lies straight over the scene.</summary>
    public TextStyle Shadowed => this with { HasShadow = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}

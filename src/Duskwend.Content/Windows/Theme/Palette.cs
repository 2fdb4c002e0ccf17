namespace Duskwend.Content;

/// <summary>The colours of every screen: a ledger bound in slate and brass, read by lamplight on a cold marsh.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x070A0D);
    public static readonly Color Night = Color.Hex(0x11191E);
    public static readonly Color Slate = Color.Hex(0x22313A);
    public static readonly Color Mist = Color.Hex(0xA3B4B6);
    public static readonly Color Bone = Color.Hex(0xEDE5D1);
    public static readonly Color Brass = Color.Hex(0xBE9F64);
    public static readonly Color Amber = Color.Hex(0xF3CB85);
    public static readonly Color Blood = Color.Hex(0xC2392F);
    public static readonly Color Moss = Color.Hex(0x8FB07A);
    public static readonly Color Paper = Color.Hex(0xD8CAA6);
    public static readonly Color Sepia = Color.Hex(0x2E2418);
}

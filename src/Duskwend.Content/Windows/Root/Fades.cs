namespace Duskwend.Content;

/// <summary>The colours that are laid over the whole screen.</summary>
public static class Fades
{
    /// <summary>
    /// The hints for a death on any node, by the way she caught the player. Together they teach one way to live: keep out
    /// of her hearing and her sight, and once she has seen you keep going, and hide only when she has lost sight of you.
    /// </summary>
    public static List<TextID> DeathHints =>
    [
        Hints(HowCaught.Unawares, HudTexts.HearHerFirst, HudTexts.DrawHerOff, HudTexts.FindAPlaceFirst, HudTexts.Medicine),
        Hints(HowCaught.Chased, HudTexts.KeepGoing, HudTexts.NotBeforeHerEyes, HudTexts.Shock, HudTexts.NothingLost),
        Hints(HowCaught.Hiding, HudTexts.SeenGettingIn, HudTexts.SafeUnseen, HudTexts.Medicine, HudTexts.NothingLost),
    ];

    /// <summary>Every hint, for a mask that cannot tell how the player was caught.</summary>
    public static TextID AnyDeathHints => new() { nodeID = -1, text = [.. DeathHints.SelectMany(hints => hints.text).Distinct()] };

    private const int EndText = 3110;

    public static void AddWounds(SceneObject layer)
    {
        var wounds = layer.AddBox("PlayerHPMask");
        wounds.AddPlate("Mask1", Plates.Stain, Color.Hex(0x4A0606, 0.55f)).Hidden().Owner.Add<GroupAlpha>();
        var dying = wounds.AddPlate("Mask2", null, Color.Hex(0x500404, 0.22f)).Hidden().Owner;
        dying.AddPlate("Vignette", Plates.Vignette, Color.Hex(0x5A0505, 0.9f));
        dying.Add<GroupAlpha>();
    }

    public static void AddWhite(SceneObject layer)
    {
        var white = layer.AddPlate("WhiteMaskChange", null, Color.White.WithAlpha(0)).Hidden();
        white.Owner.Add<WhiteMaskChange>().maskImage = white;
    }

    public static void AddBlack(SceneObject layer)
    {
        var black = layer.AddPlate("BlackMaskChange", null, Color.Clear).Catching().SwallowingBack().Hidden();
        var fade = black.Owner.Add<BlackMaskChange>();
        (fade.maskImage, fade.node, fade.endText) = (black, DeathHints, EndText);
        fade.textNAD = AddHint(black.Owner, "TextNAD");
        fade.textAD = AddHint(black.Owner, "TextAD").At(Anchor.Middle, 0, 120).Hidden();

        // The eyes open, fall shut again, and open for good.
        fade.resurrectionCurve = new Curve((0, 0), (0.35f, 0.55f), (0.52f, 0.15f), (1, 1)) { IsSmooth = true };
    }

    private static TextID Hints(HowCaught caught, params int[] ids) => new() { nodeID = -1, caught = caught, text = [.. ids] };

    public static Text AddHint(SceneObject mask, string name) =>
        mask.AddText(name, TextStyle.Story.Sized(56).In(Color.White.WithAlpha(0))).Sized(1500, 420);
}

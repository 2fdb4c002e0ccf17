/*
 * Builds the video card and the notice strip. In both, the component sits on a holder that stays
 * active, and just its child is hidden, so the component can keep running while nothing shows.
 * AddVideoCard and AddNotices are independent and may be called in either order, but the later one
 * lies on top.
 */
namespace Duskwend.Content;

/// <summary>What the stand-in phone shows over the game.</summary>
public static class PhoneOverlays
{
    public static void AddVideoCard(SceneObject layer)
    {
        var video = layer.AddBox("VideoCard").Add<VideoCard>();
        var card = video.card = video.Owner.AddBox("Card").Hidden();
        card.AddMarsh(light: 0.7f);
        card.AddLabel(SharedTexts.Interlude, TextStyle.Title.Shadowed).At(Anchor.Middle, 0, 250, 1400, 100);

        var face = card.AddPicture("Face", Plates.Disc, Palette.Ink.WithAlpha(0.7f)).At(Anchor.Middle, 0, 30, 220, 220).Owner;
        video.dial = face.AddPicture("Dial", Plates.Ring, Palette.Amber);
        // A clockwise fill lets the ring be drawn in part, so it can show a share of the time
        // around the number.
        video.dial.Fill = ImageFill.Clockwise;
        video.countdown = face.AddText("Countdown", TextStyle.Body.Sized(96));
        video.warning = card.AddLabel(SharedTexts.WaitForReward, TextStyle.Body.Shadowed, "Warning")
            .At(Anchor.Middle, 0, -190, 1500, 110).Owner;
        video.closeButton = card.AddIconButton("Close", Icons.Close).At(Anchor.TopRight, -70, -60).TiedTo(Key.Escape, Key.PadB);
    }

    public static void AddNotices(SceneObject layer)
    {
        var notices = layer.AddBox("Notices").Add<NoticeStrip>();
        var strip = notices.Owner.AddPlate("Strip", Plates.Band, Palette.Ink.WithAlpha(0.95f))
            .At(Anchor.Bottom, 0, 90, 2000, 130).Hidden().Owner;
        strip.AddRule().At(Anchor.Top, 0, 7, 1500, 14);
        notices.strip = strip.Add<GroupAlpha>();
        notices.text = strip.AddText("Text", TextStyle.Body.Sized(36)).Stretch(300, 10, 300, 14);
        // Rich text is off, so any markup in a notice appears as plain characters.
        notices.text.IsRich = false;
    }
}

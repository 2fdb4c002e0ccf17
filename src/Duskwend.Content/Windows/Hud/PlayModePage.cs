/*
 * Assembles the play mode page under a hidden root and wires its widgets into a ModelSelectPage
 * component, which works them at run time. Auras are added before the cards so that they lie
 * behind them; tips and buttons follow below. Several widgets share one spot, and the page has to
 * choose which of them is seen.
 */
namespace Duskwend.Content;

/// <summary>The HUD's page of play modes: three cards, what the chosen one means, and the button that takes it.</summary>
public static class PlayModePage
{
    /// <summary>Adds the page, hidden, over everything that the parent holds so far.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        var root = parent.AddBox("PlayModes").Hidden();
        var (body, _, close) = root.AddDialog(PlayModeTexts.Title, 1400, 940);
        var page = root.Add<ModelSelectPage>();
        page.back = close;
        page.normalBg = Aura(body, "NormalAura", Palette.Blood);
        page.ghostBg = Aura(body, "GhostAura", Palette.Mist);

        // Three cards of 380 and two gaps of 36 take 1212 of the dialog's 1400. A fourth card
        // would not fit.
        var cards = body.AddRow("Cards", spacing: 36).Across(Anchor.Top, 0, 300);
        page.normalBtn = Card(cards, "Normal", Icons.Lantern, PlayModeTexts.Normal);
        page.trainBtn = Card(cards, "Practice", Icons.Book, PlayModeTexts.Practice);
        page.ghostBtn = Card(cards, "Ghost", Icons.Ghost, PlayModeTexts.Ghost);
        // The marks follow the order in which the cards were added: normal, practice, ghost. This
        // must run after the last card, and each card needs its "Chosen" child.
        page.selectionMarks = [.. cards.Children.Select(card => card.RequireChild("Chosen"))];

        page.tipNormal = Tip(body, "NormalTip", PlayModeTexts.NormalTip);
        page.tipTrain = Tip(body, "PracticeTip", PlayModeTexts.PracticeTip);
        page.tipGhost = Tip(body, "GhostTip", PlayModeTexts.GhostTip);

        page.saveBtn = body.AddButton("Watch", PlayModeTexts.Watch, isPrimary: true, Icons.Video).At(Anchor.Bottom, 0, 50, 620, 100);
        // Confirm has the same place and size as Watch and lies over it, so the two are
        // alternatives. The time left hangs from Confirm and disappears with it.
        page.confirm = body.AddButton("Confirm", PlayModeTexts.Confirm, isPrimary: true).At(Anchor.Bottom, 0, 50, 620, 100);
        page.highTime = page.confirm.Owner.AddText("TimeLeft", TextStyle.Caption).At(Anchor.Bottom, 0, -56, 620, 44);

        var notice = body.AddLabel(PlayModeTexts.NoVideo, TextStyle.Caption.In(Palette.Amber), "NoVideo")
            .Across(Anchor.Bottom, -6, 44).Owner;
        // As well as being inactive, the notice starts transparent, so activating it is not enough
        // to make it readable.
        notice.Add<GroupAlpha>().Alpha = 0;
        page.keyPropTipCanvas = notice.Hidden().Add<NoVideoNotice>();
        return root;
    }

    private static UIBtnBase Card(SceneObject row, string name, Sprite icon, int textId)
    {
        var card = row.AddCellButton(name).Sized(380, 300);
        // The frame stands 6 outside the card on each side and stays hidden until the card is
        // chosen.
        card.Owner.AddPlate("Chosen", Plates.Frame, Palette.Amber).Stretch(-6).Hidden();
        card.Owner.AddPicture("Icon", icon, Palette.Bone).At(Anchor.Top, 0, -40, 140, 140);
        card.Owner.AddLabel(textId, TextStyle.Heading).Across(Anchor.Bottom, 26, 70, margin: 20);
        return card;
    }

    private static Image Aura(SceneObject body, string name, Color color) =>
        body.AddPlate(name, Plates.Glow, color.WithAlpha(0.16f)).At(Anchor.Top, 0, -280, 1260, 300);

    /// <summary>
    /// The tips all take the same band, from 330 to 530 below the top, which starts 30 under the
    /// cards.
    /// </summary>
    private static Text Tip(SceneObject body, string name, int textId) =>
        body.AddLabel(textId, TextStyle.Story.Sized(42), name).Across(Anchor.Top, -330, 200, margin: 50);
}

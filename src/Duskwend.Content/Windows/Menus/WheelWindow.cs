/*
 * Builds the lottery window: Bake makes the page, hands an 860-unit box to AddWheel, and fills the
 * panel on the right with the ticket count and the buttons. AddWheel takes each slot's angle from
 * TurnTableUI.SlotAngle instead of keeping its own copy, and the amounts from the goods rows. It
 * also leaves the pointer and the spin curve in the view; the curve has covered 0.875 of the turn
 * at half time.
 */
namespace Duskwend.Content;

/// <summary>The lottery wheel, with the tickets and the buttons beside it.</summary>
public sealed class WheelWindow : Recipe
{
    private const int Slots = 4;

    public override void Bake(PackageWriter package) => package.Window<TurnTableUI>(WinName.TurnTableUI, (root, view) =>
    {
        var page = root.AddPage(GoodsTexts.Wheel);
        view.Cancel = page.Close;
        AddWheel(page.Body.AddBox("Wheel").At(Anchor.Middle, -400, 0, 860, 860), view);

        var panel = page.Body.AddPanel("Panel").At(Anchor.Middle, 490, 0, 700, 740);
        panel.AddPicture("Ticket", GoodsPictures.Ticket).At(Anchor.Top, -90, -40, 200, 200);
        view.num = panel.AddText("Tickets", TextStyle.Number.Sized(92).Left).At(Anchor.Top, 150, -80, 220, 130);
        panel.AddLabel(GoodsTexts.WheelStory, TextStyle.Body.Sized(34)).Across(Anchor.Top, -246, 180, margin: 64);
        view.turnBtn = panel.AddButton("Spin", GoodsTexts.Spin, isPrimary: true, Icons.Turn).At(Anchor.Bottom, 0, 180, 560, 100);
        view.GetChoujiang = panel.AddButton("Video", GoodsTexts.TicketForVideo, icon: Icons.Video).At(Anchor.Bottom, 0, 60, 560, 100);
        view.keyPropTipCanvas = root.AddNoVideoNotice();
    });

    private static void AddWheel(SceneObject wheel, TurnTableUI view)
    {
        wheel.AddPicture("Shadow", Plates.Glow, Color.Black).Stretch(-220);
        wheel.AddPicture("Face", MenuPictures.Wheel);
        // ToList is needed because the query creates the boxes as it runs. The slots are walked
        // three times below, and each walk of a lazy query would add four more boxes.
        var slots = Enumerable.Range(0, Slots).Select(slot =>
        {
            // The sine is negated below, so angles grow anticlockwise from the top: 0 degrees
            // gives (0, 250) and 90 gives (-256, 0), at the left.
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(TurnTableUI.SlotAngle(slot)));
            return wheel.AddBox($"Slot{slot}").At(Anchor.Middle, -sine * 256, cosine * 250, 220, 210);
        }).ToList();
        view.Imagesdd = [.. slots.Select(slot => slot.AddPicture("Picture", null).Stretch(0, 56, 0, 0))];
        view.namesd = [.. slots.Select(slot => slot.AddText("Name", TextStyle.Button.Sized(30).Shadowed).Across(Anchor.Bottom, -6, 66))];
        // Slots and prizes are paired by position before single prizes are filtered out, so a
        // skipped one does not shift the rest. A count of 3 shows ×3, a count of 1 shows nothing.
        foreach (var (slot, prize) in slots.Zip(new GoodsRows().Rows.OfType<TurntableData>()).Where(field => field.Second.count > 1))
            slot.AddText("Amount", TextStyle.Number.Sized(44).Shadowed).At(Anchor.TopRight, 14, 0, 80, 60).Value = $"×{prize.count}";

        view.ZhiZhen = wheel.AddPicture("Pointer", MenuPictures.Pointer).Sized(330, 330).Transform;

        // Off at full speed, then a long slowing to a standstill.
        view.RotatetweenCurve = new Curve([.. Enumerable.Range(0, 65).Select(step => (step / 64f, 1 - MathF.Pow(1 - step / 64f, 3)))]);
    }
}

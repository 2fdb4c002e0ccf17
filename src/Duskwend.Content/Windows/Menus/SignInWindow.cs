/*
 * Builds the sign-in dialog with one card for each day. Bake makes the row and the cards, and Day
 * fills each card and returns the SignInGood that holds its parts. The view gets them as one list
 * in day order, and no cell is copied from a pattern.
 */
namespace Duskwend.Content;

/// <summary>The calendar of five days.</summary>
public sealed class SignInWindow : Recipe
{
    public override void Bake(PackageWriter package) => package.Window<SignInPopUI>(WinName.SignInPopUI, (root, view) =>
    {
        var dialog = root.AddDialog(GoodsTexts.SignIn, 1760, 820);
        dialog.Body.AddLabel(GoodsTexts.SignInStory, TextStyle.Story.Sized(38).In(Palette.Mist)).Across(Anchor.Top, 6, 64);
        var row = dialog.Body.AddRow("Days", 24).Across(Anchor.Bottom, 0, 500);
        // Days count from 1 but the list from 0, so day 1 is at index 0. Five cards of 304 with
        // gaps of 24 take 1616 of the dialog's 1760 units.
        view.signInGoods = [.. Enumerable.Range(1, SignSystem.Days).Select(day => Day(row.AddInset($"Day{day}").Sized(304, 500)))];

        // Going back would refresh the menu below, which would offer the calendar again; the close button takes the back key.
        (view.cancelBtn, view.canPhysicExit) = (dialog.Close, false);
    });

    private static SignInGood Day(SceneObject card)
    {
        var day = card.Add<SignInGood>();
        card.AddPicture("Glow", Plates.Glow, Palette.Amber.WithAlpha(0.16f)).At(Anchor.Middle, 0, 50, 290, 290);
        day.Title = card.AddText("Title", TextStyle.Heading.Sized(44)).Across(Anchor.Top, -20, 70, margin: 12);
        day.Icon = card.AddPicture("Picture", null).At(Anchor.Middle, 0, 52, 210, 210);
        day.Count = card.AddText("Count", TextStyle.Number.Sized(52)).Across(Anchor.Bottom, 126, 70);
        day.Buy = card.AddButton("Take", 0, isPrimary: true).At(Anchor.Bottom, 0, 22, 264, 88);
        // The caption is looked up because AddButton returns only the button.
        day.BtnText = day.Buy.Owner.GetInChildren<Text>()!;
        // Added last, so that it covers the whole card, button included. The tick is its child and
        // comes and goes with it.
        day.Mask = card.AddPlate("Taken", null, Palette.Ink.WithAlpha(0.6f)).Stretch(3).Owner;
        day.Mask.AddPicture("Tick", Icons.Check, Palette.Moss).At(Anchor.Middle, 0, 52, 150, 150);
        return day;
    }
}

/*
 * Builds the shop: three tabs, a scrolling shelf for each, and the two patterns from which cards
 * are copied. The shelves lie in the same place, and only today's starts visible. Shop receives
 * each shelf's root for showing and hiding, and its Content as the parent for cards. Item and pet
 * cards share the frame made by Card and differ in what lies on it.
 */
namespace Duskwend.Content;

/// <summary>The shop, called the pantry because nothing in it has a price: three tabs over a shelf of cards.</summary>
public sealed class ShopWindow : Recipe
{
    public override void Bake(PackageWriter package) => package.Window<Shop>(WinName.Shop, (root, view) =>
    {
        var page = root.AddPage(GoodsTexts.Shop);
        view.CancelBtn = page.Close;
        var tabs = page.Body.AddRow("Tabs", 16).Across(Anchor.Top, 10, 88);
        view.hotbtn = Tab(tabs, "Today", GoodsTexts.HotTab);
        view.itembtn = Tab(tabs, "Goods", GoodsTexts.GoodsTab);
        view.petbtn = Tab(tabs, "Pets", GoodsTexts.Pets);

        var shelf = page.Body.AddPanel("Shelf").At(Anchor.Bottom, 0, 0, 1500, 720);
        view.hotRect = Shelf(shelf, "Today");
        view.itemRect = Shelf(shelf, "Goods").Hidden();
        // The hint is attached to the scroll area and not to its content, so it stays put while
        // the cards move.
        foreach (var goods in (ScrollArea[])[view.hotRect, view.itemRect])
            goods.Owner.AddLabel(GoodsTexts.HotHint, TextStyle.Story.Sized(46).In(Palette.Mist)).At(Anchor.Right, -60, 0, 820, 500);

        // The pets' hint and shelf share one parent, so that both are shown or hidden together.
        view.Pet = shelf.AddBox("PetPage").Hidden();
        view.Pet.AddLabel(GoodsTexts.PetsHint, TextStyle.Story.Sized(40).In(Palette.Mist)).At(Anchor.Right, -60, 0, 440, 500);
        view.petRect = Shelf(view.Pet, "Pets");
        (view.hotContent, view.itemContent, view.petContent) = (view.hotRect.Content, view.itemRect.Content, view.petRect.Content);

        // The patterns are outside the shelves, so no blank card appears on them.
        var patterns = root.AddPatterns();
        view.itemPrefab = ItemCell(patterns);
        view.petItemPrefab = PetCell(patterns);
    });

    private static UIBtnBase Tab(SceneObject tabs, string name, int textId)
    {
        var tab = tabs.AddButton(name, textId).Sized(400, 88);
        // A disabled tab keeps its full colour; the amber plate marks the current one instead.
        tab.DimsWhenDisabled = false;
        tab.Owner.Add<CurrentTabMark>().mark = tab.Owner.AddPlate("Current", Plates.Lit, Palette.Amber).Owner;
        return tab;
    }

    private static ScrollArea Shelf(SceneObject parent, string name) =>
        parent.AddScroll(name, isHorizontal: true, spacing: 30).Stretch(44, 36, 44, 36);

    /// <summary>
    /// Gives back the title separately because each kind of cell stores it in a field of its own.
    /// </summary>
    private static SceneObject Card(SceneObject patterns, string name, out Text title)
    {
        var card = patterns.AddInset(name).Sized(440, 600);
        card.AddPicture("Glow", Plates.Glow, Palette.Amber.WithAlpha(0.16f)).At(Anchor.Middle, 0, 40, 400, 400);
        title = card.AddText("Title", TextStyle.Heading.Sized(44)).Across(Anchor.Top, -20, 100, margin: 20);
        return card;
    }

    private static PurchaseItemUI ItemCell(SceneObject patterns)
    {
        var card = Card(patterns, "Item", out var title);
        var cell = card.Add<PurchaseItemUI>();
        cell.Title = title;
        cell.Icon = card.AddPicture("Picture", null).At(Anchor.Middle, 0, 46, 270, 270);
        cell.CountIcon = card.AddPicture("Unit", null).At(Anchor.Bottom, -34, 140, 64, 64);
        cell.Count = card.AddText("Count", TextStyle.Number.Sized(44).Left).At(Anchor.Bottom, 60, 140, 100, 64);
        cell.Buybtn = card.AddButton("Take", 0, isPrimary: true).At(Anchor.Bottom, 0, 28, 384, 92);
        // Read before the two labels below are added, while the caption is the button's only text
        // of the three; afterwards the search could meet another.
        cell.BuyText = cell.Buybtn.Owner.GetInChildren<Text>()!;
        // This label and the next cover the same area as the caption and start hidden, so whoever
        // shows one has to hide the others.
        cell.FreeText = cell.Buybtn.Owner.AddLabel(GoodsTexts.WatchVideo, TextStyle.Button, "Free").Stretch(20, 8, 20, 8).Hidden().Owner;
        cell.noNet = cell.Buybtn.Owner.AddLabel(GoodsTexts.NoServerTime, TextStyle.Caption, "Offline").Stretch(20, 8, 20, 8).Hidden();
        return cell;
    }

    private static PetItemUI PetCell(SceneObject patterns)
    {
        var card = Card(patterns, "Pet", out var title);
        // A RawPicture and not a sprite picture, as in the pets window.
        var picture = card.AddBox("Dog").At(Anchor.Middle, 0, -30, 430, 430).Add<RawPicture>();
        return card.Add<PetItemUI>(cell => (cell.Title, cell.DogIcon) = (title, picture));
    }
}

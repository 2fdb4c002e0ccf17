/*
 * Builds two hidden pop-ups on the given layer, each a component on a box with a dialog inside.
 * They differ in how they close: the channel list keeps the dialog's own close button, and the
 * permission page replaces it with its second button.
 */
namespace Duskwend.Content;

/// <summary>The permission page and the list of video channels.</summary>
public static class SmallPopups
{
    private const int Channels = 4;

    public static void AddPermission(SceneObject layer)
    {
        var page = layer.AddBox("AuthorityPopPage").Hidden().Add<AuthorityPopPage>();
        var dialog = page.Owner.AddDialog(SharedTexts.PermissionTitle, 1200, 620);
        dialog.Body.AddLabel(SharedTexts.Permission, TextStyle.Body).Stretch(0, 130, 0, 0);
        // AddDialog brings a close button; removing it leaves Agree and NotNow as the answers,
        // with Escape and PadB tied to NotNow.
        dialog.Close.Owner.DestroyNow();

        var row = dialog.Body.AddRow("Buttons", 40).Across(Anchor.Bottom, 0, 100);
        page.enterBtn = row.AddButton("Enter", SharedTexts.Agree, isPrimary: true);
        page.backBtn = row.AddButton("Back", SharedTexts.NotNow).QuietlyTiedTo(Key.Escape, Key.PadB);
    }

    public static void AddChannels(SceneObject layer)
    {
        var popup = layer.AddBox("YouTubePop").Hidden().Add<YouTubePop>();
        var dialog = popup.Owner.AddDialog(SharedTexts.ChannelsTitle, 1000, 740);
        popup.closeBtn = dialog.Close;

        var column = dialog.Body.AddColumn("Channels", 24);
        // Names count from 1 and texts from 0: the last pass makes Channel4 with FirstChannel + 3,
        // so the four texts need consecutive ids.
        for (var i = 0; i < Channels; i++)
            popup.channels.Add(column.AddButton($"Channel{i + 1}", SharedTexts.FirstChannel + i, icon: Icons.Video).Sized(760, 100));
    }
}

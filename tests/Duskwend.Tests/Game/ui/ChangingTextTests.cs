/*
 * Tries each text in its slot under each language and reports those that are empty, too large or
 * not covered by the font. The candidates are gathered once as IDs and prefabs, then resolved
 * again after every language change. Misfits are collected in one list, so a single run names them
 * all.
 */
namespace Duskwend.Tests;

/// <summary>The pilot sees only the texts that its walk happens on; these are all that the game can put into each slot.</summary>
public sealed class ChangingTextTests
{
    [Fact]
    public void EveryTaskHintAndItemFitsItsSlotInEveryLanguage()
    {
        using var run = new TestRun().WithServices().WithWindows();
        var (hud, backpack, inspection) =
            (View<GameUI>(WinName.GameUI), View<KnapsackUI>(WinName.KnapsackUI), View<LookUpUI>(WinName.LookUpUI));
        var texts = LanguageController.Instance;
        // Names without a packaged inspected prop load as null and drop out at OfType. The checks
        // for empty lists below keep the test from passing with nothing to try.
        var props = Enum.GetValues<PropsName>().Select(name => ResMgr.LoadPackaged<InspectedProp>($"PropsItem/{name}"))
            .OfType<InspectedProp>().ToList();
        var tasks = Enum.GetValues<GameModel>().SelectMany(DataMgr.Instance.GetGameProgressConfig).Select(step => step.taskID).ToList();
        Assert.NotEmpty(props);
        Assert.NotEmpty(tasks);

        List<string> misfits = [];
        foreach (var language in Enum.GetValues<LanguageSetting>())
        {
            // Must come before the calls to Try: their sequences are lazy, so each text is looked
            // up inside Try, in the language set here.
            texts.ChangeLanguage(language);
            Try(hud.missionText, tasks.Select(texts.GetContent));
            Try(hud.playerInArea, Rooms.All.Select(room => texts.GetContent(RoomNames.IdOf(room.Area))));
            Try(hud.modeNotice, [texts.GetContent(hud.modesAfterLessonText), texts.GetContent(hud.modesOnHarderNightsText)]);
            Try(UIController.Instance.commpont.BlackMaskChange.textNAD, Fades.AnyDeathHints.text.Select(texts.GetContent));
            Try(inspection.titleText, props.Select(prop => prop.propName));
            Try(backpack.propDescribe, props.OfType<ViewTakeProp>().Select(prop => prop.propName));
            Try(backpack.describeText, props.OfType<ViewTakeProp>().Select(prop => prop.propDescirbe));
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));

        void Try(Text slot, IEnumerable<string> values)
        {
            foreach (var value in values.Distinct())
            {
                slot.Value = value;
                // An empty value would fit any slot, so it is counted as a misfit in its own
                // right.
                if (value.Length == 0 || !slot.Fits || slot.LacksGlyphs)
                    misfits.Add($"{slot.Owner.Path}: \"{value}\"");
            }
        }
    }

    /// <summary>
    /// Loads the window's prefab without opening the window, which is enough to measure its text
    /// slots.
    /// </summary>
    private static T View<T>(WinName name) where T : UIViewBase => ResMgr.LoadPackaged<T>(UIController.GetUIPrefabPath(name))!;
}

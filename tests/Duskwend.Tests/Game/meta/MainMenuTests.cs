/*
 * Plays through the main menu as a user would, by clicking its controls and letting game time
 * pass. Most tests begin with OpenAfterAWinOnEasy, which records a win, opens the menu and closes
 * the sign-in pop-up. The waits matter: windows, adverts and notices run on game time, so a click
 * made too early would meet a control that isn't ready. Menu and Popup are looked up anew on each
 * use instead of being kept.
 */
namespace Duskwend.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestRun run = new();

    private static MainUI Menu => UIController.Instance.Get(WinName.MainUI).GetEntityBase<MainUI>()!;

    private static CommonPoupu Popup => UIController.Instance.commpont.commonPoupu;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnUnlockIsAnnouncedUntilItIsAccepted()
    {
        OpenAfterAWinOnEasy(isAnnounced: false);
        run.Click(Menu.unlockDiffPanel.close);
        Assert.Equal(GameModel.Normal, BattleController.Instance.gameModel);
        Assert.True(Menu.redpointChoose.IsShown);

        // The panel was only closed, not accepted, so the start button brings it up again.
        // Accepting plays an advert, and the unlock counts once that has run its length.
        run.Click(Menu.btnStart);
        run.Click(Menu.unlockDiffPanel.okBtn);
        run.Seconds(PhoneAdverts.Length + 1.5f);

        Assert.True(DiffUnlockMgr.Instance.DiffUnlock(1));
        Assert.False(Menu.redpointChoose.IsShown);
        // With the unlock accepted, the same button now leads into the mission.
        run.Click(Menu.btnStart);
        run.Until(() => BattleController.Instance.mission?.missionID == Mission.LevelId);
    }

    [Fact]
    public void AWonDifficultyShowsItsTimeAndSharesAPicture()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        run.Click(Menu.btnStart1);
        run.Seconds(1.2f);
        // Each pair says whether a difficulty can be chosen and whether its share button shows.
        // Easy is won and has both, Normal is open but not yet won, and the third is still locked.
        Assert.Equal([(true, true), (true, false), (false, false)],
            Menu.gameModelBtn.Select(card => (card.Interactable, card.share.IsRunning)));

        var easy = Menu.gameModelBtn[0];
        run.Click(easy.share);
        run.Click(easy.saveButton);
        run.Seconds(0.5f);

        // The stored 61 seconds read as one minute and one second.
        Assert.EndsWith("1m 1s", easy.des[0].Value);
        var picture = Assert.Single(Directory.GetFiles(Path.Combine(run.DataFolder, "Pictures")));
        Assert.Equal(Screen.Width, Texture.Read(File.ReadAllBytes(picture)).Width);
        // Taking the picture must not leave the interface frozen.
        Assert.False(UIController.Instance.isFreezed);
    }

    [Fact]
    public void OnlyLinksThatHaveAnAddressAreShown()
    {
        // Written before the menu opens, since the links are shown or hidden by what the settings
        // hold at that time.
        File.WriteAllText(Path.Combine(run.DataFolder, GameSettings.FileName), """{ "facebookPage": "https://example.org/f" }""");
        List<Uri> opened = [];
        // Catches the address in a list, so no browser is opened.
        Runtime.Current.Get<Machine>().OpenAddress = opened.Add;
        OpenAfterAWinOnEasy(isAnnounced: true);

        run.Click(Menu.FaceBookBtn);

        Assert.Equal([new Uri("https://example.org/f")], opened);
        Assert.DoesNotContain([Menu.TwitterBtn, Menu.MoreGameBtn, Menu.b1, Menu.b2], link => link.IsRunning);
    }

    [Fact]
    public void ADogTakenInTheShopIsMarkedAsNewUntilItIsLookedAt()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        var shepherd = PurchaseSystem.Instance.GetPetList()[0];
        shepherd.whereWinBuy = WinName.Shop;
        shepherd.BuyIap(null);
        run.Seconds(0.3f);
        Assert.NotNull(Popup.rawIcon.Texture);
        run.Click(Popup.btn1);
        run.Seconds(0.3f);

        run.Click(Menu.btnPet);
        // Single also proves that no other dog carries the mark.
        var entry = Assert.Single(SceneObject.FindComponents<PetItem>(), pet => pet.redTips.IsShown);
        run.Click(entry.selectBtn);

        Assert.True(PetMgr.Instance.IsOwn(entry.petData));
        Assert.False(entry.redTips.IsShown);
    }

    [Fact]
    public void TheBagsVideoGivesOneOfTheSelectedGoodsAndASecondNoticeStartsItsWaitAfresh()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        run.Click(Menu.btnPackage);
        var bag = SceneObject.FindComponent<PackageUI>()!;
        bag.SelectProp(TurntableMgr.Tickets);
        bag.GotoAds();
        run.Until(() => Popup.IsRunning);
        // The advert pays one ticket, and the selection survives it.
        Assert.Equal((TurntableMgr.Tickets, 1), (bag.currentSelectedProp, TurntableMgr.Tickets!.Count));

        // After three seconds the notice is still fully visible, and showing it again starts the
        // wait from the beginning. Without that, the second check would come six seconds after the
        // first showing. It is gone 4.2 seconds after the second.
        for (var notice = 0; notice < 2; notice++)
        {
            bag.keyPropTipCanvas.Show();
            run.Seconds(3);
            Assert.Equal(1, bag.keyPropTipCanvas.Require<GroupAlpha>().Alpha);
        }

        run.Seconds(1.2f);
        Assert.False(bag.keyPropTipCanvas.IsRunning);
    }

    [Fact]
    public void TheSettingsKeepALookSpeedSetWithoutARoleAndCanBeClosedWhileTimeStandsStill()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        // With no role loaded, the look speed has nothing to act on and must be kept until
        // LoadRole below hands it to the new role.
        Player.player.UnloadRole();
        var languageChanges = 0;
        LanguageController.Instance.onLanguageChanged += _ => languageChanges++;
        for (var visit = 1; visit <= 2; visit++)
        {
            run.Click(Menu.btnSet);
            run.Until(() => SceneObject.FindComponent<SetUI>() != null);
            var page = SceneObject.FindComponent<SetUI>()!;
            (Time.Scale, page.flag) = (0, true);
            // Time stands still from here, so the page has to close on a clock that ignores the
            // scale. The language is set to 2 and then 3, a real change on each visit, and the
            // count must rise by exactly one each time.
            page.Refresh();
            (page.rotate!.Value, page.language!.Value) = (1.5f, visit + 1);
            run.Seconds(1.1f);
            run.Click(page.closeSetting);
            Assert.Equal((false, visit), (page.IsRunning, languageChanges));
            Time.Scale = 1;
            run.Seconds(1.5f);
            // The sign-in pop-up is back after the settings close and would be in the way of the
            // next visit.
            run.Click(SceneObject.FindComponent<SignInPopUI>()!.cancelBtn);
        }

        Player.player.LoadRole(BattleController.Instance.roleTransform);
        Assert.Equal(1.5f, Player.player.role!.mulRotateSpeed);
    }

    [Fact]
    public void WithoutTheServersTimeTheDailyTicketsWaitAndSaySoInThePlayersLanguage()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        LanguageController.Instance.ChangeLanguage((LanguageSetting)1);
        // Starts the countdown; without it the cell would have no remaining time to show.
        PurchaseSystem.Instance.itemList.OfType<PurchaseCountDownItem>().Single().RecordTime();
        Menu.OnClickShop();
        run.Seconds(0.5f);
        var cell = SceneObject.FindComponent<PurchaseItemUI>()!;

        TimeUtil.Instance.hasGetNetTime = false;
        run.Seconds(1);
        Assert.Equal(LanguageController.Instance.GetContent(101), cell.BuyText.Value);

        // Building the cell again without the server's time must show the hint and block buying,
        // just as the running countdown did with its text.
        cell.Refresh(cell.m_purchaseItem);
        Assert.Equal((true, false), (cell.noNet.IsRunning, cell.Buybtn.Interactable));
    }

    [Fact]
    public void AFailedRegistrationEndsTheGame()
    {
        run.AtTheMenu();
        // Sent by object and method name, and acted on by the next frame.
        DeviceMessages.Send(UACommunication.ObjectName, "RegisterFaileCallBack");
        run.Frames();

        Assert.True(run.Runtime.IsQuitting);
    }

    [Fact]
    public void TheDebugButtonPostsTwoNotifications()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        new SceneObject("Debug").Add<DebugUI>();
        run.Frames(2);
        // Drops the lines logged so far, so that the count below covers only the click.
        run.Logged.Clear();

        run.Click(SceneObject.Find("TestPush")!.Transform);

        Assert.Equal(2, run.Logged.Count(line => line.Contains("Reminder in")));
    }

    /// <summary>
    /// The win and its time are recorded before the menu opens, because the menu decides from them
    /// what to show. With isAnnounced false the news of the unlock is still pending. The three
    /// seconds give the sign-in pop-up time to appear; it must be closed before the menu can be
    /// used.
    /// </summary>
    private void OpenAfterAWinOnEasy(bool isAnnounced)
    {
        DiffUnlockMgr.Instance.RecordWin(GameModel.Easy);
        LocalFileMgr.SetString("EasySuccessTime_", "61");
        if (isAnnounced)
            DiffUnlockMgr.Instance.SetNeedPopTips(0);

        run.AtTheMenu().Seconds(3);
        run.Click(SceneObject.FindComponent<SignInPopUI>()!.cancelBtn);
    }
}

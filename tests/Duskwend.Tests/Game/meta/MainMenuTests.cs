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

        run.Click(Menu.btnStart);
        run.Click(Menu.unlockDiffPanel.okBtn);
        run.Seconds(PhoneAdverts.Length + 1.5f);

        Assert.True(DiffUnlockMgr.Instance.DiffUnlock(1));
        Assert.False(Menu.redpointChoose.IsShown);
        run.Click(Menu.btnStart);
        run.Until(() => BattleController.Instance.mission?.missionID == Mission.LevelId);
    }

    [Fact]
    public void AWonDifficultyShowsItsTimeAndSharesAPicture()
    {
        OpenAfterAWinOnEasy(isAnnounced: true);
        run.Click(Menu.btnStart1);
        run.Seconds(1.2f);
        Assert.Equal([(true, true), (true, false), (false, false)], Menu.gameModelBtn.Select(card => (card.Interactable, card.share.IsRunning)));

        var easy = Menu.gameModelBtn[0];
        run.Click(easy.share);
        run.Click(easy.saveButton);
        run.Seconds(0.5f);

        Assert.EndsWith("1m 1s", easy.des[0].Value);
        var picture = Assert.Single(Directory.GetFiles(Path.Combine(run.DataFolder, "Pictures")));
        Assert.Equal(Screen.Width, Texture.Read(File.ReadAllBytes(picture)).Width);
        Assert.False(UIController.Instance.isFreezed);
    }

    [Fact]
    public void OnlyLinksThatHaveAnAddressAreShown()
    {
        File.WriteAllText(Path.Combine(run.DataFolder, GameSettings.FileName), """{ "facebookPage": "https://example.org/f" }""");
        List<Uri> opened = [];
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
        var entry = Assert.Single(SceneObject.FindComponents<PetItem>(), pet => pet.redTips.IsShown);
        run.Click(entry.selectBtn);

        Assert.True(PetMgr.Instance.IsOwn(entry.petData));
        Assert.False(entry.redTips.IsShown);
    }

    [Fact]
    public void AFailedRegistrationEndsTheGame()
    {
        run.AtTheMenu();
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
        run.Logged.Clear();

        run.Click(SceneObject.Find("TestPush")!.Transform);

        Assert.Equal(2, run.Logged.Count(line => line.Contains("Reminder in")));
    }

    private void OpenAfterAWinOnEasy(bool isAnnounced)
    {
        DiffUnlockMgr.Instance.RecordWin(GameModel.Easy);
        LocalFileMgr.SetString("EasySuccessTime_", "61");
        if (isAnnounced)
        {
            DiffUnlockMgr.Instance.SetNeedPopTips(0);
        }

        run.AtTheMenu().Seconds(3);
        run.Click(SceneObject.FindComponent<SignInPopUI>()!.cancelBtn);
    }
}

/*
 * Clones one entry per pet when the window starts, then draws everything from a single selected
 * pet. Selecting a pet, following one and earning a video reward all end in the same redraw, which
 * swaps the preview and decides between the follow button, the followed mark and the buy controls.
 * Progress towards a pet lives in the save, not in the window.
 */
namespace Duskwend.Game;

/// <summary>The pets window: every dog with its live preview, the choice of which comes along, and videos that win the others.</summary>
public sealed class PetUI : UIViewBase
{
    /// <summary>Says how a pet is won; takes the number of videos.</summary>
    private const int sLabel = 2580;

    public UIBtnBase backBtn = null!;
    public UIBtnBase followBtn = null!;
    public UIBtnBase buyBtn = null!;
    public SceneObject followedObj = null!;
    public Transform petContent = null!;
    public PetItem petItemPrefab = null!;
    public Slider slider = null!;
    public Text priceText = null!;
    public Text label = null!;
    public RawPicture show3DPetImage = null!;
    public NoVideoNotice keyPropTipCanvas = null!;

    private readonly List<PetItem> shownPets = [];

    public PetData selectedPet { get; private set; } = null!;

    /// <summary>
    /// Kept in the save under the bare pet ID, for whichever pet is selected at the moment of the
    /// call.
    /// </summary>
    private int VideosWatched
    {
        get => LocalFileMgr.GetInt(selectedPet.petID);
        set => LocalFileMgr.SetInt(selectedPet.petID, value);
    }

    public override void OnChildStart()
    {
        backBtn.AddListener(this.BackIfClickable);
        followBtn.AddListener(() => PetMgr.Instance.Follow(selectedPet));
        buyBtn.AddListener(PlayVideo);
        foreach (var pet in PetMgr.PetList)
        {
            var entry = petItemPrefab.Owner.Copy(petContent).Require<PetItem>();
            entry.Init(pet);
            shownPets.Add(entry);
        }

        // Set before the event is hooked up, since every redraw reads it. Without a followed pet
        // the first in the list is taken, so the list must not be empty.
        selectedPet = PetMgr.Instance.GetFollowPet() ?? PetMgr.PetList[0];
        PetMgr.Instance.followdPetChanged += _ => RefreshUI();
    }

    public override void OnOpenStart()
    {
        base.OnOpenStart();
        // Closing the window closed all previews, so a new one is needed on each opening.
        show3DPetImage.Texture = PetShowMgr.Instance.Show(selectedPet);
    }

    public override void OnCloseComplete()
    {
        base.OnCloseComplete();
        PetShowMgr.Instance.CloseAll();
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        RefreshUI();
    }

    public void SelectPet(PetData pet)
    {
        selectedPet = pet;
        RefreshUI();
    }

    protected override void Tick()
    {
        if (Input.WasPressed(Key.Q) && !UIController.Instance.isFreezed)
            UIController.Instance.Back();
    }

    private void RefreshUI()
    {
        shownPets.ForEach(entry => entry.Show(entry.petData == selectedPet));
        PetShowMgr.Instance.CloseAll();
        show3DPetImage.Texture = PetShowMgr.Instance.Show(selectedPet);

        var isOwned = PetMgr.Instance.IsOwn(selectedPet);
        var isFollowed = PetMgr.Instance.IsFollow(selectedPet);
        followBtn.Owner.SetActive(isOwned && !isFollowed);
        followedObj.SetActive(isFollowed);
        buyBtn.Owner.SetActive(!isOwned);
        if (!isOwned)
        {
            // The cast keeps the fraction and the lower bound of 1 avoids dividing by zero: 1 of 4
            // videos gives 0.25 and the text 1/4.
            slider.Value = VideosWatched / (float)Math.Max(1, selectedPet.adCount);
            priceText.Value = $"{VideosWatched}/{selectedPet.adCount}";
            label.Value = MenuText.Format(sLabel, selectedPet.adCount);
        }
    }

    private void PlayVideo()
    {
        if (!RewardedVideo.Offer(E_AdScene.Pet, RewardReply.KeepOnZero, Reward))
        {
            keyPropTipCanvas.Show();
            return;
        }

        ReportVideo("Click");
    }

    private void Reward()
    {
        ReportVideo("Finish");
        // The increment is saved before the comparison: with an adCount of 3 and 2 stored, this
        // writes 3 and hands over the pet.
        if (++VideosWatched >= selectedPet.adCount)
            PetMgr.Instance.GetPet(Util.ToEnum<PetType>(selectedPet.petID));

        RefreshUI();
    }

    private void ReportVideo(string stage) =>
        AnalyticsManagerBase.GetInstance().OnEvent((selectedPet.petID == "2" ? "RewardVideo7" : "RewardVideo8") + stage);
}

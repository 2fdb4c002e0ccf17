using System.Globalization;

namespace Duskwend.Game;

/// <summary>One marker: a dot over a prop, which becomes a hand to press when the prop is within reach and near the centre.</summary>
public sealed class InteractionUIItem : Component, IPoolObject
{
    private const float HandWithinOfCentre = 500;
    private const float ExtraWeaponReach = 1;
    private const float RefusalSeconds = 2;

    /// <summary>
    /// A prop under the aim dot counts as this near the middle, in layer units: it comes before markers farther off, but a
    /// key whose marker sits on the dot still comes before the chest that it lies on.
    /// </summary>
    private const float AimedOffCentre = 60;

    private const float PassedOverScale = 0.75f;
    private const float PassedOverAlpha = 0.5f;

    public Image point = null!;
    public Image hand = null!;

    /// <summary>Lies behind the hand, so that it shows against a lit wall.</summary>
    public SceneObject shade = null!;

    public UIBtnBase button = null!;
    public Text text = null!;

    /// <summary>The plate that carries the text.</summary>
    public SceneObject caption = null!;

    /// <summary>The dot out of reach, then within reach.</summary>
    public List<Sprite> pointSprit = [];

    /// <summary>One picture for each <see cref="HandPicture"/>.</summary>
    public List<Sprite> hadnSprit = [];

    /// <summary>Text id of the line for props that cannot be used.</summary>
    public int i_u = 105;

    /// <summary>The reach, compared with the squared distance.</summary>
    private float interactionDis = 1;

    private bool? drawnAsChosen;

    /// <summary>The device that the lock's line names the backpack's key for, while it names one.</summary>
    private bool? lineIsForGamepad;

    public enum HandPicture
    {
        Use,
        Hide,
        Look,
        Locked,
        VideoReady,
        NoVideo,
    }

    public PropsView? prop { get; private set; }

    public SceneObject sceneObject => Owner;

    public string s_u => PropsView.TextOr(i_u, FixedTexts.Unusable);

    public bool IsHandShown => hand.Owner.IsShown;

    /// <summary>The hand that the use key presses now; the others are drawn smaller and fainter.</summary>
    public bool IsChosen => drawnAsChosen == true;

    private CanvasRect trans => Owner.Rect;

    public void Init(PropsView p)
    {
        prop = p;
        interactionDis = (Player.player.role?.interactionDistance ?? 1) + (p is ThrowProp or TaserProp ? ExtraWeaponReach : 0);

        var isNamed = p.type is PropsView.PropType.ViewOnly or PropsView.PropType.ViewTack;
        var picture = p.type switch
        {
            PropsView.PropType.ViewOnly => HandPicture.Look,
            PropsView.PropType.HidePoint => HandPicture.Hide,
            _ => HandPicture.Use,
        };
        switch (p)
        {
            case MessageProp message:
                Show(HandPicture.Look, message.m_message, isLineShown: false);
                break;
            case TaserProp:
                Show(HandPicture.Use, p.propName, isLineShown: true);
                break;
            case ADTVProp tv:
                ShowOffer(tv, tv.IsOffering);
                break;
            case var _ when IsBeyondHelp(p):
                Show(picture, s_u, isNamed);
                break;
            case { isLock: true }:
                Show(picture, LockLine(p), isLineShown: true);
                break;
            default:
                Show(picture, p.propName, isNamed);
                break;
        }
    }

    /// <param name="squaredDistance">From the eye to the nearest point of the prop.</param>
    /// <param name="isAimedAt">The aim dot rests on the prop, wherever its marker is.</param>
    public void Refresh(Vector2 position, float squaredDistance, bool isAimedAt = false)
    {
        trans.AnchoredPosition = position;
        if (lineIsForGamepad is { } forGamepad && forGamepad != Input.UsingGamepad && prop is { isLock: true } locked)
            text.Value = LockLine(locked);
        ShowHand(squaredDistance <= interactionDis && (isAimedAt || position.Length() <= HandWithinOfCentre));
        var offCentre = position.LengthSquared();
        button.Require<KeyBinding>().OffCentre = isAimedAt ? MathF.Min(offCentre, AimedOffCentre * AimedOffCentre) : offCentre;
    }

    public void Choose(bool isChosen)
    {
        if (isChosen == drawnAsChosen)
            return;

        drawnAsChosen = isChosen;
        hand.Transform.LocalScale = Vector3.One * (isChosen ? 1 : PassedOverScale);
        hand.Alpha = isChosen ? 1 : PassedOverAlpha;
    }

    public void Reset()
    {
        prop = null;
        lineIsForGamepad = null;
        ShowHand(false);
        Choose(false);
        caption.SetActive(false);
        CancelCalls();
    }

    public void InteractionBtn()
    {
        if (prop is not { } tapped)
            return;

        if (IsBeyondHelp(tapped))
            Refuse(tapped);

        tapped.Interactive();
        if (tapped is ADTVProp tv)
        {
            ShowOffer(tv, isOffering: false);
            tv.canLook = false;
        }
    }

    protected override void Started() => button.AddListener(InteractionBtn);

    /// <summary>Locked, and no item in the level opens it.</summary>
    private static bool IsBeyondHelp(PropsView p) => p.locking || (p.isLock && p.unlockProp.Count == 0);

    /// <summary>What a lock says: what it needs or, when the player carries that, how to use it on the lock.</summary>
    private string LockLine(PropsView p)
    {
        lineIsForGamepad = null;
        if (p is WireProp || p.unlockProp[0].view is not { } item)
            return "";

        if (!p.HasItemAtHand || LanguageController.Instance.GetContent(item.useDescribe) is not { Length: > 0 } use)
            return item.propUnlockDescirbe;

        lineIsForGamepad = Input.UsingGamepad;
        return string.Format(CultureInfo.InvariantCulture, use, KeyNames.Of(Input.UsingGamepad ? Key.PadY : Key.Tab));
    }

    private void Refuse(PropsView tapped)
    {
        if (tapped.type != PropsView.PropType.Message)
            hand.Sprite = hadnSprit[(int)HandPicture.Locked];
        if (tapped.locking)
            text.Value = s_u;
        caption.SetActive(true);
        CancelCalls();
        CallLater(() => caption.SetActive(false), RefusalSeconds);
    }

    private void ShowOffer(ADTVProp tv, bool isOffering) => Show(
        isOffering ? HandPicture.VideoReady : HandPicture.NoVideo,
        LanguageController.Instance.GetContent(isOffering ? tv.T_hadAD : tv.T_noAD),
        isLineShown: true);

    private void Show(HandPicture picture, string line, bool isLineShown)
    {
        hand.Sprite = hadnSprit[(int)picture];
        text.Value = line;
        caption.SetActive(isLineShown && line != "");
    }

    private void ShowHand(bool isShown)
    {
        hand.Owner.SetActive(isShown);
        shade.SetActive(isShown);
        point.Sprite = pointSprit[isShown ? 1 : 0];
    }
}

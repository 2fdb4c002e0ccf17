namespace Duskwend.Game;

/// <summary>The inspection window: turn what you picked up, read about it, then take it or put it back.</summary>
public sealed class LookUpUI : UIViewBase
{
    private const float TallestUnscrolledText = 580;

    public SceneObject propMessagePanel = null!;
    public Text messageText = null!;
    public SceneObject viewPropPanel = null!;
    public Text titleText = null!;
    public Text describeText = null!;
    public UIBtnBase tackBtn = null!;
    public UIBtnBase putdownBtn = null!;
    public UIScrollBase dragPanel = null!;
    public ScrollArea describeScroll = null!;

    /// <summary>The hint that the description goes on below.</summary>
    public SceneObject arrow = null!;

    public float rotateSpeed = 1;

    private bool canDrag;

    public PropsView? propView { get; private set; }

    /// <summary>A prop is on show, rather than a message.</summary>
    public bool isView { get; private set; }

    /// <summary>With <see cref="rotationY"/>, how a view-only prop was turned when it was shown.</summary>
    public float rotationX { get; private set; }

    public float rotationY { get; private set; }

    public override void OnChildStart()
    {
        base.OnChildStart();
        dragPanel.AddDrag(OnDrag);
        putdownBtn.AddListener(PutDownBtn);
        tackBtn.AddListener(TackBtn);
    }

    public override void OnShowStart()
    {
        base.OnShowStart();
        propView = BattleBackpackCtrl.Current?.showProp;
        switch (propView?.type)
        {
            case PropsView.PropType.ViewTack:
                ShowView(propView, tackBtn);
                break;
            case PropsView.PropType.ViewOnly:
                ShowView(propView, putdownBtn);
                (rotationX, rotationY) = (propView.Transform.EulerAngles.X, propView.Transform.EulerAngles.Y);
                break;
            case PropsView.PropType.Message:
                propMessagePanel.SetActive(true);
                ShowMessage(propView.propDescirbe);
                break;
        }

        BattleController.Instance.FreezeTime();
    }

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        Banner.Show(nameof(WinName.LookUpUI));
        describeScroll.VerticalPosition = 1;
        arrow.SetActive(describeText.PreferredHeight > TallestUnscrolledText);
    }

    /// <summary>However the window closes, an item is taken and anything else is put back.</summary>
    public override void OnCloseStart()
    {
        Banner.Hide(nameof(WinName.LookUpUI));
        base.OnCloseStart();
        Player.player.role?.RemoveBuff(BuffID.LookUp);
        BattleController.Instance.UnfreezeTime();
        if (putdownBtn.Owner.IsShown)
            Release()?.PutDown();
        else if (tackBtn.Owner.IsShown)
            Release()?.Take();
        ResetAll();
    }

    public void TackBtn()
    {
        Release()?.Take();
        BackBtn();
    }

    public void PutDownBtn()
    {
        Release()?.PutDown();
        BackBtn();
    }

    public void BackBtn()
    {
        // Taking an item can start a cut-scene, which closes this window by itself.
        if (Owner.IsShown)
            UIController.Instance.Back();
        ResetAll();
    }

    public void ResetAll()
    {
        (isView, canDrag, rotationX, rotationY) = (false, false, 0, 0);
        propView = null;
        propMessagePanel.SetActive(false);
        viewPropPanel.SetActive(false);
        tackBtn.Owner.SetActive(false);
        putdownBtn.Owner.SetActive(false);
    }

    public void OnDrag(Vector2 pos, Vector2 delta, float speed)
    {
        if (canDrag && propView is InspectedProp prop)
            prop.Turn(delta.X * rotateSpeed);
    }

    public void ShowMessage(string s) => messageText.Value = s;

    /// <summary>Nothing to do: the prop puts itself on the stage.</summary>
    public void ViewProp()
    {
    }

    private void ShowView(PropsView prop, UIBtnBase button)
    {
        titleText.Value = prop.propName;
        describeText.Value = prop.propDescirbe;
        button.Owner.SetActive(true);
        viewPropPanel.SetActive(true);
        (isView, canDrag) = (true, true);
    }

    /// <summary>Hands the prop out once, so that nothing it sets off can take it a second time.</summary>
    private PropsView? Release()
    {
        var prop = propView;
        propView = null;
        return prop.Exists() ? prop : null;
    }
}

/*
 * Turns the two sticks into walking and looking, and fades the HUD during a long walk. BindSticks
 * has to run first, as it fetches the radius and the parts that fade. RoleMove passes the knob's
 * offset to the player controller and calls HideUI once the stick has been held long enough.
 * StopMove, a still press or the closing of the HUD restores everything through UnhideUI, with
 * hideUI telling which state holds.
 */
namespace Duskwend.Game;

public sealed partial class GameUI
{
    private const string FadeId = "GameUIHide";
    private const float FadeAfterSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;

    public UIScrollBase leftJoyStick = null!;
    public UIScrollBase rightJoyStick = null!;
    public CanvasRect viewPivot = null!;
    public CanvasRect pot = null!;
    public GroupAlpha bagCanvas = null!;

    private GroupAlpha leftGroup = null!;
    private Image throwImage = null!;
    private Image fireImage = null!;
    private float radius;
    private bool hideUI;
    private long lastStickFrame;

    private static BattlePlayerCtrl? PlayerCtrl => Runner.GetCtrl<BattlePlayerCtrl>();

    private void BindSticks()
    {
        // Half the width of the stick's field is as far as the knob may go.
        radius = viewPivot.SizeDelta.X / 2;
        leftGroup = leftJoyStick.Owner.Require<GroupAlpha>();
        throwImage = throwBtn.Owner.Require<Image>();
        fireImage = fireBtn.Owner.Require<Image>();
        leftJoyStick.AddDragDown(StartMove);
        leftJoyStick.AddDrag(RoleMove);
        leftJoyStick.AddDragUp(StopMove);
        rightJoyStick.AddDrag(OnDragUI);
    }

    private void UnbindSticks()
    {
        leftJoyStick.ClearDragDown();
        leftJoyStick.ClearDrag(RoleMove);
        leftJoyStick.ClearDragUp(StopMove);
    }

    private void StartMove(Vector2 position, Vector2 direction) => PlayerCtrl?.StartMoveRole(new Vector3(direction, 0));

    private void RoleMove(Vector2 position, Vector2 delta, float heldSeconds)
    {
        lastStickFrame = Time.Frame;
        // Pulls the knob back to the rim. With a radius of 100, an offset of (120, 160) has length
        // 200 and becomes (60, 80), which is sent as (0.6, 0.8). A centred knob skips this, so a
        // zero vector is not normalized.
        if (pot.AnchoredPosition.Length() > radius)
            pot.AnchoredPosition = Vector2.Normalize(pot.AnchoredPosition) * radius;

        PlayerCtrl?.MoveRole(new Vector3(pot.AnchoredPosition / radius, 0));
        if (heldSeconds > FadeAfterSeconds && !hideUI)
            HideUI();
    }

    private void StopMove(Vector2 position, Vector2 direction)
    {
        PlayerCtrl?.StopMoveRole(new Vector3(direction, 0));
        UnhideUI();
    }

    private void OnDragUI(Vector2 position, Vector2 delta, float heldSeconds) => PlayerCtrl?.RotateRole(new Vector3(delta, 0));

    /// <summary>A press that is held without moving fades the HUD too, but no drag ends when it is let go.</summary>
    private void UnhideAfterStillPress()
    {
        // RoleMove notes the frame of each drag. The spare frame allows for Tick running before
        // the drag callback: after a drag in frame 100, the HUD may come back from frame 102 on.
        if (Time.Frame > lastStickFrame + 1)
            UnhideUI();
    }

    private void HideUI()
    {
        hideUI = true;
        // A faded bag must not catch touches that the player can't see it taking.
        bagCanvas.BlocksPointer = false;
        leftGroup.TweenAlpha(0, FadeSeconds).WithId(FadeId);
        bagCanvas.TweenAlpha(0, FadeSeconds).WithId(FadeId);
        throwImage.TweenColor(Color.White.WithAlpha(0.7f), FadeSeconds).WithId(FadeId);
        fireImage.TweenColor(Color.White.WithAlpha(0.7f), FadeSeconds).WithId(FadeId);
    }

    private void UnhideUI()
    {
        if (!hideUI)
            return;

        hideUI = false;
        // The fades go first, or one still running would carry on from the values set below.
        Tween.KillAll(FadeId);
        leftGroup.Alpha = 1;
        bagCanvas.Alpha = 1;
        bagCanvas.BlocksPointer = true;
        throwImage.Color = Color.White;
        fireImage.Color = Color.White;
    }
}

/*
 * Runs the closing shots from cameraOriginArray, where one index picks the camera move, the side
 * of the ground and the page of text. Refresh starts two routines side by side: PlayShots steps
 * through the shots, and OfferSkip brings up the skip button later. Started calls Refresh too, so
 * the shots begin without a call from outside. The last shot and the skip button both lead to
 * SkipAnimation, which opens the victory window.
 */
namespace Duskwend.Game;

/// <summary>One shot of the closing sequence: where the camera starts, and how far it goes forward in how long.</summary>
[Saved]
public struct CameraMoveParam
{
    public Vector3 OriginPosition;
    public Vector3 OriginRotaion;
    public float Distance;
    public float Time;
}

/// <summary>The end of a chapter: slow shots of the house with a page of text beside each, then the victory window.</summary>
public sealed class ProducerUI : UIViewBase
{
    private const float SkipAppearsAfter = 5;
    private const float BlinkSeconds = 0.5f;
    private const float BackgroundX = 960;
    private const float SlideX = 200;
    private const float TextX = 560;

    private Tween? bgMoveTweener;
    private Tween? cameraMove;

    public UIBtnBase skip = null!;
    public SceneObject producerCameraContainer = null!;
    public SceneObject producerCamera = null!;
    public CameraMoveParam[] cameraOriginArray = [];
    public Image blackMaskImage = null!;
    public CanvasRect bg = null!;
    public CanvasRect bgContainer = null!;

    /// <summary>Holds one page for each shot.</summary>
    public CanvasRect textContainer = null!;

    public override void OnChildStart() => skip.AddListener(SkipAnimation);

    public override void Refresh(params object?[] args)
    {
        base.Refresh(args);
        // Refresh can run more than once, and a second PlayShots beside the first would fight over
        // the same camera and page.
        StopAllRoutines();
        skip.Owner.SetActive(false);
        StartRoutine(OfferSkip());
        StartRoutine(PlayShots());
        Banner.Show(winName.ToString());
    }

    public override void OnCloseStart() => Banner.Hide(winName.ToString());

    public void SkipAnimation() => UIController.Instance.Get(WinName.VictoryUI).Open(TweenerType.Fade);

    public void CameraMove(int index)
    {
        var (shot, camera) = (cameraOriginArray[index], producerCamera.Transform);
        cameraMove?.Kill();
        camera.LocalPosition = shot.OriginPosition;
        camera.EulerAngles = shot.OriginRotaion;
        // The target is worked out from the position and the forward direction that the two lines
        // above have just set, so they must come first.
        cameraMove = camera.TweenPosition(camera.Position + camera.Forward * shot.Distance, shot.Time);
    }

    /// <summary>The dark ground and the text change sides with every shot.</summary>
    public void SwitchBGState(int index)
    {
        // Shot 0 puts the ground at x 960 and the text at 560; shot 1 puts them at -960 and -560
        // and turns the ground by 180 degrees. The container then drifts from 0 to 200 or -200 for
        // as long as the shot lasts.
        var side = index % 2 == 0 ? Vector2.UnitX : -Vector2.UnitX;
        bgMoveTweener?.Kill();
        bg.LocalEulerAngles = new Vector3(0, 0, side.X > 0 ? 0 : 180);
        bg.AnchoredPosition = side * BackgroundX;
        textContainer.AnchoredPosition = side * TextX;
        bgContainer.AnchoredPosition = Vector2.Zero;
        bgMoveTweener = Tween.To(
            bgContainer, () => bgContainer.AnchoredPosition, at => bgContainer.AnchoredPosition = at,
            side * SlideX, cameraOriginArray[index].Time);
    }

    public void SetShowText(int index)
    {
        for (var i = 0; i < textContainer.ChildCount; i++)
            textContainer.GetChild(i).Owner.SetActive(i == index);
    }

    public void PlayBlackMaskAnim() =>
        Tween.Sequence(this).Then(blackMaskImage.TweenAlpha(1, BlinkSeconds)).Then(blackMaskImage.TweenAlpha(0, BlinkSeconds));

    protected override void Started()
    {
        // The camera hangs under the canvas, whose pixels it must not inherit for metres.
        var holder = producerCameraContainer.Transform;
        holder.Position = Vector3.Zero;
        // Counts on a local scale of 1 until now: a world scale of 0.01 gives a local scale of
        // 100, and the two cancel out. Only X is read, so the scale must be uniform.
        holder.LocalScale = new Vector3(1 / holder.WorldScale.X);
        Refresh();
    }

    private IEnumerator OfferSkip()
    {
        yield return Wait.RealSeconds(SkipAppearsAfter);
        skip.Owner.SetActive(true);
    }

    private IEnumerator PlayShots()
    {
        for (var i = 0; i < cameraOriginArray.Length; i++)
        {
            CameraMove(i);
            SwitchBGState(i);
            SetShowText(i);
            // A shot of 8 seconds waits 7.5 here and 0.5 below while the mask darkens, so the cut
            // to the next shot falls when the screen is black. The mask clears during the first
            // half second of that next shot.
            yield return Wait.Seconds(cameraOriginArray[i].Time - BlinkSeconds);
            // The last shot has no blink: the fade of the victory window starts in its place, half
            // a second before the camera stops.
            if (i == cameraOriginArray.Length - 1)
            {
                SkipAnimation();
                yield break;
            }

            PlayBlackMaskAnim();
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}

namespace Duskwend.Game;

public partial class Role
{
    private const float LevelViewSeconds = 0.2f;

    /// <summary>The hiding place that the dog guards.</summary>
    public HideProp? HidePropView { get; set; }

    public void SetHidePropView(HideProp prop)
    {
        HidePropView = prop;
        SwitchDog(BehaviorName.Module_Dog_Guard);
    }

    public void Hide(HideProp prop)
    {
        // A kill can land while the screen is still fading into the hiding place.
        if (playerDie)
            return;

        if (prop is BedProp)
            PlayAnimation(RoleAnimType.Squat)?.OnComplete(() => CrawlUnder(prop));
        else
            MoveTo(prop.hideTrans);

        AddBuff(BuffID.Hide);
    }

    public void OutHidePoint(HideProp prop)
    {
        MoveTo(prop.outTrans);
        HidePropView = null;
        PlayAnimation(RoleAnimType.Idle);
        RemoveBuff(BuffID.Hide);
        SwitchDog(BehaviorName.Module_Dog_Follow1);
    }

    public void LevelView() => cameraRoot.TweenLocalRotation(Quaternion.Identity, LevelViewSeconds);

    private static void SwitchDog(BehaviorName tree) => Dog.dog?.AiCtrl?.BehavCtrl?.SwitchBT(tree, []);

    private void CrawlUnder(HideProp bed)
    {
        // The player may have left again, or been caught, while still squatting.
        if (this.Exists() && ContainBuff(BuffID.Hide) && HidePropView == bed)
        {
            LevelView();
            MoveTo(bed.hideTrans);
        }
    }

    private void MoveTo(Transform place) => ChangeTrans(place.Position, place.EulerAngles);
}

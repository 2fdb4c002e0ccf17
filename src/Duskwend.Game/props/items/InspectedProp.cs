namespace Duskwend.Game;

/// <summary>A prop that the player picks up and turns in the hand, on the stage of the inspection and backpack windows.</summary>
public abstract class InspectedProp : PropsView
{
    private const float StickDegreesPerSecond = 200;

    /// <summary>The model as it lies in the world.</summary>
    public SceneObject? lowPolygon;

    /// <summary>The model as it is held up on the stage.</summary>
    public SceneObject? highPolgon;

    /// <summary>How far from the stage's camera it is held.</summary>
    public float viewDistance = 1;

    public bool IsOnStage => Transform.Parent == Stage;

    private static Transform Stage => UIController.Instance.commpont.Battle3D;

    /// <summary>Turns the prop about the vertical by a drag across the window. Game time stands still meanwhile.</summary>
    public void Turn(float drag) =>
        Transform.Rotation = Quaternion.AngleAxis(-drag * Time.RealDelta, Vector3.Up) * Transform.Rotation;

    /// <summary>While it is held up, the right stick turns it as a drag does.</summary>
    protected override void Tick()
    {
        base.Tick();
        if (Owner.Layer == Layers.ViewProp)
            Turn(Input.Axis("RSH") * StickDegreesPerSecond);
    }

    protected override void Started()
    {
        base.Started();

        // A bottle that a reward made starts on the backpack's stage, held up.
        if (!IsOnStage)
            ShowWorldModel();
    }

    protected override bool Holds(string condition) => condition == PropCondition.Used;

    /// <summary>Holds the prop up and opens the inspection window on it.</summary>
    protected void Inspect()
    {
        PlayWorkSound();
        PutOnStage();
        Backpack?.showProp = this;
        PlayerRole?.AddBuff(BuffID.LookUp);
    }

    protected void PutOnStage()
    {
        highPolgon?.SetActive(true);
        lowPolygon?.SetActive(false);
        Util.SetParentZero(Transform, Stage);
        Owner.SetLayerOfTree(Layers.ViewProp);
        Stage.LocalPosition = new Vector3(0, 0, viewDistance);
    }

    /// <summary>Makes the prop one for the player's camera again.</summary>
    protected void LeaveStage()
    {
        ShowWorldModel();
        Owner.SetLayerOfTree(Layers.Default);
    }

    private void ShowWorldModel()
    {
        if (lowPolygon is null)
            return;

        lowPolygon.SetActive(true);
        highPolgon?.SetActive(false);
    }
}

namespace Duskwend.Game;

/// <summary>The base of the conditions that see and hear. The AI's record sets how far and how wide.</summary>
public abstract class AIHorizonBase : MConditional
{
    public SharedFloat fieldOfViewAngle = 120;
    public SharedFloat viewDistance = 20;

    /// <summary>Within this many metres the player is seen in any direction, and through walls.</summary>
    public SharedFloat viewRange = 0;

    public SharedFloat hearingRadius = 0;

    public Transform? EyePoint { get; private set; }

    public Transform? HeadPoint { get; private set; }

    protected static bool IsPlayerInvisible => GameModelHelper.CurrentModle == GameModelHelper.Ghost;

    public override void OnAwake()
    {
        base.OnAwake();
        EyePoint = ConditionalOwner.aiView?.EyePoint;
        HeadPoint = ConditionalOwner.aiView?.HeadPoint;
        fieldOfViewAngle.Value = ConditionalOwner.AiInfo.fieldOfViewAngle;
        viewDistance.Value = ConditionalOwner.AiInfo.viewDistance;
        hearingRadius = ConditionalOwner.AiInfo.hearingRadius;
    }
}

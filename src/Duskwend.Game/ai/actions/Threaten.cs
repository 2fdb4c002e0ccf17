/*
 * Stops the AI, turns it to the player and keeps the task running for the length of the threaten
 * clip, then lets the move resume. Off Easy, or during the cool-down, OnStart sets flag instead
 * and OnUpdate succeeds at once.
 */
namespace Duskwend.Game;

/// <summary>On Easy, a howl before the chase gives the player a head start. Once skipped, it is always skipped.</summary>
public sealed class Threaten : MAction
{
    private const float BreathSeconds = 0.4f;

    public AIThreatenAnimName threatenAnimName;

    private float threatenTime;
    private bool flag;

    public override void OnStart()
    {
        if (BattleController.Instance.gameModel != GameModel.Easy || !Fighting.canThreaten)
        {
            flag = true;
            return;
        }

        base.OnStart();
        Move.PauseMove();
        Transform.Rotation = FlatRotationToPlayer();
        threatenTime = Anim.OnThreaten(threatenAnimName.ToString());
        Timer.After(BreathSeconds, () => ActionOwner.PlayAudio(AIAudioClip.Threaten));
        // Starts the 20 seconds in which canThreaten is false, so a Threaten task started within
        // them skips the howl.
        Fighting.ThreatenCD();
    }

    public override TaskResult OnUpdate()
    {
        if (flag)
            return TaskResult.Success;

        if (threatenTime == 0 || !HasLasted(threatenTime))
            return TaskResult.Running;

        Move.ResumeMove();
        return TaskResult.Success;
    }
}

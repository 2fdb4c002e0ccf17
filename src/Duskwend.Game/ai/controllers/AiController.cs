/*
 * Builds the controllers of one AI and passes pausing, resuming, resetting and teardown on to
 * them. The owner's aiView must be set before this is constructed, because MoveController takes
 * its agent from it.
 */
namespace Duskwend.Game;

/// <summary>The four controllers of an AI. They are made with its view and dropped with it.</summary>
public sealed class AiController
{
    public readonly AIBase _owner;
    public readonly BehaviorController BehavCtrl;
    public readonly AnimController AnimCtrl;
    public readonly MoveController MoveCtrl;
    public readonly FightingController FightingCtrl;
    public bool IsAvoid;

    public AiController(AIBase owner)
    {
        _owner = owner;
        AnimCtrl = new AnimController(owner);
        MoveCtrl = new MoveController(owner);
        FightingCtrl = new FightingController(owner);
        BehavCtrl = new BehaviorController(owner);
    }

    public void Pause(bool animPause)
    {
        MoveCtrl.PauseMove();
        BehavCtrl.PauseBehavior();
        // Without animPause the animator runs on while movement and tree stand still. Resume
        // enables it in either case.
        if (animPause)
            AnimCtrl.DisableAnimCtrl();
    }

    public void Resume()
    {
        MoveCtrl.ResumeMove();
        BehavCtrl.ContinueBehavior();
        AnimCtrl.EnableAnimCtrl();
    }

    public void Reset()
    {
        MoveCtrl.EnableNavMesh();
        FightingCtrl.Reset();
    }

    /// <summary>
    /// Without this the random clip loop and the threat cool-down would keep their timers, and buff
    /// events would still reach the fighting controller.
    /// </summary>
    public void ClearCtrls()
    {
        BehavCtrl.RemoveBehavior();
        AnimCtrl.Clear();
        FightingCtrl.Clear();
    }
}

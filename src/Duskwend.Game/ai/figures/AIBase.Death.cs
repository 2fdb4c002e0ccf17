/*
 * Carries an AI from a taser hit to its removal. OnHit marks it dead, leaves its drop while the
 * view still exists, then starts Rebron, which halts it, fades the figure and unloads it. Drop and
 * death run as routines of the AI, spread over many frames.
 */
namespace Duskwend.Game;

public abstract partial class AIBase
{
    private const int FadeSteps = 10;

    /// <summary>Only a taser takes an AI out, and only once.</summary>
    public virtual void OnHit(PropsView prop)
    {
        if (prop is not TaserProp || isDead)
            return;

        isDead = true;
        DropProp();
        ChangeStation(AIState.Death);
        Run(Rebron());
    }

    public void AIDeathTest() => Run(Rebron());

    /// <summary>Puts the prop that the record names where the AI stands.</summary>
    public virtual void DropProp()
    {
        if (string.IsNullOrWhiteSpace(AiInfo.drop) || !HasView || BattlePropsCtrl.Current is not { } props)
            return;

        // Read before the wait, so nothing the body does while falling shifts where the prop
        // lands.
        var place = new Pose(aiView.dropPoint.Position, aiView.dropPoint.Rotation);
        foreach (var model in props.propsList.Where(model => model.ID.ToString() == AiInfo.drop))
            Run(WaitCreatDrop(model, place));
    }

    /// <summary>The death: a shout, the fall, a fade to nothing.</summary>
    public IEnumerator Rebron()
    {
        if (!HasView)
            yield break;

        AiCtrl.BehavCtrl.PauseBehavior();
        AiCtrl.MoveCtrl.StopMove();
        AudioController.Instance.PlayOneShot(AudioName.GhostShout, aiView.Transform);
        yield return Wait.Seconds(AiCtrl.AnimCtrl.OnDie(nameof(AIDeathAnimName.M_wife_death)));
        for (var step = 1; step <= FadeSteps && aiView?.Render is not null; step++)
        {
            yield return Wait.Seconds(0.1f);
            // The cast keeps the fraction: step 3 gives 0.3, where integer division would give 0
            // until step 10.
            aiView?.SetFade((float)step / FadeSteps);
        }

        yield return Wait.Seconds(0.5f);
        // Stops the AI's routines, this one included, so it comes last.
        UnloadView();
    }

    private static IEnumerator WaitCreatDrop(PropsModel model, Pose place)
    {
        while (!model.view.Exists())
            yield return null;

        model.view.Transform.Position = place.Position;
        model.view.Transform.Rotation = place.Rotation;
    }
}

/*
 * Passes movement requests to the navigation agent, while callers poll IsMoveEnd to learn of
 * arrival. Two separate reasons to stand, isPaused and isHeld, meet in SetPaused, the one place
 * here that writes IsStopped. PauseMove keeps the destination, so ResumeMove can carry on;
 * StopMove clears it and disables the agent, so walking again takes a new MoveTo.
 */
namespace Duskwend.Game;

/// <summary>Moves an AI through the navigation agent of its view.</summary>
public sealed class MoveController
{
    public readonly NavigationAgent navMeshAgent;
    public readonly AIBase _owner;
    public Vector3 targetPosition;

    private bool isPaused;
    private bool isHeld;

    public MoveController(AIBase owner)
    {
        _owner = owner;
        navMeshAgent = owner.aiView!.Owner.Require<NavigationAgent>();
        DisableNavMesh();
        // The agent stays disabled until the end of this frame, unless a MoveTo or ResumeMove
        // enables it sooner.
        GamePlay.Instance.StartCoroutine(EnableAtEndOfFrame());
    }

    public void MoveTo(Vector3 position) => MoveTo(position, navMeshAgent.Speed, navMeshAgent.StoppingDistance);

    public void MoveTo(Vector3 position, float newSpeed, float stopDis)
    {
        EnableNavMesh();
        // Off the surface the request is dropped: speed, destination and pause stay as they were.
        if (navMeshAgent.IsOnSurface)
        {
            SetPaused(false);
            navMeshAgent.Speed = newSpeed;
            navMeshAgent.StoppingDistance = stopDis;
            navMeshAgent.SetDestination(position);
        }
    }

    /// <summary>
    /// The stopping distance of the last MoveTo decides arrival: with 1, an agent 0.9 from its goal
    /// has arrived.
    /// </summary>
    public bool IsMoveEnd() => navMeshAgent.IsRunning && navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance;

    public void PauseMove() => SetPaused(true);

    public void StopMove()
    {
        SetPaused(true);
        navMeshAgent.ClearDestination();
        DisableNavMesh();
    }

    public void ResumeMove()
    {
        EnableNavMesh();
        SetPaused(false);
    }

    /// <summary>Keeps the AI standing whatever its tree asks for meanwhile; a chase would undo a pause on the next frame.</summary>
    public void Hold(bool held)
    {
        isHeld = held;
        // Passing isPaused back in works out IsStopped again without changing the pause, so a
        // pause made before or during the hold outlasts it.
        SetPaused(isPaused);
    }

    public float SetSpeed(float speed) => navMeshAgent.Speed = speed;

    public float GetCurrentSpeed() => navMeshAgent.Speed;

    public void EnableNavMesh()
    {
        // The end-of-frame coroutine can get here after the agent has gone, hence the check.
        if (navMeshAgent.Exists())
            navMeshAgent.IsEnabled = true;
    }

    public void DisableNavMesh() => navMeshAgent.IsEnabled = false;

    private void SetPaused(bool paused)
    {
        isPaused = paused;
        navMeshAgent.IsStopped = isPaused || isHeld;
    }

    private IEnumerator EnableAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        EnableNavMesh();
    }
}

namespace Duskwend.Game;

/// <summary>Puts the AI where the player is.</summary>
public sealed class Bink2Player : MAction
{
    private const int SettlingFrames = 5;

    public override void OnStart()
    {
        if (AIBase.PlayerRole is { } role)
        {
            Move.DisableNavMesh();
            Transform.Position = role.Transform.Position;
            GamePlay.Instance.StartCoroutine(Settle());
        }
    }

    private IEnumerator Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return null;

        Move.EnableNavMesh();
    }
}

/// <summary>The AI's face flashes over the screen with a shriek, and the AI is gone.</summary>
public sealed class BlinkMove : MAction
{
    public float delay = 1;
    public float dispearDelay = 1;
    public float startTime;
    public int curIndex;
    public List<Vector3> patrolPoints = [];

    public static void BlinkToUI() => EventCenter.Dispatch(ConstKey.Event_UIShowGirl, 1f);

    public override void OnStart()
    {
        ActionOwner.PlayAudio(AIAudioClip.Jingxia);
        BlinkToUI();
        GamePlay.Instance.StartCoroutine(UnloadNextFrame());
    }

    private IEnumerator UnloadNextFrame()
    {
        yield return null;
        ActionOwner.UnloadView();
    }
}

/// <summary>The AI rises and flies into the player's face. The task succeeds at once; the rush goes on without it.</summary>
public sealed class MoveToPlayerCamera : MAction
{
    private const float RushSeconds = 0.25f;

    public float moveSpeed = 10;

    public override void OnStart()
    {
        Move.DisableNavMesh();
        Timer.After(Anim.OnSpecified(nameof(AISpecifiedAnimName.up)), Rush);
    }

    private void Rush()
    {
        if (ActionOwner.HasView && AIBase.PlayerRole is { } role)
        {
            ActionOwner.aiView.Transform.TweenPosition(role.Transform.Position, RushSeconds)
                .OnStart(() => ActionOwner.PlayAudio(AIAudioClip.Jingxia))
                .OnComplete(() =>
                {
                    BlinkMove.BlinkToUI();
                    ActionOwner.UnloadView();
                });
        }
    }
}

/// <summary>Takes the AI out of the level.</summary>
public sealed class Dispear : MAction
{
    public override void OnStart() => ActionOwner.UnloadView();
}

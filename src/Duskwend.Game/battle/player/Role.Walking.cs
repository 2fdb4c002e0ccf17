/*
 * Moves the player from a per-frame tilt, on the ground or on a ladder, and makes the footsteps
 * that are reported to AIPerception. Movement picks the ground or LadderUpdate by onLadder, which
 * the trigger callbacks set and clear, then advances the timer t that sounds the next step.
 * ApplyDifficulty must run before walking, since speed is 0 until then; Init and Reset both call
 * it, and script events can change speed in between.
 */
namespace Duskwend.Game;

public partial class Role : ITriggerListener
{
    public const string LadderTag = "Ladder";
    private const float FullTilt = 0.2f;
    private const float StepSoundSeconds = 0.1f;

    public float gravity = 20;
    public float easyModelSpeed = 2;
    public float normalModelSpeed = 1.5f;
    public float hardModelSpeed = 1;

    /// <summary>The difficulty's walking speed, to which a slowed player returns.</summary>
    public float moveSpeed = 4;

    public float crouchSpeed = 2;
    public Vector3 g;
    public Vector3 climbDirection = Vector3.Up;

    /// <summary>Looking further down than this turns climbing into descending.</summary>
    public float climbDownThreshold = -0.4f;

    public float climbSpeed = 1.5f;
    public bool useLadder = true;
    public List<AudioClip> walkAudio = [];
    public List<AudioClip> climbAudio = [];
    public float walkAudioTime = 1;
    public float walkAudioRadius = 5;
    public float easySoundRange;
    public float normalSoundRange;
    public float hardSoundRange;

    private int audioIndex;
    /// <summary>
    /// Seconds since the last step sound or restart, counted while Movement runs.
    /// </summary>
    private float t;

    public float speed { get; set; }

    public float PlayerSpeed => speed;

    /// <summary>How much further footsteps carry during a chase.</summary>
    public float soundRange { get; private set; }

    public bool onLadder { get; private set; }

    public Vector3 moveDirection { get; private set; }

    public Vector3 lateralMove { get; private set; }

    public Vector3 ladderMovement { get; private set; }

    /// <summary>
    /// A step sounds at once, and with t at 0 the next follows only after walkAudioTime.
    /// </summary>
    public void StartMove(Vector3 v)
    {
        PlayWalkAudio();
        t = 0;
        PlayAnimation(RoleAnimType.Walk, force: true);
    }

    public void StopWalk()
    {
        t = 0;
        PlayAnimation(RoleAnimType.Idle, force: true);
    }

    /// <summary>One frame of walking: x sideways, y forward.</summary>
    public void Movement(Vector3 v)
    {
        // In a cabinet the stick on the screen can still be dragged.
        if (ContainBuff(BuffID.Hide))
            return;

        if (onLadder)
        {
            LadderUpdate(v);
        }
        else
        {
            moveDirection = (Transform.Forward * Shape(v.Y) + Transform.Right * Shape(v.X)) * speed;
            characterController.Move(moveDirection.Flat * Time.Delta);
            characterController.Fall(Time.Delta);
        }

        AdvanceSteps();
    }

    public void LadderUpdate(Vector3 v)
    {
        // With the default of -0.4, a view whose forward Y is -0.5 gives -1, so pushing forward
        // climbs down.
        var sign = roleCamera.Transform.Forward.Y > climbDownThreshold ? 1 : -1;
        lateralMove = Transform.TransformDirection(new Vector3(v.X, 0, v.Y));
        // Only the climbing part changes sign; v.Y also stays in lateralMove, so the player
        // presses on forward even while descending.
        ladderMovement = climbDirection.Normalized * (v.Y * sign) + lateralMove;
        characterController.Move(ladderMovement * (climbSpeed * Time.Delta));
    }

    /// <summary>The player has one posture, so this does nothing.</summary>
    public void StandUp()
    {
    }

    /// <inheritdoc cref="StandUp"/>
    public void Crouch()
    {
    }

    public void PlayWalkAudio()
    {
        if (ContainBuff(BuffID.Hide))
            return;

        PlayNext(walkAudio);
        // The report to AIPerception is made even if walkAudio is empty; in a chase a radius of 5
        // and a soundRange of 2 give 10.
        var radius = aiChase ? walkAudioRadius * soundRange : walkAudioRadius;
        AIPerception.Instance.AddSoundInPool(new SceneSoundInfo(Transform.Position, radius, StepSoundSeconds, SoundType.PlayerWalk));
    }

    public void PlayClimbAudio() => PlayNext(climbAudio);

    /// <summary>
    /// Staying in another collider cannot clear onLadder; TriggerLeft does that.
    /// </summary>
    public void TriggerStayed(Collider other) => onLadder |= useLadder && other.Owner.Tag == LadderTag;

    public void TriggerLeft(Collider other)
    {
        if (other.Owner.Tag == LadderTag)
        {
            useLadder = true;
            onLadder = false;
        }
    }

    /// <summary>
    /// A tilt of 0.1 gives 0.5, and from 0.2 on the result stays at 1, or -1 the other way.
    /// </summary>
    private static float Shape(float tilt) => Math.Clamp(tilt / FullTilt, -1, 1);

    private void ApplyDifficulty()
    {
        (moveSpeed, soundRange) = BattleController.Instance.gameModel switch
        {
            GameModel.Easy => (easyModelSpeed, easySoundRange),
            GameModel.Normal => (normalModelSpeed, normalSoundRange),
            GameModel.Hard => (hardModelSpeed, hardSoundRange),
            _ => (moveSpeed, soundRange),
        };
        // A scripted slowdown ends here too, even when gameModel matches no case and moveSpeed is
        // kept.
        speed = moveSpeed;
    }

    private void AdvanceSteps()
    {
        t += Time.Delta;
        if (t <= walkAudioTime)
            return;

        t = 0;
        if (onLadder)
            PlayClimbAudio();
        else
            PlayWalkAudio();
    }

    private void PlayNext(List<AudioClip> clips)
    {
        if (clips.Count > 0)
        {
            // Both lists share the index, and they need not be equally long.
            audioSource.audioSource.PlayOnce(clips[audioIndex % clips.Count]);
            // With 4 walk clips and 3 climb clips, an index of 3 left by walking plays climb clip
            // 0 and becomes 1.
            audioIndex = (audioIndex + 1) % clips.Count;
        }
    }
}

/*
 * Adds chain effects to the ordinary door: Start and Stop carry a mode in arg2, where AjarMode
 * sets an animator flag and RattleMode controls the Rattle routine. SetMode and that routine share
 * isShake, which is read at the end of each bout to decide whether another follows.
 */
namespace Duskwend.Game;

/// <summary>A chained door that rattles, or strains half open against its chain.</summary>
public sealed class DoorPropShackles : DoorProp
{
    public const string RattleMode = "0";
    public const string AjarMode = "1";
    public const string RattleTrigger = "OpenClose";
    public const string AjarFlag = "HalfOpen";

    private const float PauseBetweenBouts = 2;
    private static readonly float[] PausesAfterRattles = [1, 3, 1];

    public Animator? m_animation;
    public PropsAudio shaklesAudio = new();
    public AudioSource au = null!;

    private Routine? rattling;

    /// <summary>The door is to go on rattling after the present bout.</summary>
    public bool isShake { get; private set; }

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        base.OnEventGet(eventID, source, arg1, arg2);
        if (eventID is PropAction.Start or PropAction.Stop)
            After(arg1, () => SetMode(arg2, eventID == PropAction.Start));
    }

    public override void Destroy()
    {
        isShake = false;
        // The routine runs on BattleController, not on the door, so it has to be stopped here.
        rattling?.Stop();
    }

    private void SetMode(string mode, bool isOn)
    {
        if (mode == AjarMode)
            m_animation?.SetBool(AjarFlag, isOn);
        if (mode != RattleMode)
            return;

        isShake = isOn;
        // A Start during a running bout only sets isShake again, so that two routines do not
        // rattle at once.
        if (isOn && rattling is null or { IsDone: true })
            rattling = BattleController.Instance.StartMissionRoutine(Rattle());
    }

    private IEnumerator Rattle()
    {
        while (true)
        {
            foreach (var pause in PausesAfterRattles)
            {
                if (!m_animation.Exists())
                    yield break;

                m_animation.SetTrigger(RattleTrigger);
                AudioController.Instance.Play(shaklesAudio.name, au, loop: false);
                yield return Wait.Seconds(pause);
            }

            // After a Stop 2 seconds into a bout, the rattle at 4 seconds still comes and the bout
            // ends at 5.
            if (!isShake)
                yield break;
            yield return Wait.Seconds(PauseBetweenBouts);
        }
    }
}

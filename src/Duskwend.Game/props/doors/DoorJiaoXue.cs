/*
 * Adds a looping knock to the ordinary door: Start sets the animator's flag and plays the sound on
 * au, and Stop ends both, while events such as Open and Lock still go to the base class first.
 */
namespace Duskwend.Game;

/// <summary>The tutorial's door, on which something knocks.</summary>
public sealed class DoorJiaoXue : DoorProp
{
    public const string KnockingFlag = "Play";

    public Animator animator = null!;
    public PropsAudio knockAudio = new();
    public AudioSource au = null!;

    public override void OnEventGet(string eventID, PropsModel? source, string arg1, string arg2)
    {
        base.OnEventGet(eventID, source, arg1, arg2);
        // DoorProp has no case for Start or Stop.
        switch (eventID)
        {
            case PropAction.Start:
                animator.SetBool(KnockingFlag, true);
                AudioController.Instance.Play(knockAudio.name, au, loop: true);
                break;
            case PropAction.Stop:
                AudioController.Instance.Stop(au);
                au.audioSource.Loop = false;
                animator.SetBool(KnockingFlag, false);
                break;
        }
    }
}

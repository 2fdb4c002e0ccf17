/*
 * Lays the player down, fades in and plays a skippable clip, whose end or skip reaches StandUp
 * through Complete.
 */
namespace Duskwend.Game;

/// <summary>The player wakes where they are, out of black.</summary>
public abstract class WakeUpInPlace(AudioName sound, RoleAnimType clip) : WakeUp
{
    protected abstract bool LightComesOn { get; }

    public override void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir)
    {
        LieDown(runTime, Vector3.Zero, Vector3.Zero);
        Role.Reset(true);
        FadeIn();
        Audio.PlayOneShot(sound);
        PlaySkippableClip(clip);
    }

    /// <summary>
    /// Resets without a pose, because the one LieDown stored is zero.
    /// </summary>
    protected override void StandUp()
    {
        Role.Reset(false);
        OpenHud(LightComesOn);
        m_runTime?.NextAction();
    }
}

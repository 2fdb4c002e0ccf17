namespace Duskwend.Game;

/// <summary>The base of the dog's tasks, which act on the current dog.</summary>
public abstract class DogAction : MAction
{
    protected static Dog CurrentDog => Dog.dog ?? throw new InvalidOperationException("A dog's task is running, but there is no dog.");

    /// <summary>Starts a clip from its beginning, and returns its seconds.</summary>
    protected float Restart(string clip, float blendTime = 0) => Anim.Play(clip, replace: true, blendTime);

    /// <summary>Gets a lying or sitting dog to its feet, and returns the seconds that takes.</summary>
    protected float GetUp() => CurrentDog.dogAnim switch
    {
        DogAnim.prostrate_idle => Restart(DogClips.RiseFromLying),
        DogAnim.Squat_to_idle => Restart(DogClips.RiseFromSitting),
        _ => 0,
    };

    protected void RestartOneOf(string[] clips) => Restart(clips[Chance.Range(0, clips.Length)]);

    protected void TurnTowards(Quaternion rotation, float degrees) =>
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, rotation, degrees);

    protected void Begin(DogState mode)
    {
        CurrentDog.StopAllCor();
        CurrentDog.dogState = mode;
    }
}

namespace Duskwend.Game;

/// <summary>The sounds that are in the air for AIs to hear, oldest first.</summary>
public sealed class AIPerception : Singleton<AIPerception>
{
    public readonly List<SceneSoundInfo> soundPool = [];

    public void AddSoundInPool(SceneSoundInfo info)
    {
        soundPool.Add(info);
        StartCoroutine(Expire(info));
    }

    private IEnumerator Expire(SceneSoundInfo info)
    {
        yield return Wait.Seconds(info.SoundLenth);
        soundPool.Remove(info);
    }
}

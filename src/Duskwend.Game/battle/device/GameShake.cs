namespace Duskwend.Game;

/// <summary>Vibrates twice a second for as long as asked, and at least once, unless the player has switched it off.</summary>
public sealed class GameShake : Singleton<GameShake>
{

    /// <summary>The vibrations still to come after the first.</summary>
    public int shakeTimes = 2;

    public float m_timer;

    public void Shake(float time)
    {
        if (LocalFileMgr.ContainKey(HConstant.IsShock) && LocalFileMgr.GetInt(HConstant.IsShock) == 0)
            return;

        Device.Vibrate();
        shakeTimes = (int)(time * 2);
        if (shakeTimes >= 2)
        {
            shakeTimes--;
            StartCoroutine(KeepShaking());
        }
    }

    private IEnumerator KeepShaking()
    {
        for (var i = 0; i < shakeTimes; i++)
        {
            yield return Wait.RealSeconds(0.5f);
            Device.Vibrate();
        }
    }
}

namespace Duskwend.Game;

/// <summary>A manager of which a run has exactly one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => Runtime.Current.Get<T>();

    public Routine StartCoroutine(IEnumerator routine) => GamePlay.Instance.StartCoroutine(routine);

    public void StopCoroutine(IEnumerator routine) => GamePlay.Instance.StopCoroutine(routine);
}

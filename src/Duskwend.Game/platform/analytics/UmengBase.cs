namespace Duskwend.Game;

/// <summary>The second event bridge. No report leaves the game through it.</summary>
public class UmengBase
{
    public static UmengBase GetInstance() => Runtime.Current.Get<UmengAndroid>();

    public virtual void EventObject(string everntID, Dictionary<string, string>? strMap = null) => GameDebug.Log(everntID);

    public virtual void StartLevel(string level) => GameDebug.Log(level);

    public virtual void FailLevel(string level) => GameDebug.Log(level);

    public virtual void FinishLevel(string level) => GameDebug.Log(level);

    public virtual void PropConsume(string productId, int number, double price) => GameDebug.Log(productId);
}

/// <summary>The second event bridge on Android.</summary>
public sealed class UmengAndroid : UmengBase
{
    public static string DictToString(Dictionary<string, string>? map) =>
        string.Join(';', (map ?? []).Select(entry => $"{entry.Key}|{entry.Value}"));

    public override void EventObject(string everntID, Dictionary<string, string>? strMap = null)
    {
    }
}

/// <summary>Marks the object of a scene that stands for the second event bridge.</summary>
public sealed class UmengAnalytics : Component;

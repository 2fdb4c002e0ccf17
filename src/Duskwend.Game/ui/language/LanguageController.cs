namespace Duskwend.Game;

/// <summary>The table of texts and the language that they are shown in.</summary>
public sealed class LanguageController : Singleton<LanguageController>
{
    public event Action<LanguageSetting>? onLanguageChanged;

    public Dictionary<int, LangData> language { get; } = [];

    public LanguageSetting currentLanguage { get; private set; }

    public AsyncLoadProcess Init(AsyncLoadProcess process)
    {
        process.IsDone = false;
        foreach (var info in DataMgr.Instance.GetDataArray<LangInfo>())
            language[info.ID] = new LangData(info.Chinese, info.English, info.Russian, info.Spanish, info.Portuguese);

        ChangeLanguage((LanguageSetting)LocalFileMgr.GetInt(ConstKey.Language_Key));
        return process.SetComplete();
    }

    /// <summary>A text in the current language; empty when the table lacks it.</summary>
    public string GetContent(int ID)
    {
        if (language.TryGetValue(ID, out var text))
            return text.In(currentLanguage);

        GameDebug.LogError($"没有找到ID为{ID}的文本");
        return "";
    }

    public void ChangeLanguage(LanguageSetting lang)
    {
        currentLanguage = lang;
        GameDebug.Log((int)lang);
        onLanguageChanged?.Invoke(lang);
        LocalFileMgr.SetInt(ConstKey.Language_Key, (int)lang);
    }
}

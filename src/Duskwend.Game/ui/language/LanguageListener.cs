namespace Duskwend.Game;

/// <summary>A component that shows something in the current language, from its start and after every change.</summary>
public abstract class LanguageListener : Component
{
    public abstract void OnLanguageChanged(LanguageSetting lang);

    protected static string? Find(int key, LanguageSetting lang) =>
        LanguageController.Instance.language.TryGetValue(key, out var text) ? text.In(lang) : null;

    protected override void Created() => LanguageController.Instance.onLanguageChanged += OnLanguageChanged;

    protected override void Started() => OnLanguageChanged(LanguageController.Instance.currentLanguage);

    protected override void Destroyed() => LanguageController.Instance.onLanguageChanged -= OnLanguageChanged;
}

using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>No walkthrough: it puts screens up directly, in front of the menu's backdrop, and checks them in every language.</summary>
public abstract class ProofSheet : Scenario
{
    public override IEnumerable<Option> Options => [Windows.OneLanguage];

    public sealed override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().WaitForMenu();
        UIController.Instance.Get(WinName.MainUI).Close();
        pilot.Wait(1);
        foreach (var language in Windows.Languages(pilot))
        {
            LanguageController.Instance.ChangeLanguage(language);
            ShowAll(pilot);
        }
    }

    protected abstract void ShowAll(Pilot pilot);
}

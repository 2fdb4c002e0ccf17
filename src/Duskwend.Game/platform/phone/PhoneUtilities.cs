namespace Duskwend.Game;

/// <summary>The stand-in for the phone's utility class. Its pages are the addresses of the settings file.</summary>
public sealed class PhoneUtilities
{
    private static GameSettings Settings => GameSettings.Current;

    public void ShowPrivacyPolicy() => Device.OpenAddress(Settings.PrivacyPolicyPage);

    public void ShowUserProtocol() => Device.OpenAddress(Settings.UserAgreementPage);

    public void ShowUserCenter() => Device.OpenAddress(Settings.UserCentrePage);

    public void GotoMarket() => Device.OpenAddress(Settings.StorePage);

    public void LeisureGameSubject() => Device.OpenAddress(Settings.MoreGamesPage);

    public void OpenEmail(string email) => Device.OpenAddress(email.Length == 0 ? null : "mailto:" + email);

    public string GetChannelName() => "desktop";

    public bool SwitchState(string name) => name == nameof(E_SwichType.kefu) || Settings.StorePage != null;

    public string getVersionName() => Device.AppVersion;

    public bool IsStartGame() => true;

    public bool IsLog() => true;

    public string GetSDPath() => Runtime.Current.Get<Machine>().PicturesFolder ?? Path.Combine(Runtime.Current.Host.DataFolder, "Pictures");

    // The desktop has a screenshot key of its own.
    public void GetPrintScreen()
    {
    }

    public void SaveImageToPhoto(string path)
    {
        // The game names its PNG ".jpg", which some picture viewers take at its word.
        var copy = Path.Combine(GetSDPath(), $"Duskwend {Time.Now:yyyy-MM-dd HH.mm.ss}.png");
        try
        {
            Directory.CreateDirectory(GetSDPath());
            File.Copy(path, copy, overwrite: true);
            Notices.Instance.Post(Notices.PictureSaved, copy);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning($"The picture could not be copied to {copy}: {failure.Message}");
            Notices.Instance.Post(Notices.PictureNotSaved);
        }
    }
}

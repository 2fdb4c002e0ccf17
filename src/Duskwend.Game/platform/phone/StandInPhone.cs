namespace Duskwend.Game;

/// <summary>Answers for the phone that the game believes it runs on: its Java classes, its activity and its time server.</summary>
public static class StandInPhone
{
    /// <summary>The time server that is asked when the settings name none. It is answered here, off the network.</summary>
    public const string ClockAddress = "https://phone.invalid";

    public static void PlugIn()
    {
        Java.DefineClass(AndroidClasses.AdManagerName, new { Instance = Runtime.Current.Get<PhoneAdverts>() });
        Java.DefineClass(AndroidClasses.CommonUtilName, new { Instance = new PhoneUtilities() });
        Java.DefineActivity(new Activity());
        // Written out by hand: the serializer's first use would cost the start-up tens of milliseconds.
        Web.AnswerLocally(ClockAddress + "/ServerTime/", () => $$$"""{"data":{"currentTime":"{{{Time.Now:s}}}"}}""");
        Runtime.Current.Get<Machine>().AddressRefused = () => Notices.Instance.Post(Notices.NoAddress);
    }

    private sealed class Activity
    {
        // A window shows no splash screen.
        public void HideSplash()
        {
        }
    }
}

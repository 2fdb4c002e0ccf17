namespace Duskwend.Engine;

/// <summary>What the game may ask of the device that it runs on. The <see cref="Machine"/> does the work.</summary>
public static class Device
{
    private const string IdKey = "DeviceId";

    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Identifies this installation. It is drawn at random, so it says nothing about the machine.</summary>
    public static string UniqueId
    {
        get
        {
            if (Machine.UniqueId == null && !Preferences.Has(IdKey))
                Preferences.Set(IdKey, Chance.NewGuid().ToString("N"));

            return Machine.UniqueId ??= Preferences.GetString(IdKey);
        }
    }

    private static Machine Machine => Runtime.Current.Get<Machine>();

    public static void Vibrate() => Machine.Rumble?.Invoke();

    /// <summary>Hands a web or mail address to the system. Anything else is refused, since it could name a program or a file.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Machine.AddressRefused?.Invoke();
            return false;
        }

        Machine.OpenAddress?.Invoke(uri);
        return true;
    }
}

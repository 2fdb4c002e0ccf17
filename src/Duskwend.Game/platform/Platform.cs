namespace Duskwend.Game;

/// <summary>The identity of the device and the game, and the backend's addresses, as the network clients report them.</summary>
public class Platform
{
    public static Platform Instance => Runtime.Current.Get<Platform>();

    public string? Model { get; set; }

    public string? Os { get; set; }

    public string? OsVersion { get; set; }

    public string? Region { get; set; }

    public string? Imei { get; set; }

    public string? Manufacturer { get; set; }

    public int GameID { get; set; }

    public int ChannelID { get; set; }

    public string? Version { get; set; }

    public string? UserID { get; set; }

    public string? Server_Ip { get; set; }

    public string? Server_Port { get; set; }

    public string? CDN_Url { get; set; }

    public virtual void Init()
    {
        InitDeviceInofo();
        InitServerInfo();
    }

    public virtual void InitDeviceInofo()
    {
        // The first six are the same on every device: the backend is told nothing about the real one.
        Model = "huawei p30";
        Os = "android";
        OsVersion = "10";
        Region = "CN";
        Imei = "Imei";
        Manufacturer = "Iphone";
        GameID = 102;
        ChannelID = 3;
        Version = Device.AppVersion;
        UserID = Device.UniqueId;
    }

    public virtual void InitServerInfo()
    {
        Server_Ip = GameSettings.Current.Broker;
        Server_Port = "3563";
        CDN_Url = GameSettings.Current.ContentServer is { } server ? server.TrimEnd('/') + "/" : null;
    }
}

/// <summary>On Android the addresses are the common ones.</summary>
public sealed class PlatformAndroid : Platform;

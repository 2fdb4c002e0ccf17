namespace Duskwend.Engine;

/// <summary>The machine behind the <see cref="Device"/>. A window plugs its abilities in here; without one they do nothing.</summary>
public sealed class Machine
{
    public Action<Uri>? OpenAddress { get; set; }

    /// <summary>Called when the game tries to open an address that is missing or not allowed.</summary>
    public Action? AddressRefused { get; set; }

    public Action? Rumble { get; set; }

    /// <summary>Where shared pictures go; unset, they stay in the data folder.</summary>
    public string? PicturesFolder { get; set; }

    public string? UniqueId { get; set; }

    /// <summary>The English name of the language that the machine is set to, such as "German" or "ChineseTraditional".</summary>
    public string SystemLanguage { get; set; } = "English";

    public string GraphicsType { get; set; } = "none";

    public string GraphicsVersion { get; set; } = "none";

    public string GraphicsVendor { get; set; } = "none";

    /// <summary>Cleared by a game that wants to stand still while its window has no focus.</summary>
    public bool RunsInBackground { get; set; } = true;

    /// <summary>Set by a game that wants no screen saver.</summary>
    public bool KeepsScreenAwake { get; set; }
}

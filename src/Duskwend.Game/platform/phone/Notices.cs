namespace Duskwend.Game;

/// <summary>Short messages for the player from outside the game's own screens. They wait here until one can be shown.</summary>
public sealed class Notices : Singleton<Notices>
{
    public const int NoAddress = 2500;
    public const int SettingsUnreadable = 2501;
    public const int SaveSetAside = 2502;
    public const int CannotSave = 2503;
    public const int PictureSaved = 2504;
    public const int PictureNotSaved = 2505;
    public const int NoSound = 2506;

    private readonly HashSet<int> told = [];

    public Queue<(int TextId, object? Detail)> Waiting { get; } = [];

    public void Post(int textId, object? detail = null)
    {
        if (!Waiting.Contains((textId, detail)))
            Waiting.Enqueue((textId, detail));
    }

    public void PostOnce(int textId)
    {
        if (told.Add(textId))
            Post(textId);
    }
}

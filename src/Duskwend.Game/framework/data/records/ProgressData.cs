namespace Duskwend.Game;

/// <summary>One key-prop step as the packaged table writes it, numbers as text.</summary>
public sealed class ProgressData
{
    public string? id;
    public string? propID;
    public string? type;
    public string? taskID;
    public bool dontShowNani;

    public GameProgressData ToEntry() => new()
    {
        id = Util.ToInt(id),
        propID = Util.ToInt(propID),
        type = Util.ToInt(type),
        taskID = Util.ToInt(taskID),
        dontShowNani = dontShowNani,
    };
}

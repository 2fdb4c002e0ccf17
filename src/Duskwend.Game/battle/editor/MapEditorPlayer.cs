/*
 * Holds a player record in editable form, with the four limits as text, and turns it into
 * GamePlayerData. Convert parses the limits with Util.ToFloat and leaves the reaction rules to
 * PropsEventData.
 */
namespace Duskwend.Game;

/// <summary>The working copy of a node's player record.</summary>
public sealed class MapEditorPlayer
{
    public string playerPos = "";
    public string Llimit = "";
    public string Rlimit = "";
    public string Ulimit = "";
    public string Dlimit = "";
    public string playerDir = "";
    public bool includeView;
    public bool limiteRevert;
    public bool dirPos;
    public string enterAnim = "";
    public bool isActive;
    public PropsEventData[]? registerData;

    /// <summary>
    /// Limits are written as text because Convert parses them: "-50" becomes the left limit -50.
    /// </summary>
    public static MapEditorPlayer GetDefault() => new()
    {
        playerPos = "0_0_0",
        playerDir = "0_0_0",
        Llimit = "-50",
        Rlimit = "50",
        Ulimit = "-60",
        Dlimit = "30",
        includeView = true,
        dirPos = true,
        isActive = true,
        enterAnim = "None",
    };

    public GamePlayerData Convert() => new()
    {
        playerPos = playerPos,
        playerDir = playerDir,
        Llimit = Util.ToFloat(Llimit),
        Rlimit = Util.ToFloat(Rlimit),
        Ulimit = Util.ToFloat(Ulimit),
        Dlimit = Util.ToFloat(Dlimit),
        includeView = includeView,
        limiteRevert = limiteRevert,
        enterAnima = enterAnim,
        isActive = isActive,
        registerEvent = ConvertToPropsEventData(),
    };

    /// <summary>
    /// ConvertAll treats null as no rules, so a record whose registerData was never set still gets
    /// an empty array.
    /// </summary>
    public GamePropsData_2[] ConvertToPropsEventData() => PropsEventData.ConvertAll(registerData);
}

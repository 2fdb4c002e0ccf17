/*
 * Unpacks a node's stored player settings once, at construction; registerEvent may be empty but
 * not null.
 */
namespace Duskwend.Game;

/// <summary>The player's part in a node.</summary>
public sealed class GameTaskPlayerInfo(GamePlayerData info)
{
    public Vector3 pos = Util.ToVector(info.playerPos, ConstKey.Spite0).AsVector3();
    public Vector3 dir = Util.ToVector(info.playerDir, ConstKey.Spite0).AsVector3();
    public float Llimit = info.Llimit;
    public float Rlimit = info.Rlimit;
    /// <summary>
    /// Role.Look passes this and Dlimit to Rotate, which keeps the camera's pitch, in degrees,
    /// between the two.
    /// </summary>
    public float Ulimit = info.Ulimit;
    public float Dlimit = info.Dlimit;
    public bool includeView = info.includeView;
    public bool limiteRevert = info.limiteRevert;
    public string enterAnim = info.enterAnima;
    public bool isActive = info.isActive;
    public List<PropsEvent> registerEvent = [.. info.registerEvent.Select(rule => new PropsEvent(rule))];
}

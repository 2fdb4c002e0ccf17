namespace Duskwend.Game;

/// <summary>Where a node puts the player, how far they may look, and what they react to.</summary>
public sealed class GamePlayerData
{
    public string playerPos = "";
    public string playerDir = "";
    public float Llimit;
    public float Rlimit;
    public float Ulimit;
    public float Dlimit;
    public bool includeView;
    public bool limiteRevert;
    public string enterAnima = "";
    public bool isActive;
    public GamePropsData_2[] registerEvent = [];
}

namespace Duskwend.Game;

/// <summary>What has last been done with a prop.</summary>
public enum PropState
{
    Init,
    Open,
    Close,
    HalfOpen,
    Pick,
    Thrown,
    Lock,
    UnLock,
    InBag,
    Used,
    Hide,
    Show,
}

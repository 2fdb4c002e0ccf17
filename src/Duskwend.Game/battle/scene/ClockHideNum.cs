namespace Duskwend.Game;

/// <summary>Lets an animation tell the clocks to show their zero mark.</summary>
public sealed class ClockHideNum : Component
{
    [Callable]
    public void SendEvent() => EventCenter.Dispatch(ConstKey.Event_ClockHideNum);
}

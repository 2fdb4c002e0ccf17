/*
 * Switches its own object off and on through two events, whatever key they carry.
 */
namespace Duskwend.Game;

/// <summary>Hides its object while a node animation plays.</summary>
public sealed class NodeEvent : Component
{
    protected override void Started()
    {
        EventCenter.GetEvent<GameEvent<string>>(ConstKey.Event_NodeAnimator)?.Register(Hide);
        EventCenter.GetEvent<GameEvent<string>>(ConstKey.Event_NodeAnimatorFinish)?.Register(Show);
    }

    /// <summary>
    /// Unregisters here and not on disabling, because Hide deactivates the object, which must still
    /// hear the finish event to be shown again.
    /// </summary>
    protected override void Destroyed()
    {
        EventCenter.GetEvent<GameEvent<string>>(ConstKey.Event_NodeAnimator)?.Unregister(Hide);
        EventCenter.GetEvent<GameEvent<string>>(ConstKey.Event_NodeAnimatorFinish)?.Unregister(Show);
    }

    private void Hide(string key) => Owner.SetActive(false);

    private void Show(string key) => Owner.SetActive(true);
}

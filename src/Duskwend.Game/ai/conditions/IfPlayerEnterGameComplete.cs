/*
 * Listens for the enter-game event from the task's start and answers Running until the handler,
 * finding a dog as owner, has put it in its idle clip and set flag. The handler unregisters
 * itself, and OnRemoved covers a tree dropped before the event came.
 */
namespace Duskwend.Game;

/// <summary>Keeps the dog waiting until the player has finished waking up.</summary>
public sealed class IfPlayerEnterGameComplete : MConditional
{
    private static GameEvent Entered => EventCenter.GetEvent<GameEvent>(ConstKey.Event_EnterGameComplete);

    public override void OnStart() => Entered.Register(OnEntered);

    public override TaskResult OnUpdate() => flag ? TaskResult.Success : TaskResult.Running;

    public override void OnRemoved() => Entered.Unregister(OnEntered);

    private void OnEntered()
    {
        Entered.Unregister(OnEntered);
        if (ConditionalOwner is Dog dog)
        {
            dog.dogState = DogState.None;
            AiCtrl.AnimCtrl.Play(DogClips.Idle, replace: false, blendTime: 0);
            flag = true;
        }
    }
}

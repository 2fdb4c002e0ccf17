namespace Duskwend.Game;

/// <summary>Hands the AI to another tree, which removes this one.</summary>
public sealed class SwitchBT : MAction
{
    public BehaviorName behaviorName;

    public override void OnStart()
    {
        AiCtrl.BehavCtrl.LastAiState = AiCtrl.BehavCtrl.currentState;
        AiCtrl.BehavCtrl.SwitchBT(behaviorName, []);
    }
}

namespace Duskwend.Game;

/// <summary>The base of the game's conditions. It knows the AI whose view carries the tree.</summary>
public abstract class MConditional : ConditionTask
{
    public AIBase ConditionalOwner { get; private set; } = null!;

    public AiController AiCtrl { get; private set; } = null!;

    protected bool flag { get; set; }

    public override void OnAwake()
    {
        ConditionalOwner = Owner.Require<AITransform>().parent!;
        AiCtrl = ConditionalOwner.AiCtrl!;
    }
}

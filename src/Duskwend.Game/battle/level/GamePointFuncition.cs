namespace Duskwend.Game;

/// <summary>Something an AI does on reaching a point.</summary>
public abstract class GamePointFuncition
{
    public AIBase? AI;
    public bool IsComplete;

    public GamePointFuncition SetAI(AIBase ai)
    {
        AI = ai;
        return this;
    }

    public abstract void Invoke(string arg1, string arg2);
}

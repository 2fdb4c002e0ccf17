namespace Duskwend.Game;

/// <summary>
/// Places the player when a level starts or a node is entered, then advances the node's finish sequence. Levels name it by class.
/// </summary>
public abstract class IEnterBattle
{
    protected RunTimeSequence? m_runTime;
    protected Vector3 m_pos;
    protected Vector3 m_dir;

    protected static Role Role => Player.player.role ?? throw new InvalidOperationException("An entry sequence needs the player's role.");

    public static IEnterBattle? CreatEnterBattle(string name) => ClassByName.Create<IEnterBattle>($"{nameof(EnterBattle)}.{name}");

    public abstract void BeginEnter(RunTimeSequence? runTime, Vector3 pos, Vector3 dir);

    /// <summary>Only sets the pose, for the sequences that can.</summary>
    public virtual void BeginEnter(Vector3 pos, Vector3 dir)
    {
    }

    public virtual void Complete()
    {
    }

    public virtual void SkipAnimator()
    {
    }

    protected static void CloseCurrentWindow() => UIController.Instance.currentUI?.Close(TweenerType.None);
}

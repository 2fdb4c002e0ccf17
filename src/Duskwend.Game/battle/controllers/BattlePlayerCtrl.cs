/*
 * A restart, a next node and a resurrection each add a step to finishAction through AddEntry,
 * which finds an entry sequence by name and hands it finishAction to carry on. The node's player
 * record is kept in info, which later supplies the look limits and the prop reactions, so look
 * input is ignored until a node has set it. Prop events are listened to from StartBattle to
 * OnExit, and input goes to whatever role the player holds at that moment.
 */
namespace Duskwend.Game;

/// <summary>Puts the player into the level, plays each node's entry sequence, and passes input and prop events to the role.</summary>
public sealed class BattlePlayerCtrl : IBattleCtrl
{
    private const float LookSmoothing = 0.1f;

    private Vector3 m_roleRotate;

    public bool canBeControl { get; set; }

    /// <summary>The player record of the current node.</summary>
    public GameTaskPlayerInfo? info { get; private set; }

    private static Role? Role => Player.player.role;

    private static GameEvent<string, PropsModel>? PropEvents =>
        EventCenter.GetEvent<GameEvent<string, PropsModel>>(ConstKey.Event_PropsEvent);

    [SortMethod(-2)]
    public override void StartBattle(GameLevelInfo levelData)
    {
        Player.player.LoadRole(BattleController.Instance.roleTransform);
        canBeControl = true;
        PropEvents?.Register(OnEventGet);
    }

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction) =>
        AddEntry(finishAction, levelData.enterAnimator, levelData.pos, levelData.dir);

    [SortMethod(-1)]
    public override void OnNextEvent(
        GameNodeEvent? lastEvent, GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction, SkipType skipType)
    {
        info = events.playerInfo;
        AddEntry(finishAction, info.enterAnim, info.pos, info.dir);
    }

    public override void OnRestartCurrentEvent(GameNodeEvent events, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
        info = events.playerInfo;
        // The node's own enterAnim is passed over here, so a restarted node begins with the
        // resurrection entry, at the node's usual pose.
        AddEntry(finishAction, nameof(EnterBattle.ResurrectionAgain), info.pos, info.dir);
    }

    public override void OnExit(OutGameStation station)
    {
        Player.player.UnloadRole();
        PropEvents?.Unregister(OnEventGet);
        // RotateRole gives its tweens this object as their id, which is how they are found here.
        Tween.KillAll(this);
    }

    public void OnEventGet(string eventID, PropsModel model)
    {
        // Before the first node info is null, and an empty list stands in for its events.
        foreach (var reaction in PropsEvent.Reactions(info?.registerEvent ?? [], eventID))
            Role?.OnEventGet(reaction.ID, model, reaction.arg1, reaction.arg2);
    }

    public void StartMoveRole(Vector3 v) => Role?.StartMove(v);

    public void MoveRole(Vector3 v)
    {
        if (canBeControl)
            Role?.Movement(v);
    }

    public void StopMoveRole(Vector3 v) => Role?.StopWalk();

    public void RotateRole(Vector3 v)
    {
        if (!canBeControl || info is null)
            return;

        Tween.To(null, () => m_roleRotate, value => m_roleRotate = value, v, LookSmoothing).WithId(this);
        // Turning follows the time scale: at 0.5 a smoothed look of (4, 2, 0) becomes (2, 1, 0),
        // and at 0 the role does not turn.
        m_roleRotate *= Time.Scale;
        // Input X turns about the Y axis and input Y about the X axis with its sign reversed, so
        // (2, 1, 0) is passed on as (-1, 2, 0).
        Role?.Rotate(new Vector3(-m_roleRotate.Y, m_roleRotate.X, m_roleRotate.Z), info.Ulimit, info.Dlimit);
    }

    private static void AddEntry(RunTimeSequence finishAction, string entryName, Vector3 pos, Vector3 dir) =>
        finishAction.Add(new RunTimeAction(() =>
        {
            if (IEnterBattle.CreatEnterBattle(entryName) is { } entry)
            {
                entry.BeginEnter(finishAction, pos, dir);
            }
            else
            {
                GameDebug.LogError("No Such EnterBattle type = " + entryName);
                // No entry exists to carry the sequence on, so this step does it itself; otherwise
                // an unknown name would stall finishAction.
                finishAction.NextAction();
            }
        }));
}

/*
 * Effects are started through EffectController, and the ones it hands back are remembered in
 * battleEffect so that a restart can return them. The positioned Play goes through the parented
 * one, with the battle's effect transform as parent, so both fill the same list. A task result
 * empties the list and the pool together, while leaving the mission empties just the pool.
 */
namespace Duskwend.Game;

/// <summary>Plays the effects of a mission and clears them away.</summary>
public sealed class BattleEffectCtrl : IBattleCtrl
{
    public readonly List<EffectBase> battleEffect = [];

    public override void OnRestart(GameLevelInfo levelData, RunTimeSequence preAction, RunTimeSequence finishAction)
    {
        foreach (var effect in battleEffect.Where(effect => effect.Exists()))
            EffectController.Instance.Recover(effect);
    }

    public override void OnTaskResult(bool result, GameNodeEvent node, GameTaskInfo? taskInfo)
    {
        battleEffect.Clear();
        EffectController.Instance.ClearEffectPool();
    }

    public override void OnExit(OutGameStation station) => EffectController.Instance.ClearEffectPool();

    public EffectPlay? Play(EffectName name, Vector3 pos, Vector3 dir)
    {
        var play = Play(name, BattleController.Instance.effectTransform);
        // The parented overload has already zeroed the local position, so these values must be set
        // after it.
        play?.effect.Transform.Position = pos;
        play?.effect.Transform.EulerAngles = dir;
        return play;
    }

    public EffectPlay? Play(EffectName name, Transform parent)
    {
        var play = EffectController.Instance.Play(name, parent);
        play?.effect.Transform.LocalPosition = Vector3.Zero;
        // Contains keeps an effect that is handed out a second time from being listed, and later
        // recovered, twice.
        if (play is not null && !battleEffect.Contains(play.effect))
            battleEffect.Add(play.effect);

        return play;
    }

    public void PreLoadEffect(EffectName name) => EffectController.Instance.PreLoad(name, BattleController.Instance.effectTransform);
}

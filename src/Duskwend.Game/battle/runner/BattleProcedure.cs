/*
 * Keeps a mission's controllers in a list and calls their hooks by name through reflection.
 * RunMethod asks FindHook for each controller's method and sort index, then keeps the sorted list
 * in sortDic for later calls. The node graph itself is walked by eventCtrl, and End empties the
 * controller list before it runs the completion callbacks.
 */
using System.Reflection;

namespace Duskwend.Game;

/// <summary>The controllers of one mission and its node walker.</summary>
public sealed class BattleProcedure
{
    public readonly EventReader eventCtrl = new();

    /// <summary>The countdown of a time-limited play mode.</summary>
    public Timer? modleSelectTargetTime;

    private readonly List<IBattleCtrl> m_battleCtrl;
    private readonly Dictionary<string, List<BattleSort>> sortDic = [];
    private Action? onComplete;

    public BattleProcedure(params IBattleCtrl[] controllers) => m_battleCtrl = [.. controllers];

    public static BattleProcedure ForLevel() => new(
        new BattleUIController(),
        new BattlePlayerCtrl(),
        new BattleAICtrl(),
        new BattlePropsCtrl(),
        new BattleTimerCtrl(),
        new BattleEffectCtrl(),
        new BattleBackpackCtrl(),
        new BattleNewHandCtrl(),
        new BattleAnimatorCtrl(),
        new BattleAudioCtrl(),
        new BattleResultCtrl(),
        new BattleProgressCtrl());

    public static BattleProcedure ForMenu() => new(new BattleAnimatorCtrl(), new BattleMainUI(), new BattleAudioCtrl());

    public static BattleProcedure ForPreview() => new(
        new BattleUIController(),
        new BattlePlayerCtrl(),
        new BattleResultCtrl(),
        new BattleProgressCtrl(),
        new BattleLoadUICtrl(),
        new BattleAnimatorCtrl());

    public void Append(IBattleCtrl ctrl) => m_battleCtrl.Add(ctrl);

    /// <summary>Calls a hook on every controller: by sort index, and in the order of appending where those are equal.</summary>
    public void RunMethod(string methodName, params object?[] args)
    {
        // The list is built at a hook's first call and then reused, so a controller must be
        // appended before that call to receive the hook. Sort indexes 0, -1, 0 run the second
        // controller, then the first, then the third.
        if (!sortDic.TryGetValue(methodName, out var hooks))
            sortDic[methodName] = hooks = [.. m_battleCtrl.Select(ctrl => FindHook(ctrl, methodName)).Order()];

        foreach (var hook in hooks)
            hook.method.Invoke(hook.ctrl, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    /// <summary>The first controller of exactly that class.</summary>
    public T? GetCtrl<T>()
        where T : IBattleCtrl
    {
        foreach (var ctrl in m_battleCtrl)
        {
            if (ctrl.GetType() == typeof(T))
                return (T)ctrl;
        }

        return null;
    }

    public void OnRestart(GameLevelInfo levelData) => eventCtrl.OnRestart(levelData);

    public void OnComplete(Action callback) => onComplete += callback;

    public void End()
    {
        m_battleCtrl.Clear();
        // The field is cleared before the callbacks run, so one that calls OnComplete registers
        // for a later End.
        var callbacks = onComplete;
        onComplete = null;
        callbacks?.Invoke();
    }

    private static BattleSort FindHook(IBattleCtrl ctrl, string methodName)
    {
        // Parameter types come from the IBattleCtrl declaration, so an overload in a controller
        // cannot make the lookup ambiguous. A hook without SortMethodAttribute gets index 0.
        var declared = typeof(IBattleCtrl).GetMethod(methodName) ?? throw new ArgumentException($"There is no hook {methodName}.");
        var method = ctrl.GetType().GetMethod(methodName, [.. declared.GetParameters().Select(parameter => parameter.ParameterType)])!;
        return new BattleSort(ctrl, method, method.GetCustomAttribute<SortMethodAttribute>()?.index ?? 0);
    }
}

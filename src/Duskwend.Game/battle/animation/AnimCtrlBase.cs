/*
 * Turns an animation type and a sub-state name into a state of the table and hands it to the
 * AnimModel of that type. A derived class fills stateMachineSets and then calls InitAnimsData,
 * which builds the models; before that, Play finds nothing. The caller sets up the returned
 * handle.
 */
namespace Duskwend.Game;

/// <summary>Plays an animator's states by type and sub-state name, knowing from a table how long each lasts.</summary>
public abstract class AnimCtrlBase(Animator animator)
{
    public readonly List<AnimationClip> clips = [];
    public readonly Dictionary<RoleAnimType, AnimModel> machineSets = [];
    public Dictionary<string, AnimStateMachineInfo> stateMachineSets = [];
    public string currentPlayFullName = "";

    protected readonly Animator _animator = animator;

    /// <summary>None when there is no such state; no end callback will come then.</summary>
    public AnimPlay? Play(RoleAnimType animType, string? subAnimType, bool forcePlay)
    {
        if (!machineSets.TryGetValue(animType, out var model))
            return null;

        // Walk with "Default" gives "Base.Walk.Default"; with "" it gives "Base.Walk".
        var fullName = subAnimType == "" ? $"Base.{animType}" : $"Base.{animType}.{subAnimType}";
        // A forced play stops the running one, whose end callback still follows shortly. An
        // unforced request for the state already playing gets the existing handle.
        if (model.IsPlaying && forcePlay)
            model.Stop();
        else if (model.IsPlaying && model.IsPlayingFullName == fullName)
            return model.Play1;

        if (GetStateInfo(model.machineInfo, fullName) is not { } state)
            return null;

        currentPlayFullName = state.fullName;
        return model.Play(state);
    }

    public AnimStateBase? GetStateInfo(AnimStateMachineInfo machineInfo, string fullName)
    {
        if (machineInfo.animStateList.TryGetValue(fullName, out var state))
        {
            // The longer time wins and is written back: 1.2 in a machine of 2 becomes 2.
            state.totalTime = Math.Max(state.totalTime, machineInfo.totalTime);
            return state;
        }

        foreach (var nested in machineInfo.animStateMachineList.Values)
        {
            if (nested.animStateList.TryGetValue(fullName, out state))
            {
                // Here the nested machine's time replaces the state's own, even a longer one.
                state.totalTime = nested.totalTime;
                return state;
            }
        }

        return null;
    }

    public void SetTimeScale(bool active) => _animator.InRealTime = !active;

    protected virtual void InitAnimsData()
    {
        foreach (var (name, machine) in stateMachineSets)
        {
            // Names that match no RoleAnimType are skipped.
            if (Enum.TryParse<RoleAnimType>(name, ignoreCase: true, out var type))
                machineSets.TryAdd(type, new AnimModel(type, _animator, machine));
        }
    }
}

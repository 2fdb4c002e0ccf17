namespace Duskwend.Game;

/// <summary>A component that waits once for a step of the tutorial to be passed.</summary>
public abstract class TeachListener : Component
{
    private static GameEvent<string> Passed => EventCenter.GetEvent<GameEvent<string>>(ConstKey.PassTeach);

    protected abstract bool IsShownAfterwards { get; }

    public void CallBack(string teachID)
    {
        Passed.Unregister(CallBack);
        Owner.SetActive(IsShownAfterwards);
    }

    protected void Listen() => Passed.Register(CallBack);

    protected override void Destroyed() => Passed.Unregister(CallBack);
}

/// <summary>Hides its object when any step of the tutorial is passed.</summary>
public sealed class HideAfterTeach : TeachListener
{
    protected override bool IsShownAfterwards => false;

    protected override void Started() => Listen();
}

/// <summary>Keeps its object hidden until the first step of the tutorial has been passed.</summary>
public sealed class HideWhenTeach : TeachListener
{
    private const string FirstStep = "1";

    protected override bool IsShownAfterwards => true;

    protected override void Enabled()
    {
        if (NewHandController.Instance.IsPass(FirstStep))
            return;

        Owner.SetActive(false);
        Listen();
    }
}

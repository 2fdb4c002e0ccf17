namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    public BattleBackpackCtrl Backpack => BattleBackpackCtrl.Current ?? throw new StepFailure("this mission has no backpack");

    /// <summary>How many of a kind of item the player carries.</summary>
    public int Carried(PropsName name) =>
        Backpack.propsViews.Where(entry => entry.propsView.model?.info?.name == name).Sum(entry => entry.count);

    /// <summary>In the inspection window: takes the item, or puts back what cannot be taken.</summary>
    public Pilot FinishInspecting() => WaitForWindow(WinName.LookUpUI).Press(Key.E).WaitForControl();

    /// <summary>In the backpack window: clicks the slot that holds an item.</summary>
    public Pilot Choose(PropsName name) => Click(
        Opened<KnapsackUI>(WinName.KnapsackUI).items.Find(slot => slot.prop?.model?.info?.name == name)?.btn
        ?? throw new StepFailure($"the backpack shows no {name}"));

    /// <summary>In the backpack window: uses the chosen item, on the waiting lock if there is one.</summary>
    public Pilot UseChosen()
    {
        var window = Opened<KnapsackUI>(WinName.KnapsackUI);
        return Expect("the chosen item can be used", () => window.useButton.IsRunning).Press(Key.E).WaitForControl();
    }

    public Pilot TakeMedicine() => WaitForControl().Press(Key.Tab).Choose(PropsName.YaoPing02).UseChosen();
}

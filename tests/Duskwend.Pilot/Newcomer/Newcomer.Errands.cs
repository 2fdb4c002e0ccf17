namespace Duskwend.Pilot;

internal sealed partial class Newcomer
{
    private const int MostFailures = 6;

    /// <summary>The pitch of the view while looking round, in degrees below level.</summary>
    private const float LookingDown = 22;

    private readonly HashSet<PropsView> opened = [];
    private double shaken = double.NegativeInfinity;

    private void Errand()
    {
        if (BattleBackpackCtrl.Current?.lightProp is null
            && pilot.Props.FirstOrDefault(view => view.model?.m_info?.name == PropsName.Flashlight) is { } torch && route.HasSeen(torch))
        {
            Use(torch);
            return;
        }
        if (BattleBackpackCtrl.Current?.lightProp is Flashligh { lowPower: true, pick: true, isClose: false } flickering
            && flickering.IsRunning && Now - shaken > 30)
        {
            shaken = Now;
            pilot.Step("shake the flashlight").HoldUntil(Key.R, () => !flickering.lowPower, 2);
            return;
        }

        var goal = route.Goal();
        if (goal is not null && route.Knows(goal) && failures < MostFailures)
        {
            route.Found();
            pilot.Step($"go to {goal.Owner.Name} for {Route.Line}");
            if (Holder(goal) is { } holder && !opened.Contains(holder))
                Open(holder);
            else
                Use(goal);
            return;
        }

        failures = 0;
        if (route.IsClueDue && TryClue())
            return;
        Search(goal);
    }

    /// <summary>Walks to the next place about the goal's room, opening what might hold it, and looks round there.</summary>
    private void Search(PropsView? goal)
    {
        if ((goal?.LookPosition ?? Route.NamedSpot()) is not { } spot)
        {
            pilot.Wait(0.5f);
            return;
        }
        if (goal is not null && Holder(goal) is { } holder && route.HasSeen(holder) && !opened.Contains(holder))
        {
            Open(holder);
            return;
        }
        if (route.NextSearch(spot) is not { } place)
            return;
        pilot.Step($"search {place:F1} for {Route.Line}");
        var end = pilot.TryWalkTo(place, 0.4f, IsAlarmed);
        if (end is WalkEnd.Interrupted or WalkEnd.Caught)
            return;
        route.Searched(place);
        if (end == WalkEnd.Arrived)
            LookRound();
    }

    /// <summary>Opens a drawer or a cupboard once; called away on the way, it comes back to it.</summary>
    private void Open(PropsView holder)
    {
        if (Use(holder))
            opened.Add(holder);
    }

    /// <summary>Walks up to a prop, presses it, and deals with the window it opens. Whether it pressed it.</summary>
    private bool Use(PropsView prop)
    {
        var end = pilot.TryWalkTo(prop, IsAlarmed);
        if (end is WalkEnd.Interrupted or WalkEnd.Caught)
            return false;
        if (end != WalkEnd.Arrived || !pilot.TryPress(prop))
        {
            failures++;
            pilot.Wait(0.3f);
            return false;
        }

        pilot.Step($"use {prop.Owner.Name}");
        if (prop is HideProp)
        {
            pilot.TryWaitUntil(() => IsHidden || pilot.IsCaught, 3);
            return true;
        }
        pilot.TryWaitUntil(() => UIController.Instance.currentUI?.winName is WinName.LookUpUI or WinName.KnapsackUI, 1.5f);
        Window();
        pilot.Wait(0.4f);
        return true;
    }

    /// <summary>Reads a window that is open, then takes, puts down or uses as it offers.</summary>
    private bool Window()
    {
        if (UIController.Instance.currentUI is not { isVisiable: true } window)
            return false;
        if (window.winName == WinName.LookUpUI && SceneObject.FindComponent<LookUpUI>() is { } look)
        {
            Read();
            return Click(look.tackBtn) || Click(look.putdownBtn);
        }
        if (window.winName == WinName.KnapsackUI && SceneObject.FindComponent<KnapsackUI>() is { } backpack)
        {
            Read();
            return Click(backpack.useButton) || Click(backpack.closeButton);
        }

        return false;
    }

    private bool Click(UIBtnBase button)
    {
        if (!button.IsRunning || button.Get<Button>() is not { } control || pilot.IsCaught)
            return false;
        pilot.TryWaitUntil(() => CanvasSystem.Current.ReachableControls.Contains(control) || pilot.IsCaught, 3);
        if (!pilot.TryClick(control))
            return false;
        pilot.Wait(0.3f);
        return true;
    }

    private void Read()
    {
        pilot.Frames(2);
        pilot.TryWaitUntil(() => !reader.IsReading || pilot.IsCaught, 120);
    }

    /// <summary>Asks for the clue, and pays for it with dog food if there is any, or else with the video.</summary>
    private bool TryClue()
    {
        if (GameUI.View?.getClueBtn is not { IsRunning: true })
            return false;
        pilot.Step("ask for the clue").Press(Key.H);
        if (!pilot.TryWaitUntil(() => Pilot.Popup.IsRunning, 3))
            return false;
        Read();
        var popup = Pilot.Popup;
        pilot.Click(popup.btn2.Interactable ? popup.btn2 : popup.btn1);
        pilot.TryWaitUntil(() => GameUI.View?.nextKeyItemMark.KeyItemShow() == true, 15);
        route.Found();
        return true;
    }

    /// <summary>On the harder difficulties the goal may lie in a drawer or a cupboard.</summary>
    private PropsView? Holder(PropsView item) => pilot.Props.FirstOrDefault(view => view.model?.m_info?.name is PropsName.Drawer
        or PropsName.DrawerPainted or PropsName.Cupboard
        && (view.Transform.Position - item.Transform.Position) is var offset && offset.Flat.Length() < 0.15f && MathF.Abs(offset.Y) < 0.8f);

    /// <summary>
    /// Turns once round where it stands, at a steady pace, unless something calls it away. The view is tipped down a little,
    /// so that what lies on a stool or a table close by comes into it as well as a figure across the room.
    /// </summary>
    private bool LookRound()
    {
        pilot.Step("look round");
        var frames = (int)(LookRoundSeconds / Pilot.FrameSeconds);
        var degrees = 360f / frames * (habits.Next(2) == 0 ? 1 : -1);
        for (var frame = 0; frame < frames; frame++)
        {
            if (!pilot.HasControl || IsAlarmed())
                return false;
            var pitch = Maths.DeltaAngle(pilot.Role.cameraRoot.LocalEulerAngles.X, LookingDown);
            var tip = Math.Clamp(pitch, -MathF.Abs(degrees), MathF.Abs(degrees));
            pilot.Send(InputEvent.Look(new Vector2(degrees, -tip) / pilot.Role.MouseDegrees)).Frames();
        }

        return true;
    }
}

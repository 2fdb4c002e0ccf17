/*
 * Plays the game with weighted random input for a set stretch of play time, then demands a way
 * back to the menu and a new game that works. Run hooks its watchers to the end of each frame,
 * lets Begin bring the game to a starting point that depends on the seed, and repeats Act until
 * the time is up. WatchForDeadEnds can fail the run at any frame in between. The choices come from
 * one Random made from the seed, so an added or removed draw changes what a given seed plays from
 * there on.
 */
using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>Presses everything at random, then checks that a player could still carry on.</summary>
public sealed class Monkey : Scenario
{
    private static readonly Option<float> Minutes =
        new("--minutes") { Description = "How long the monkey plays.", DefaultValueFactory = _ => 20 };

    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.F11))];
    /// <summary>
    /// Repeats are weights, since Any picks entries evenly: W is three of eight, so the walk tends
    /// forwards.
    /// </summary>
    private static readonly Key[] WalkingKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Alt, Key.R];
    /// <summary>
    /// Weighted in the same way: E has three chances in ten and Escape two.
    /// </summary>
    private static readonly Key[] PlayKeys =
        [Key.E, Key.E, Key.E, Key.MouseRight, Key.Tab, Key.Escape, Key.Escape, Key.Space, Key.H, Key.M];

    private Pilot pilot = null!;
    private Random random = null!;
    private int propsPressed;
    /// <summary>
    /// Frames in a row that WatchForDeadEnds found odd; one normal frame sets it back to zero.
    /// </summary>
    private int oddFrames;

    public override string Name => "monkey";

    public override string Description => "Twenty minutes of random keys, clicks, focus losses, resizes and refused videos.";

    public override IEnumerable<Option> Options => [Minutes];

    public override void Run(Pilot pilot)
    {
        (this.pilot, random) = (pilot, new Random(pilot.Options.Seed));
        // Hooked up before Begin, so the lead into the level is guarded and watched too.
        pilot.FrameEnded += pilot.KeepInsideTheHouse;
        pilot.FrameEnded += WatchForDeadEnds;
        Begin();
        var framesInLevel = 0;
        pilot.FrameEnded += () => framesInLevel += pilot.IsInLevel ? 1 : 0;
        // Counted in played seconds from after the lead: 20 minutes are 1200 seconds of play,
        // however fast the machine runs them.
        for (var end = pilot.PlayedSeconds + pilot.Options.Get(Minutes) * 60; pilot.PlayedSeconds < end;)
        {
            Act();
            RestartIfQuit();
        }

        Console.WriteLine(
            $"the monkey spent {framesInLevel * Pilot.FrameSeconds / 60:F0} minutes in the level, and pressed {propsPressed} props");
        // Act leaves walking keys held from one call to the next, and they would disturb the
        // search for the menu.
        LetGo();
        FindTheMenu();
        pilot.Expect("time runs and nothing is frozen", () => Time.Scale == 1 && !UIController.Instance.isFreezed && !Mixer.Paused);
        pilot.EnterLevel().Expect("the new game has its three hit points", () => pilot.Role.hp == Role.FullHp);
        var start = pilot.Feet;
        pilot.Hold(Key.W).Wait(0.3f).Release(Key.W).Expect("the player can walk", () => pilot.Feet != start);
    }

    /// <summary>Left alone, a monkey would rarely get out of the bedroom, so most seeds are led some way first.</summary>
    private void Begin()
    {
        // Seed 5 gives 0 and only launches; 1 stops after waking on Easy; 2, 3 and 4 play on
        // Normal through one, two or three further acts.
        var lead = pilot.Options.Seed % 5;
        if (lead == 0)
        {
            pilot.Launch().WaitUntil("the game has started", () => GamePlay.Instance.IsStartedUp);
            return;
        }

        var night = new Walkthrough(pilot.LaunchAgain(lead == 1 ? GameModel.Easy : GameModel.Normal).EnterLevel()).Waking();
        // The slice takes lead - 1 acts, so a lead of 3 plays Upstairs and GroundFloor. They build
        // on each other, so their order matters.
        foreach (var act in ((Func<Walkthrough>[])[night.Upstairs, night.GroundFloor, night.Below])[..(lead - 1)])
        {
            pilot.TakeGhostMode();
            act();
        }
    }

    private void Act()
    {
        // Each bound is cumulative, so a case's share is its bound less the one before: 22 in 100
        // for a play key, 6 for any key, 8 for UseSomething.
        switch (random.Next(100))
        {
            case < 22:
                pilot.Press(Any(PlayKeys));
                break;
            case < 28:
                pilot.Press(Any(AllKeys));
                break;
            case < 42:
                // The key stays down while later actions run, until a release happens to draw it
                // or LetGo is called.
                pilot.Hold(Any(WalkingKeys));
                break;
            case < 52:
                pilot.Release(Any(WalkingKeys)).Release(Key.Alt);
                break;
            case < 64:
                pilot.Send(InputEvent.Look(Lean() * new Vector2(900, 250)));
                break;
            // With no control in reach the guard fails, and 64 to 77 fall to the next case, a
            // click on a random pixel.
            case < 78 when CanvasSystem.Current.ReachableControls is { Count: > 0 } controls:
                pilot.TryClick(controls[random.Next(controls.Count)]);
                break;
            case < 82:
                pilot.ClickAt(Pixel());
                break;
            case < 85:
                // A drag: the button goes down at one point, moves to another and is let go there
                // after up to 59 more frames.
                pilot.Send(InputEvent.PointerAt(Pixel())).Hold(Key.MouseLeft).Frames(2).Send(InputEvent.PointerAt(Pixel()));
                pilot.Frames(random.Next(60)).Release(Key.MouseLeft);
                break;
            case < 87:
                // Both sticks are centred again afterwards, or they would go on steering during
                // the actions that follow.
                pilot.Send(InputEvent.LeftStick(Lean())).Send(InputEvent.RightStick(Lean())).Frames(20);
                pilot.Send(InputEvent.LeftStick(default)).Send(InputEvent.RightStick(default));
                break;
            case < 89:
                pilot.Step("lose the focus").Send(InputEvent.Focus(false)).Frames(random.Next(90)).Send(InputEvent.Focus(true));
                break;
            case < 90:
                pilot.Resize(random.Next(640, 2560), random.Next(480, 1080));
                break;
            case < 92:
                pilot.Frames(1, seconds: random.NextSingle());
                break;
            default:
                UseSomething();
                break;
        }

        // One time in four the pause is 0 to 2 frames, so that actions crowd together; otherwise
        // it is 0 to 29.
        pilot.Frames(random.Next(4) == 0 ? random.Next(3) : random.Next(30));
    }

    /// <summary>Goes to one of the nearer props and presses it.</summary>
    private void UseSomething()
    {
        // Keys still held from Act would pull against the walk to the prop.
        LetGo();
        if (!pilot.HasControl || pilot.Role.ContainBuff(BuffID.Hiding))
            return;

        var near = pilot.Props.Where(prop => prop.showInteractionUI)
            .OrderBy(prop => Vector3.Distance(prop.LookPosition, pilot.Eye)).Take(10).ToArray();
        // Eight played seconds for the walk, so a prop that can't be reached does not use up the
        // run.
        var patience = pilot.PlayedSeconds + 8;
        // The length is tested first because Any can't choose from an empty array. The "is var"
        // part only names the choice.
        if (near.Length > 0 && Any(near) is var chosen
            && pilot.Step($"try {chosen.Owner.Name}")
                .TryWalkTo(chosen, () => !pilot.HasControl || pilot.PlayedSeconds > patience) == WalkEnd.Arrived)
        {
            propsPressed += pilot.TryPress(chosen) ? 1 : 0;
        }
    }

    /// <summary>Does what a player would who wants out: confirms, skips and goes back, until the level can be given up.</summary>
    private void FindTheMenu()
    {
        pilot.Resize(1280, 720).Step("find the way to the menu").Wait(2);
        // The wait of 1.1 s is the loop's step, so each attempt has time to take effect before the
        // next look.
        for (var deadline = pilot.PlayedSeconds + 240; pilot.PlayedSeconds < deadline; pilot.Wait(1.1f))
        {
            RestartIfQuit();
            var overlays = Pilot.Overlays;
            if (pilot.HasControl && !pilot.IsCaught)
                pilot.Expect("time runs in the level", () => Time.Scale == 1).GiveUp();

            // The menu on top is not enough: its start button must also be reachable, or something
            // still covers it.
            if (UIController.Instance.currentUI?.viewBase is MainUI menu && CanvasSystem.Current.ReachableControls.Contains(menu.btnStart))
                return;

            var choices = CanvasSystem.Current.ReachableControls;
            // Skipping comes first, then the prompt's button. If neither takes a click, a random
            // control is tried one time in three, and Escape is pressed when that is not drawn or
            // fails.
            if (!(pilot.TryClick(overlays.SkipAnimUI.skipBtn) || pilot.TryClick(SceneObject.FindComponent<PromptAnimation>()?.btn)))
            {
                _ = random.Next(3) == 0 && choices.Count > 0 && pilot.TryClick(choices[random.Next(choices.Count)])
                    ? pilot
                    : pilot.Press(Key.Escape);
            }
        }

        pilot.Fail("there is no way back to the menu");
    }

    /// <summary>States that more random presses would get out of again, but that a player would take for a broken game.</summary>
    private void WatchForDeadEnds()
    {
        // The first match names the oddity, and null means all is well or the bare HUD is not up.
        // A held left button excuses a HUD that does not answer, as in the midst of a drag.
        var oddity = Player.player.role is not { } role || !GameUI.IsOnTop || !Input.IsCaptured ? null
            : Time.Scale == 0 ? "time stands still on the bare HUD"
            : !role.HasControl || !role.roleCamera.IsRunning ? "the HUD is up but the player is not in control"
            : role.ContainBuff(BuffID.Hiding) != role.ContainBuff(BuffID.Hide) ? "the player is half hidden"
            : role.ContainBuff(BuffID.Hide) && BattleBackpackCtrl.Current?.hideProp is null ? "the player is hidden in nothing"
            : !CanvasSystem.Current.ReachableControls.Contains(GameUI.View!.bagBtn) && !Input.IsHeld(Key.MouseLeft)
                ? "the HUD does not answer"
            : null;
        oddFrames = oddity is null ? 0 : oddFrames + 1;
        // Passing moments are allowed: at 60 frames a second this would be 240 odd frames, failing
        // on the next. A change from one oddity to another does not restart the count, and the
        // latest is reported.
        if (oddFrames > 4 / Pilot.FrameSeconds)
            pilot.Fail(oddity!);
    }

    private void RestartIfQuit()
    {
        // Random presses can quit the game, and the steps that follow need a running one.
        if (pilot.Runtime.IsQuitting)
            pilot.Launch().WaitUntil("the game has started again", () => GamePlay.Instance.IsStartedUp);
    }

    private void LetGo()
    {
        Array.ForEach(WalkingKeys, key => pilot.Release(key));
        pilot.Frames();
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Each axis runs from -1 to 1: a draw of 0.75 gives 0.5.
    /// </summary>
    private Vector2 Lean() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;

    private Vector2 Pixel() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

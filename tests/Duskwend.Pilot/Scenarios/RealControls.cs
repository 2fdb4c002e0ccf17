/*
 * Drives a level through xdotool, so that keys and mouse movements pass through the X server and
 * the game's window before they count. Run launches the game, finds and focuses the window, has a
 * Controls reader run at the end of each frame, and then checks walking, turning, the backpack and
 * the capture of the pointer, in that order. Await keeps frames running until an effect shows,
 * since the events arrive in their own time.
 */
using Duskwend.Desktop;

namespace Duskwend.Pilot;

/// <summary>The whole way from the X server to the player, with xdotool as the hands.</summary>
public sealed class RealControls : Scenario
{
    private const int Nudges = 10;

    public override string Name => "controls";

    public override string Description => "Walks, looks and opens the backpack with a real keyboard and mouse, worked by xdotool.";

    public override TestMode TestMode => OperatingSystem.IsLinux() ? TestMode.InWindow : TestMode.Never;

    public override bool NeedsWindow => true;

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().EnterLevel();
        var window = pilot.Window!;
        var id = Shell.Run("xdotool", "search", "--sync", "--pid", $"{Environment.ProcessId}", "--name", "^Duskwend$");
        // The later key commands name no window and so go to the one with the focus, which must
        // therefore be ours before any key is sent.
        Shell.Run("xdotool", "windowfocus", "--sync", id, "mousemove", "--window", id, "300", "300");
        var controls = new Controls(window);
        pilot.FrameEnded += controls.Read;
        Await(pilot, "the mouse is captured", () => pilot.HasControl && window.HoldsPointer);

        var (start, forward) = (pilot.Feet, pilot.Role.Transform.Forward);
        Shell.Run("xdotool", "keydown", "w");
        // The dot product counts only movement along the direction faced at the start, so a slide
        // sideways adds nothing.
        Await(pilot, "W walks forwards", () => Vector3.Dot(pilot.Feet - start, forward) > 0.2f);
        Shell.Run("xdotool", "keyup", "w");
        // A W still held would keep her walking while the sweeps below measure the turn.
        Await(pilot, "the key is let go", () => !Input.IsHeld(Key.W));

        var slow = Sweep(pilot, frameSeconds: 1f / 20, framesANudge: 1);
        // Both sweeps last half a second of game time: 10 nudges of 1 frame at 1/20 s, and 10 of
        // 12 frames at 1/240 s.
        var fast = Sweep(pilot, frameSeconds: 1f / 240, framesANudge: 12);
        pilot.Expect($"right and down turn the view right and down, not by {slow}", () => slow is { X: > 3, Y: > 0.5f });
        pilot.Expect($"the same turn at 20 and 240 frames a second, not {slow} and {fast}", () => Vector2.Distance(slow, fast) < 0.1f);

        Shell.Run("xdotool", "key", "Tab");
        Await(pilot, "the backpack opens", () => UIController.Instance.Get(WinName.KnapsackUI).isVisiable);
        Await(pilot, "the pointer is let go", () => !window.HoldsPointer);
        Shell.Run("xdotool", "mousemove", "--window", id, "100", "50");
        // xdotool counts down from the top and the game up from the bottom, so 50 becomes
        // Screen.Height - 50.
        Await(pilot, "the pointer is where it was put", () => Input.PointerPosition == new Vector2(100, Screen.Height - 50));
        pilot.Wait(2).Shot("backpack");
        Shell.Run("xdotool", "key", "Escape");
        Await(pilot, "the mouse is captured again", () => window.HoldsPointer);
    }

    /// <summary>The X server keeps its own time, so each frame gives it a moment.</summary>
    private static void Await(Pilot pilot, string what, Func<bool> condition) => pilot.WaitUntil(
        what,
        () =>
        {
            Thread.Sleep(10);
            return condition();
        },
        seconds: 30);

    /// <summary>Moves the mouse right and down, and answers the change of yaw and pitch.</summary>
    private static Vector2 Sweep(Pilot pilot, float frameSeconds, int framesANudge)
    {
        var eye = pilot.Role.roleCamera.Transform;
        var before = pilot.Wait(1).Role.roleCamera.Transform.EulerAngles;
        for (var nudge = 0; nudge < Nudges; nudge++)
        {
            Shell.Run("xdotool", "mousemove_relative", "12", "3");
            pilot.Frames(framesANudge, frameSeconds);
        }

        // Events arrive in order, so once this key has, so has every movement.
        Shell.Run("xdotool", "key", "z");
        Await(pilot, "the movements have arrived", () => Input.WasPressed(Key.Z));
        pilot.Wait(0.5f);
        // The axes cross over: turning about Y is yaw and becomes the result's X, turning about X
        // is pitch and becomes its Y.
        return new Vector2(Maths.DeltaAngle(before.Y, eye.EulerAngles.Y), Maths.DeltaAngle(before.X, eye.EulerAngles.X));
    }
}

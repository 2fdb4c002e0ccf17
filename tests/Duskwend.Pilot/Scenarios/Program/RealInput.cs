/*
 * Sends keys and pointer movements through the X server with xdotool and checks how the game's
 * player and view respond. Controls.Read is hooked to the end of each frame, and the Xdotool
 * helper steps a few frames after each command, so the input has arrived before anything is
 * measured. The window must have the focus first; the walk, the turns and the bag follow, and
 * Escape captures the mouse again.
 */
using Duskwend.Desktop;

namespace Duskwend.Pilot;

/// <summary>Drives the real window from outside, through the X server, as a keyboard and a mouse do.</summary>
public sealed class RealInput : Scenario
{
    /// <summary>
    /// Pointer counts moved on each axis in a run. It must divide evenly by the numbers of moves
    /// below, or the integer division would lose counts: 120 / 1 and 120 / 12 are both exact.
    /// </summary>
    private const int Counts = 120;

    public override string Name => "real-input";

    public override string Description =>
        "With xdotool: W walks, the mouse turns the view alike at any frame rate, and a window frees the pointer.";

    public override TestMode TestMode => OperatingSystem.IsLinux() ? TestMode.InWindow : TestMode.Never;

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain().EnterLevel();
        var controls = new Controls(pilot.Window ?? throw new StepFailure("this scenario needs --window"));
        pilot.FrameEnded += controls.Read;

        // Without a window manager nobody else gives the window the focus.
        Xdotool(pilot, "search --sync --name ^Duskwend$ windowfocus --sync mousemove --window %1 400 300");
        Xdotool(pilot, "mousemove_relative 1 0").WaitForControl().Wait(0.5f);

        // Taken before the key goes down: the dot product with the old forward direction measures
        // progress ahead and leaves out any sideways drift.
        var (start, ahead) = (pilot.Feet, pilot.Role.Transform.Forward);
        Xdotool(pilot, "keydown w").Wait(0.4f);
        Xdotool(pilot, "keyup w")
            .Expect("W has walked forwards and stopped", () => Vector3.Dot(pilot.Feet - start, ahead) > 0.6f && !pilot.Role.isMove);

        // The same 120 counts arrive as one move at 15 frames a second and as twelve moves of 10
        // at 240. Equal turns show that the look does not depend on the length of a frame.
        foreach (var (framesPerSecond, moves) in ((int, int)[])[(15, 1), (240, 12)])
        {
            var before = View(pilot);
            for (var move = 0; move < moves; move++)
                Xdotool(pilot, $"mousemove_relative {Counts / moves} {Counts / moves}", 1f / framesPerSecond);

            var turn = View(pilot) - before;
            pilot.Expect(
                $"the view to turn right and down by {Counts * pilot.Role.MouseDegrees} degrees "
                    + $"at {framesPerSecond} frames a second; it turned {turn}",
                () => Vector2.Distance(turn, new Vector2(Counts * pilot.Role.MouseDegrees)) < 0.2f);
        }

        // Kept to show that moving the pointer over the open bag leaves the view where it was.
        var view = View(pilot);
        Xdotool(pilot, "key Tab").WaitForWindow(WinName.KnapsackUI);
        Xdotool(pilot, "search --name ^Duskwend$ mousemove --window %1 200 100");
        // X counts rows from the top and the game from the bottom, so 100 down is Height - 100.
        pilot.Expect("the pointer is free", () => Input.PointerPosition == new Vector2(200, Screen.Height - 100) && View(pilot) == view);
        Xdotool(pilot, "key Escape").WaitUntil("the mouse is captured again", () => pilot.HasControl);
    }

    /// <summary>
    /// DeltaAngle makes the pitch signed, 350 becoming -10, so that crossing the horizon causes no
    /// jump of 360 in the difference.
    /// </summary>
    private static Vector2 View(Pilot pilot) =>
        new(pilot.Role.Transform.EulerAngles.Y, Maths.DeltaAngle(0, pilot.Role.cameraRoot.LocalEulerAngles.X));

    /// <summary>The closing question is answered only after the server has sent the events on, so the next frames find them.</summary>
    private static Pilot Xdotool(Pilot pilot, string command, float frameSeconds = Pilot.FrameSeconds)
    {
        pilot.Step($"xdotool {command}");
        Shell.Run("xdotool", command.Split(' '));
        Shell.Run("xdotool", "getmouselocation");
        // The frame length is passed on, which is how the turning test sets its frame rate.
        return pilot.Frames(4, frameSeconds);
    }
}

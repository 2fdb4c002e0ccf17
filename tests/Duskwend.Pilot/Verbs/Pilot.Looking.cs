namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    public Role Role => Player.player.role ?? throw new StepFailure("there is no player in the game");

    public Vector3 Feet => Role.characterController.Feet;

    public Vector3 Eye => Role.roleCamera.Transform.Position;

    /// <summary>Whether the keys and the mouse move the player now.</summary>
    public bool HasControl => Player.player.role is { HasControl: true } && Input.IsCaptured;

    public bool IsCaught => Player.player.role is { playerDie: true };

    /// <summary>How fast a slower hand may turn the view; none turns it at once.</summary>
    public float? MostDegreesPerSecond { get; set; }

    /// <summary>How many seconds to give a tutorial page before closing it.</summary>
    public Func<float>? SecondsToRead { get; set; }

    /// <summary>The degrees between the view and the last aim asked for.</summary>
    private float AimError { get; set; }

    public Pilot LookAt(Vector3 point)
    {
        // The head sways a little, so the aim is corrected a few times; a slow hand takes as long as it needs.
        for (var i = 0; i < 3 || (MostDegreesPerSecond is not null && AimError > 1 && i < 240); i++)
            Aim(point - Eye).Frames();

        return this;
    }

    public Pilot Face(float yaw, float pitch = 0) => Aim(Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward).Frames();

    /// <summary>Waits out wake-ups and cut-scenes, and reads the tutorial pages away.</summary>
    public Pilot WaitForControl(float seconds = 60) =>
        TryWaitForControl(seconds) ? this : Fail(IsCaught ? "the player was caught" : $"the player had no control for {seconds} s");

    /// <summary>As <see cref="WaitForControl"/>; false when the player has been caught or the time is up.</summary>
    public bool TryWaitForControl(float seconds = 60)
    {
        for (var deadline = PlayedSeconds + seconds; !HasControl; Frames())
        {
            if (IsCaught || PlayedSeconds > deadline)
                return false;

            DismissTutorial();
        }

        return true;
    }

    /// <summary>Moves the mouse so that the view points that way in the next frame.</summary>
    private Pilot Aim(Vector3 direction)
    {
        var wanted = Quaternion.Look(direction).EulerAngles;
        var yaw = Maths.DeltaAngle(Role.Transform.EulerAngles.Y, wanted.Y);
        var pitch = Maths.DeltaAngle(Role.cameraRoot.LocalEulerAngles.X, wanted.X);
        var turn = new Vector2(yaw, -pitch);
        AimError = turn.Length();
        if (MostDegreesPerSecond * FrameSeconds is { } most && AimError > most)
            turn *= most / AimError;
        return Send(InputEvent.Look(turn / Role.MouseDegrees));
    }

    private void DismissTutorial()
    {
        if (Player.player.role is null || Overlays is not { teachPoupu: { IsRunning: true } page } root)
            return;

        Step("close the tutorial page").Wait(SecondsToRead?.Invoke() ?? 0.5f);
        ClickAt(page.sureBtn.Rect.ScreenRect.Center).Wait(0.5f);

        // The page about hit points is followed by an offer.
        if (root.commonPoupu.IsRunning)
            ClickAt(root.commonPoupu.close.Rect.ScreenRect.Center).Wait(0.5f);
    }
}

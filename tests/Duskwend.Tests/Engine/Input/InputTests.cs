namespace Duskwend.Tests;

public sealed class InputTests
{
    [Fact]
    public void APressThatEndsWithinOneFrameIsSeenOnce()
    {
        using var run = new TestRun();
        Input.Push(InputEvent.Down(Key.E));
        Input.Push(InputEvent.Up(Key.E));
        run.Frames();
        Assert.True(Input.WasPressed(Key.E) && !Input.IsHeld(Key.E));
        run.Frames();
        Assert.False(Input.WasPressed(Key.E));
    }

    [Fact]
    public void LosingTheFocusLetsGoOfKeysAndMouse()
    {
        using var run = new TestRun();
        Input.WantsCapture = true;
        Input.Push(InputEvent.Down(Key.W));
        Input.Push(InputEvent.Look(new Vector2(3, 0)));
        run.Frames();
        Assert.Equal((1f, new Vector2(3, 0)), (Input.Axis("Vertical"), Input.LookDelta));

        Input.Push(InputEvent.Focus(false));
        Input.Push(InputEvent.Look(new Vector2(3, 0)));
        run.Frames();
        Assert.Equal((0f, Vector2.Zero, false), (Input.Axis("Vertical"), Input.LookDelta, Input.IsCaptured));
    }
}

namespace Duskwend.Pilot;

public sealed partial class Pilot
{
    /// <summary>A quick press: down and up inside one frame.</summary>
    public Pilot Press(Key key)
    {
        Step($"press {key}");
        return Hold(key).Release(key).Frames();
    }

    /// <summary>Takes effect in the next frame, as <see cref="Release"/> does.</summary>
    public Pilot Hold(Key key) => Send(InputEvent.Down(key));

    public Pilot Release(Key key) => Send(InputEvent.Up(key));

    /// <summary>Moves the free pointer to a pixel, counted from the bottom left, and clicks there.</summary>
    public Pilot ClickAt(Vector2 pixel) => Send(InputEvent.PointerAt(pixel)).Frames().Hold(Key.MouseLeft).Release(Key.MouseLeft).Frames();

    public Pilot Send(InputEvent inputEvent)
    {
        Input.Push(inputEvent);
        return this;
    }
}

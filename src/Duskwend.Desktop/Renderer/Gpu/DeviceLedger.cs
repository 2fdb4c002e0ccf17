using System.Diagnostics;

namespace Duskwend.Desktop;

/// <summary>Counts what a frame asks of the device and times the calls in which the driver does the drawing.</summary>
internal sealed class DeviceLedger
{
    private long driverTicks;
    private int drawCalls, stateChanges;

    /// <summary>Times a call that draws; dispose of it once the call returns.</summary>
    public DriverCall Draw()
    {
        drawCalls++;
        return new DriverCall(this);
    }

    /// <summary>Times a call that clears, sends pixels or shows the frame.</summary>
    public DriverCall Work() => new(this);

    /// <summary>Whether a picture was decoded and sent, or let go, since the count began.</summary>
    public bool HasMovedPictures { get; private set; }

    public void Changed() => stateChanges++;

    public void MovedPicture() => HasMovedPictures = true;

    /// <summary>The frame's cost, given how long it took in all; the count begins again.</summary>
    public FrameCost Close(long frameTicks)
    {
        var cost = new FrameCost(Stopwatch.GetElapsedTime(0, Math.Max(0, frameTicks - driverTicks)), drawCalls, stateChanges);
        (driverTicks, drawCalls, stateChanges, HasMovedPictures) = (0, 0, 0, false);
        return cost;
    }

    public readonly ref struct DriverCall(DeviceLedger ledger)
    {
        private readonly long started = Stopwatch.GetTimestamp();

        public void Dispose() => ledger.driverTicks += Stopwatch.GetTimestamp() - started;
    }
}

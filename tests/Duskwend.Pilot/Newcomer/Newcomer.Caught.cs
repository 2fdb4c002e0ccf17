namespace Duskwend.Pilot;

internal sealed partial class Newcomer
{
    private (double Time, Vector3 Place, double Warning)? caughtAt;
    private double lastNoted = double.NaN;

    /// <summary>Notes the moment of a catch as it happens, whatever the newcomer is busy with.</summary>
    private void NoteCatch()
    {
        if (!pilot.IsCaught)
            caughtAt = null;
        else if (caughtAt is null)
        {
            var isWarned = Now - awareness.LastCue <= Awareness.Faded && awareness.ApproachBegan is not null;
            caughtAt = (Now, pilot.Feet, isWarned ? Now - awareness.ApproachBegan!.Value : 0);
            pictures.Catch(Catches.Count + 1);
        }
    }

    /// <summary>Sits through a catch, and notes it once.</summary>
    private void Caught(double began)
    {
        if (caughtAt is { } moment && moment.Time != lastNoted)
        {
            lastNoted = moment.Time;
            Note(began, moment);
        }

        pilot.TryWaitUntil(() => !pilot.IsInLevel || Pilot.Overlays.SkipAnimUI is { IsRunning: true, canPress: true }, 30);
        Read();
        if (Pilot.Overlays.SkipAnimUI is { IsRunning: true, canPress: true })
            pilot.Press(Key.Space);
        for (var deadline = Now + 60; pilot.IsInLevel && Now < deadline && !pilot.TryWaitForControl(0.5f);)
        {
            if (Pilot.Popup.IsRunning)
            {
                Read();
                pilot.TryClick(Pilot.Popup.btn1);
            }
        }
        if (pilot.HasControl)
            Gather();
    }

    /// <summary>Says where and when she caught the newcomer, and how long it had known that she was coming.</summary>
    private void Note(double began, (double Time, Vector3 Place, double Warning) moment)
    {
        var (time, place, warning) = moment;
        var caught = new Catch((time - began) / 60, Rooms.At(place + Vector3.Up * 0.5f)?.Name ?? "no room", place, warning, Route.Line) { At = time };
        Catches.Add(caught);
        Console.WriteLine($"newcomer: {caught}");
        pilot.Step($"caught ({caught})");
    }

    /// <summary>While the newcomer cannot walk: a cut-scene, a page or a window, or something still to read.</summary>
    private void WithoutControl()
    {
        if (reader.IsReading)
        {
            pilot.Frames();
            return;
        }
        if (Window())
            return;
        if (Pilot.Popup.IsRunning && Pilot.Popup.close.IsRunning && Player.player.role is { isDead: false })
        {
            Read();
            pilot.TryClick(Pilot.Popup.close);
            return;
        }

        // The pilot's own wait closes a tutorial page once it has been read.
        pilot.TryWaitForControl(0.25f);
    }
}

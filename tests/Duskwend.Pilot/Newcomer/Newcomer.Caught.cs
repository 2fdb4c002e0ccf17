namespace Duskwend.Pilot;

internal sealed partial class Newcomer
{
    /// <summary>Notes the catch, sits through it, and takes the way back that the game offers.</summary>
    private void Caught(double began)
    {
        var place = pilot.Feet;
        var warning = Now - awareness.LastCue <= Awareness.Faded && awareness.ApproachBegan is { } first ? Now - first : 0;
        var caught = new Catch((Now - began) / 60, Rooms.At(place + Vector3.Up * 0.5f)?.Name ?? "no room", place, warning);
        Catches.Add(caught);
        Console.WriteLine($"newcomer: {caught}");
        pictures.Catch(Catches.Count);
        pilot.Step($"caught ({caught})");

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

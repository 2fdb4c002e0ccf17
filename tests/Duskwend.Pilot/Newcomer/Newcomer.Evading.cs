namespace Duskwend.Pilot;

internal sealed partial class Newcomer
{
    /// <summary>Having seen her, walks to a place out of her sight; the flight is planned afresh every second.</summary>
    private void Flee(Vector3 her)
    {
        // With nowhere better to be, it goes on about its task, and minds her again only if she comes close or gives chase.
        if (flight.Away(pilot.Feet, her) is not { } place || Vector3.Distance(place, pilot.Feet) < 0.6f)
        {
            boldSince = Now;
            Errand();
            return;
        }
        pilot.Step($"walk away from her at {her:F1}, to {place:F1}");
        pilot.TryWalkTo(place, 0.4f, Soon(1));
    }

    /// <summary>Having heard her coming, goes into the nearest hiding place that it knows, or else away from the sound.</summary>
    private void Hide()
    {
        var way = new NavigationPath();
        var place = route.HidingPlaces.Where(place => place.IsRunning)
            .Select(place => (Place: place, Length: Navigation.FindPath(pilot.Feet, place.outTrans.Position, way) ? way.Length : float.NaN))
            .Where(each => float.IsFinite(each.Length)).DefaultIfEmpty().MinBy(each => each.Length).Place;
        if (place is null)
        {
            // Knowing of no hiding place, it goes away from where she seems to be; warned of her and no more, it goes on.
            if (awareness.Heard(Now) is { } sound)
                Flee(Guess(sound));
            else if (awareness.LastSeenAt is { } seen && Now - awareness.LastKnownSight < Awareness.Faded)
                Flee(seen);
            else
                Errand();
            return;
        }

        pilot.Step($"hide in {place.Owner.Name}");
        var end = pilot.TryWalkTo(place, () => Known.Seen is not null);
        if (end == WalkEnd.Arrived && pilot.TryPress(place))
            pilot.TryWaitUntil(() => IsHidden || pilot.IsCaught, 3);
    }

    /// <summary>Where a sound seems to come from: its pan gives the side, its loudness the distance; ahead is assumed.</summary>
    private Vector3 Guess(Hearing.Sound sound)
    {
        var bearing = pilot.Role.Transform.EulerAngles.Y + float.RadiansToDegrees(MathF.Asin(Math.Clamp(sound.Pan / 0.8f, -1, 1)));
        return pilot.Feet + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * sound.Distance;
    }

    private void ComeOut()
    {
        if (GameUI.View?.hideBtn is not { IsRunning: true })
        {
            pilot.Frames(10);
            return;
        }
        pilot.Step("come out").Press(Key.E);
        pilot.TryWaitUntil(() => !IsHidden || pilot.IsCaught, 3);
        pilot.Wait(0.4f);
    }

    /// <summary>
    /// With the taser in hand it goes towards her when it sees her out of reach or hears her, and searches the storey where
    /// it last met her while it does neither.
    /// </summary>
    private void Hunt()
    {
        if (!HoldsLoadedTaser)
        {
            Errand();
            return;
        }
        if (Known.Seen is { } her && Vector3.Distance(her, pilot.Feet) > TaserRange)
        {
            // Seen beyond the taser's reach, as she weeps or stands, it goes towards her until she is within it.
            pilot.Step($"go towards her at {her:F1}").TryWalkTo(her, TaserRange - 1,
                () => Known.Seen is not { } now || Vector3.Distance(now, pilot.Feet) <= TaserRange || awareness.Heard(Now) is not null);
            return;
        }
        if (Known.Seen is { } near)
        {
            pilot.LookAt(near + Vector3.Up * 1.3f);
            return;
        }
        if (awareness.Heard(Now) is { } sound)
        {
            var (there, soon) = (Guess(sound), Soon(1));
            pilot.LookAt(there + Vector3.Up * 1.3f).TryWalkTo(there, TaserRange - 2, () => Known.Seen is not null || soon());
            return;
        }

        // It searches that storey room by room, nearest first, as a player who knows only that she is somewhere there would:
        // through every doorway that it comes to, whether or not it has been through it before.
        var lastMet = Catches.Count > 0 && Catches[^1].At > awareness.LastKnownSight ? Catches[^1].Place : awareness.LastSeenAt;
        var storey = lastMet?.Y ?? pilot.Feet.Y;
        var places = PlacesToSearch(storey);
        huntedThrough.RemoveWhere(place => !places.Contains(place));
        if (places.All(huntedThrough.Contains))
            huntedThrough.Clear();
        var next = places.Where(place => !huntedThrough.Contains(place)).DefaultIfEmpty(pilot.Feet)
            .MinBy(place => Vector3.Distance(place, pilot.Feet));
        if (Vector3.Distance(next, pilot.Feet) < 1.5f)
        {
            huntedThrough.Add(next);
            pilot.Frames();
            return;
        }
        // A room that cannot be reached, as one still locked, is passed over until the next time round.
        if (pilot.TryWalkTo(next, 0.5f, () => Known.Seen is not null || awareness.Heard(Now) is not null)
            is WalkEnd.NoWay or WalkEnd.LockedOut or WalkEnd.Stuck)
            huntedThrough.Add(next);
    }

    /// <summary>The middle of each part of each room of a storey, on the floor; worked out once for each storey.</summary>
    private List<Vector3> PlacesToSearch(float storey)
    {
        if (searchPlaces is { } known && MathF.Abs(known.Storey - storey) < 1)
            return known.Places;
        var places = Rooms.All.Where(room => MathF.Abs(room.Storey.Floor - storey) < 1)
            .SelectMany(room => room.Spaces.Select(space => room.Storey.Point(space.Center.X, space.Center.Y)))
            .Select(place => Navigation.Surface?.NearestPoint(place, 1.5f)).OfType<Vector3>().ToList();
        searchPlaces = (storey, places);
        return places;
    }

    /// <summary>Fires the taser at her when she is seen within its reach.</summary>
    private bool TryShoot()
    {
        if (!HoldsLoadedTaser || Known.Seen is not { } her || Vector3.Distance(her, pilot.Feet) > TaserRange)
            return false;
        pilot.Step("fire the taser").LookAt(her + Vector3.Up * 1.3f);
        if (sight.Ghost() is null)
            return true;
        pilot.Press(Key.MouseRight).Wait(0.7f);
        return true;
    }

    /// <summary>The last chase: there is no hiding from her, only the way out.</summary>
    private void Escape() =>
        pilot.TryWalkTo(Spots.Underpass.Exit.Position, until: () => BattleController.Instance.CurrentNode?.nodeType == NodeType.Animator);
}

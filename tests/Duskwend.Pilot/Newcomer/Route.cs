namespace Duskwend.Pilot;

/// <summary>
/// What the newcomer knows of the way: the room and the spot that the task line names, the goal itself once it has been
/// seen or the clue has marked it, and the rooms and hiding places that it has seen.
/// </summary>
internal sealed class Route(Pilot pilot, Sight sight)
{
    /// <summary>So long without finding a goal, and the newcomer asks for a clue.</summary>
    public const float ClueAfter = 180;

    private const float PropSight = 10;
    private const float SearchSpacing = 2.2f;

    private readonly HashSet<Room> entered = [];
    private readonly HashSet<HideProp> hidingPlaces = [];
    private readonly HashSet<PropsView> seen = [];
    private readonly List<Vector3> searched = [];
    private int task = -1;
    private double lastFound;

    public static GameProgressData? Task => BattleController.Instance.GetCtrl<BattleProgressCtrl>()?.GetCurrentProgress();

    public static TaskLine Line => (TaskLine)(Task?.taskID ?? 0);

    public IReadOnlyCollection<HideProp> HidingPlaces => hidingPlaces;

    public IReadOnlyCollection<Room> Entered => entered;

    /// <summary>The last stage of the night: out through the underpass, where hiding gains nothing.</summary>
    public static bool IsEscaping => Line == TaskLine.Escape;

    /// <summary>The key that she carries is had only by felling her.</summary>
    public bool IsHunting => Line == TaskLine.TakeGhostsKey && Goal() is null;

    /// <summary>What the task line leads to now, once it is in the house to be found.</summary>
    public PropsView? Goal()
    {
        if (Task is not { } step)
            return null;
        var line = (TaskLine)step.taskID;
        if (line != TaskLine.Escape && step.id != task)
            (task, lastFound) = (step.id, pilot.PlayedSeconds);

        // A task line may ask for a step on the way to its prop: the lesson's wardrobe, the wire, a fresh cartridge.
        if (line == TaskLine.HideThenSeeDrawing && Shown(PropsName.CabinetTeach) is { } lesson && Shown(PropsName.Drawing01) is null)
            return lesson;
        if (line is TaskLine.CutGreenWire or TaskLine.CutRightWire && Shown(PropsName.WireGreen) is { } wire)
            return wire;
        var needsTaser = line is TaskLine.TakeGhostsKey or TaskLine.CutGreenWire or TaskLine.CutRightWire;
        if (needsTaser && BattleBackpackCtrl.Current?.armProp is TaserProp { takeBullet: false }
            && Shown(PropsName.TaserBullet) is not null)
        {
            return pilot.Prop(PropsName.TaserBullet);
        }
        var prop = BattlePropsCtrl.Current?.GetProps(step.propID)?.m_view;
        if (prop is PropsView { IsRunning: true } view && RoomOf(view.LookPosition) is not null)
            return view;

        // The next storey's task line shows before its props are there: the way down is the glowing frame that the badge fits.
        return pilot.Carried(PropsName.Badge) > 0 ? Shown(PropsName.BadgeFrame) : null;
    }

    /// <summary>The room that a thing is in, or for a door, one of the two that it joins.</summary>
    public static Room? RoomOf(Vector3 point) =>
        (from reach in (float[])[0, 0.4f, 0.8f, 1.2f]
         from yaw in Enumerable.Range(0, 8)
         select Rooms.At(point + Quaternion.Euler(0, yaw * 45, 0) * Vector3.Forward * reach)).FirstOrDefault(room => room is not null);

    /// <summary>The room and spot that the task line names, whether or not its prop is there yet.</summary>
    public static Vector3? NamedSpot() => Task is { propID: not BattleProgressCtrl.NoProp } step
        && BattlePropsCtrl.Current?.GetProps(step.propID)?.m_view is PropsView view && RoomOf(view.LookPosition) is not null
            ? view.LookPosition
            : null;

    public bool Knows(PropsView goal) =>
        seen.Contains(goal) || (GameUI.View?.nextKeyItemMark is { } mark && mark.KeyItemShow() && mark.keyPropView == goal);

    public bool HasSeen(PropsView prop) => seen.Contains(prop);

    public bool IsClueDue => pilot.PlayedSeconds - lastFound >= ClueAfter;

    /// <summary>Whether this room is new to the newcomer: it has not yet looked all round it.</summary>
    public bool IsNew(Room room) => !entered.Contains(room);

    /// <summary>The room is not new again.</summary>
    public void LookedRound(Room room) => entered.Add(room);

    /// <summary>Takes in what is in sight now.</summary>
    public void Notice()
    {
        var goal = Goal();
        foreach (var prop in pilot.Props)
        {
            if (seen.Contains(prop) || !sight.Sees(prop.LookPosition, prop.Owner, PropSight))
                continue;
            seen.Add(prop);
            if (prop is HideProp place)
                hidingPlaces.Add(place);
            if (prop == goal)
                lastFound = pilot.PlayedSeconds;
        }
    }

    /// <summary>Where to look next for the goal: by the spot that the task line names, then about its room.</summary>
    public Vector3? NextSearch(Vector3 spot)
    {
        var room = RoomOf(spot)!;
        var floor = room.Storey.Floor;
        List<Vector3> places = [];
        foreach (var box in room.Boxes)
        {
            for (var x = box.Min.X + SearchSpacing / 2; x < box.Max.X; x += SearchSpacing)
            {
                for (var z = box.Min.Z + SearchSpacing / 2; z < box.Max.Z; z += SearchSpacing)
                    places.Add(new Vector3(x, floor, z));
            }
        }

        var near = Navigation.Surface?.NearestPoint(spot.WithY(floor + 0.3f), 1.5f);
        var inside = places.Select(place => Navigation.Surface?.NearestPoint(place + Vector3.Up * 0.3f, 1)).OfType<Vector3>()
            .Where(place => room.Contains(place + Vector3.Up * 0.5f));
        var open = (near is { } first ? inside.Prepend(first) : inside)
            .Where(place => searched.TrueForAll(done => Vector3.Distance(done, place) > 1)).ToList();
        if (open.Count == 0)
        {
            searched.Clear();
            return null;
        }

        return open[0] == near ? open[0] : open.MinBy(place => Vector3.Distance(place, pilot.Feet));
    }

    public void Searched(Vector3 place) => searched.Add(place);

    /// <summary>A found goal is marked as found; the next task starts the count again.</summary>
    public void Found() => lastFound = pilot.PlayedSeconds;

    private PropsView? Shown(PropsName name) => pilot.Props.FirstOrDefault(view => view.model?.m_info?.name == name);
}

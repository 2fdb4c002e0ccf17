namespace Duskwend.Pilot;

/// <summary>
/// A player new to the game, who knows of her only what its eyes, its ears and the HUD's warning give (see Sight, Hearing,
/// ChaseWarning), a reaction time late, and knows of the way only what the task line and the clue say (see Route).
/// It walks, turns the view at a hand's pace, reads what it is shown, and hides when it hears her coming.
/// </summary>
internal sealed partial class Newcomer
{
    public const float DegreesPerSecond = 240;
    public const float LookRoundSeconds = 4;

    /// <summary>Her sounds must have faded for so long before the newcomer leaves a hiding place.</summary>
    public const float QuietBeforeLeaving = 10;

    private const float TaserRange = 8;

    /// <summary>The longest that a newcomer stands on waking before it does anything.</summary>
    private const float LongestGathering = 20;

    /// <summary>Going on in her sight, the newcomer turns away again once she is this close.</summary>
    private const float BoldDistance = 5;

    private readonly Pilot pilot;
    private readonly Sight sight;
    private readonly Hearing hearing;
    private readonly Awareness awareness;
    private readonly Reader reader = new();
    private readonly Route route;
    private readonly Flight flight = new();
    private readonly Pictures pictures;

    /// <summary>The places that the hunt for her with the taser has been through since it last went round them all.</summary>
    private readonly HashSet<Vector3> huntedThrough = [];
    private (float Storey, List<Vector3> Places)? searchPlaces;

    /// <summary>
    /// Each seed is a newcomer of its own: it turns its own way when it looks round, and takes its own moment to gather
    /// itself on waking, so that her rounds meet it at other times.
    /// </summary>
    private readonly Random habits;
    private int failures;
    private double boldSince = double.NegativeInfinity;
    private double reported;

    public Newcomer(Pilot pilot)
    {
        this.pilot = pilot;
        sight = new Sight(pilot);
        hearing = new Hearing(pilot.Options.Seed);
        awareness = new Awareness(hearing);
        route = new Route(pilot, sight);
        pictures = new Pictures(pilot);
        habits = new Random(pilot.Options.Seed);
        pilot.MostDegreesPerSecond = DegreesPerSecond;
        pilot.SecondsToRead = () => reader.Remaining + 0.2f;
        pilot.FrameEnded += Sense;
    }

    public List<Catch> Catches { get; } = [];

    /// <summary>The seconds of play spent in hiding places.</summary>
    public double SecondsHidden { get; private set; }

    /// <summary>The task line and room of the last frame played in the level.</summary>
    public (TaskLine Task, string Room) LastSeenAt { get; private set; }

    private double Now => pilot.PlayedSeconds;

    private bool IsHidden => pilot.Role.ContainBuff(BuffID.Hiding);

    private Percept Known => awareness.Known;

    private bool HoldsLoadedTaser => BattleBackpackCtrl.Current?.armProp is TaserProp { takeBullet: true, cdTime: false };

    /// <summary>Plays until the night ends, for no longer than so many seconds; says when it escaped, if it did.</summary>
    public double? PlayNight(double seconds)
    {
        var began = Now;
        Gather();
        var isFleeing = false;
        while (pilot.IsInLevel && Now - began < seconds)
        {
            // The ending clears the task line as it begins, so the last stage is known from the frames before it.
            isFleeing |= Route.IsEscaping;
            if (BattleController.Instance.CurrentNode?.nodeType == NodeType.Animator && isFleeing)
                return Now;
            var decidedAt = Now;
            if (Now - reported >= 20)
                Report();
            if (pilot.IsCaught)
                Caught(began);
            else if (!pilot.HasControl || reader.IsReading)
                WithoutControl();
            else
                Decide();

            // A choice that came to nothing, such as a walk to where it already stands, still takes a moment.
            if (Now == decidedAt)
                pilot.Frames();
        }

        return null;
    }

    private void Gather() => pilot.Step("gather itself").Wait(habits.NextSingle() * LongestGathering);

    /// <summary>For --verbose: what the newcomer is about, and what it knows of her.</summary>
    private void Report() => reported = pilot.Step(
        $"now: task {Route.Line}, control {pilot.HasControl}, reading {reader.Remaining:F1} s, hidden {IsHidden}, "
        + $"seen {Known.Seen:F1}, heard {awareness.Heard(Now)?.Decibels:F0} dB, warned {Known.Warned}").PlayedSeconds;

    private void Sense()
    {
        if (!pilot.IsInLevel || Player.player.role is not { } role || !role.roleCamera.Exists())
            return;
        var percept = new Percept(Now, hearing.Listen(Now), sight.Ghost(), ChaseWarning.IsShown);
        awareness.Take(percept);
        NoteCatch();
        if (role.ContainBuff(BuffID.Hiding))
            SecondsHidden += Pilot.FrameSeconds;
        LastSeenAt = (Route.Line, Rooms.At(pilot.Feet + Vector3.Up * 0.5f)?.Name ?? "no room");
        reader.Look(Pilot.FrameSeconds);
        if (Time.Frame % 6 == 0)
            route.Notice();
        pictures.Keep(Now - awareness.LastCue < Awareness.Faded);
    }

    private void Decide()
    {
        if (IsHidden)
        {
            if (awareness.QuietFor(Now) >= QuietBeforeLeaving)
                ComeOut();
            else
                pilot.Frames(10);
            return;
        }

        if (TryShoot())
            return;
        if (Route.IsEscaping)
        {
            Escape();
            return;
        }
        if (Known.Seen is { } her && IsSeenNear() && !route.IsHunting)
        {
            Flee(her);
            return;
        }
        if (IsComing() && !route.IsHunting)
        {
            Hide();
            return;
        }
        if (Rooms.At(pilot.Feet + Vector3.Up * 0.5f) is { } room && route.IsNew(room) && !IsAlarmed())
        {
            // Called away before it has turned all round, it looks round again when it is next at ease there.
            if (LookRound())
                route.LookedRound(room);
            return;
        }
        if (route.IsHunting)
        {
            Hunt();
            return;
        }
        Errand();
    }

    /// <summary>Something that a player would stop for: she is seen, heard coming, or the HUD warns of her.</summary>
    private bool IsAlarmed() => IsSeenNear() || IsComing() || reader.IsReading;

    /// <summary>Whether she is in sight, and if the newcomer has chosen to go on in her sight, near.</summary>
    private bool IsSeenNear() => Known.Seen is { } her
        && (Now - boldSince > Awareness.Faded || Vector3.Distance(her, pilot.Feet) < BoldDistance || Known.Warned);

    private bool IsComing() => Known.Warned || (awareness.Heard(Now) is not null && awareness.IsNearing(Now));

    private Func<bool> Soon(float seconds)
    {
        var then = Now + seconds;
        return () => Now >= then;
    }
}

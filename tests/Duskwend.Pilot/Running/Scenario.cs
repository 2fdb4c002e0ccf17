using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>How <c>./test</c> runs a scenario.</summary>
public enum TestMode
{
    Headless,
    InWindow,

    /// <summary>A tool or a benchmark, run only by hand.</summary>
    Never,
}

/// <summary>A walkthrough of the real game. It may read any state, but acts only as a player can.</summary>
public abstract class Scenario
{
    /// <summary>As it is typed after <c>./pilot</c>.</summary>
    public abstract string Name { get; }

    public abstract string Description { get; }

    public virtual TestMode TestMode => TestMode.Headless;

    /// <summary>Options of its own, read with <see cref="PilotOptions.Get{T}"/>.</summary>
    public virtual IEnumerable<Option> Options => [];

    /// <summary>Whether it opens a window even without <c>--window</c>.</summary>
    public virtual bool NeedsWindow => false;

    public static List<Scenario> All() =>
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
    ];

    public abstract void Run(Pilot pilot);

    /// <summary>The last line printed after a run that held.</summary>
    public virtual string Summary(Pilot pilot, TimeSpan took) =>
        $"{Name}: every step held ({pilot.PlayedSeconds:F0} s of play in {took.TotalSeconds:F1} s)";
}

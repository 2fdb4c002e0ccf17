/*
 * Turns each scenario into a command of its own, next to list and all. Build only describes the
 * commands; a scenario runs when its command is invoked, and Fly then gives it a new Pilot and
 * turns the outcome into an exit code, 0 for success and 1 for any exception it catches.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Duskwend.Pilot;

/// <summary>The command line: a command for each scenario, one that lists them and one that runs them all.</summary>
internal static class PilotCommand
{
    public static RootCommand Build()
    {
        var scenarios = Scenario.All();
        var list = new Command("list", "Name every scenario.");
        list.SetAction(_ => scenarios.ForEach(scenario => Console.WriteLine($"{scenario.Name,-14}{scenario.Description}")));
        var all = new Command("all", "Run every scenario that is part of the tests, each in a process of its own.");
        all.SetAction(_ => ScenarioBatch.Run(scenarios));

        var root = new RootCommand("Plays Duskwend through a player's inputs.") { list, all };
        foreach (var scenario in scenarios)
        {
            var command = new Command(scenario.Name, scenario.Description);
            foreach (var option in PilotOptions.Shared.Concat(scenario.Options))
                command.Add(option);
            command.SetAction(parsed => Fly(scenario, new PilotOptions(parsed, scenario.NeedsWindow)));
            root.Add(command);
        }
        return root;
    }

    private static int Fly(Scenario scenario, PilotOptions options)
    {
        var watch = Stopwatch.StartNew();
        using var pilot = new Pilot(options);
        try
        {
            scenario.Run(pilot);
            // Quitting inside the try matters: it throws if a logged fault is still waiting, so a
            // fault during shutdown also fails the scenario.
            pilot.Quit();
            Console.WriteLine(scenario.Summary(pilot, watch.Elapsed));
            return 0;
        }
        catch (Exception failure)
        {
            // Expected kinds of failure print their message alone; any other exception is printed
            // whole, with its stack trace.
            Console.Error.WriteLine($"{scenario.Name} failed: {(failure is StepFailure or StartupException ? failure.Message : failure)}");
            Console.Error.WriteLine(pilot.Report());
            if (failure is StepFailure)
                pilot.ShootFailure();
            return 1;
        }
    }
}

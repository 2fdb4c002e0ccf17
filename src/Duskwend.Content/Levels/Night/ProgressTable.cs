/*
 * Turns the steps of a newly built NightLevel into one list of records per difficulty, keyed by
 * the difficulty's name, and writes them to the package as JSON.
 */
namespace Duskwend.Content;

/// <summary>Writes the night's steps, from which the HUD takes its task line and the clue its target.</summary>
public sealed class ProgressTable : Recipe
{
    public const string Path = "Config/KeyPropProgressData";

    private const int NoProp = -1;

    public override void Bake(PackageWriter package)
    {
        var steps = new NightLevel().Steps.ToList();
        // A step whose ClueUpTo is null compares as false and gets no clue; one set to Normal has
        // none on Hard. The closing row has no prop.
        var table = Enum.GetValues<GameModel>().ToDictionary(difficulty => difficulty.ToString(), difficulty => steps
            .Select((step, index) => Record(index, step.Prop.Id, step.Kind, step.Line[difficulty], hasClue: difficulty <= step.ClueUpTo))
            .Append(Record(steps.Count, NoProp, StepKind.Take, TaskLine.Escape, hasClue: false))
            .ToArray());
        package.Text(Path, GameJson.Write(table));
    }

    private static ProgressData Record(int index, int propId, StepKind kind, TaskLine line, bool hasClue) =>
        new() { id = $"{index + 1}", propID = $"{propId}", type = $"{(int)kind}", taskID = $"{(int)line}", dontShowNani = !hasClue };
}

/*
 * Bakes every level, ordered by its id, into the package as one JSON array.
 */
namespace Duskwend.Content;

/// <summary>Writes every level into "TaskEdit".</summary>
public sealed class LevelTable : Recipe
{
    public const string Path = "Config/TaskEdit";

    public override void Bake(PackageWriter package) => package.Text(Path, GameJson.Write(Level.All.ToArray()));
}

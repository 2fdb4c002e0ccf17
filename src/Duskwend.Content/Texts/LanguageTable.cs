namespace Duskwend.Content;

/// <summary>The table of every text in the game.</summary>
public sealed class LanguageTable : Recipe
{
    public const string Path = "Config/LanguageInfo";

    public override void Bake(PackageWriter package) => package.Text(Path, GameJson.Write(TextTable.Gather()));
}

namespace Duskwend.Content;

/// <summary>The font that the file-based texts ask for in every language but Chinese. It is the machine's, where that has it.</summary>
public sealed class FileTextFont : Recipe
{
    public override void Bake(PackageWriter package) => package.Add(Localization.FontPath, new Font { Family = "Oswald" });
}

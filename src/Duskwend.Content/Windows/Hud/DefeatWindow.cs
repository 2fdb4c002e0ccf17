/*
 * Builds the defeat screen and hands its parts to the DefeatUI component, with only the blood
 * showing at first.
 */
namespace Duskwend.Content;

/// <summary>A wash of blood that gives way to the number of deaths.</summary>
public sealed class DefeatWindow : Recipe
{
    public override void Bake(PackageWriter package)
    {
        var root = Widgets.Root(nameof(WinName.DefeatUI));
        var window = root.Add<DefeatUI>();
        window.canPhysicExit = false;
        window.blood = root.AddPlate("Blood", HudPictures.Dread).Catching().Owner;
        // Added after the blood, so it covers the wash once it is shown.
        window.black = root.AddPlate("Black", null, Color.Black).Catching().Hidden().Owner;
        window.deadTimes = root.AddText("Deaths", TextStyle.Display.In(Palette.Blood)).Sized(600, 200).Hidden();
        package.Window(root);
    }
}

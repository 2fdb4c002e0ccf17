/*
 * Bakes a short cutscene that ends on a button back to the menu: a dark card at 0, a bell at 0.4,
 * the words at 1.2 and the button's card at 3.1, within a length of 4.
 */
namespace Duskwend.Content;

/// <summary>The last words of the walk on the flats, with the way back to the menu.</summary>
public sealed class PreviewEnding : Recipe
{
    public const string AnimatorKey = "PreviewEnd";

    public override void Bake(PackageWriter package)
    {
        var scene = new Cutscene(SceneObject.Draft(AnimatorKey), 4);
        var card = scene.Card("Dark", 0);
        card.AddPlate("Black", null, Color.Black).Catching();
        scene.Sound(0.4f, Sounds.FogBell, 0.4f);
        scene.TitleCard(1.2f, CutsceneTexts.ToBeContinued).AddLabel(CutsceneTexts.MoreStories, TextStyle.Story, "Line")
            .Across(Anchor.Middle, -70, 120, 300);

        var way = scene.Card("Way", 3.1f);
        way.Add<TimelineBackToMain>().btn =
            way.AddButton("Back", CutsceneTexts.BackToMenu, isPrimary: true).At(Anchor.Middle, 0, -240)
                .TiedTo(Key.Space, Key.Enter, Key.PadA);
        // Both flags belong to what Pack returns, so they can only be set once the scene is
        // packed.
        var played = scene.Pack(package);
        (played.autoKill, played.canSkip) = (false, false);
    }
}

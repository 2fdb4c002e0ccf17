/*
 * Builds the items that the player can take along. Flat makes those that are used on something,
 * with hints, a use count and a glint, and Supply makes those that can be held in numbers. Both
 * start from Inspected, which takes the model as it is looked at and then as it rests, and both
 * paint their icon from the same model.
 */
namespace Duskwend.Content;

/// <summary>The keys, supplies and parts that the player carries.</summary>
public sealed class ItemTemplates : PropRecipe
{
    /// <summary>
    /// The cutter's number of uses; whatever else Flat makes keeps the default of one.
    /// </summary>
    private const int Wires = 3;

    /// <summary>A key of its true size would be lost in a dark room.</summary>
    private const float LargerThanLife = 1.3f;

    protected override IEnumerable<PropsView> Props =>
    [
        Flat(PropsName.Key01, KeyModels.Brass()),
        Flat(PropsName.Key02, KeyModels.Ribboned()),
        Flat(PropsName.Key03, KeyModels.Beaded()),
        Flat(PropsName.Key04, KeyModels.Iron()),
        Flat(PropsName.Key05, KeyModels.Drowned()),
        Flat(PropsName.KeyShell, KeyModels.Shell()),
        Flat(PropsName.KeyAnchor, KeyModels.Anchor()),
        Flat(PropsName.ClockKey, KeyModels.Winder()),
        Flat(PropsName.Badge, ItemModels.Badge()),
        Flat(PropsName.Fuse, ItemModels.Fuse()),
        Flat(PropsName.Gear, ItemModels.Gear()),
        Flat(PropsName.Cutter, ItemModels.Cutter(), uses: Wires),
        Supply<MedicineProp>(PropsName.YaoPing02, ItemModels.Medicine()),
        Supply<DogFoodProp>(PropsName.GL, ItemModels.DogFood()),
        Supply<TaserBullet>(PropsName.TaserBullet, ItemModels.Cartridge().Turn(0, 35, 0)),
    ];

    /// <summary>An item that opens something. It lies on its back, and is placed in a slot the same way.</summary>
    private static ViewTakeProp Flat(PropsName name, Model model, int uses = 1)
    {
        // This goes by the order of the PropsName values: a name at or after KeyShell rests
        // enlarged and jingles. Where a new name is put in the enum therefore decides how it is
        // treated here.
        var isKey = name >= PropsName.KeyShell;
        // Only the resting model is enlarged; the one held up for inspection keeps its true size.
        var item = Inspected<ViewTakeProp>(name, model, model.OnItsBack().Scaled(isKey ? LargerThanLife : 1));
        item.unlockDescribe = PropTexts.LockHint(name);

        // A wire says nothing on its lock.
        if (name != PropsName.Cutter)
            item.useDescribe = PropTexts.UseHint(name);
        // Long items are slanted by 38 degrees to fill the square picture, which would do nothing
        // for the round badge and gear.
        item.icon = IconPainter.Sprite(name.ToString(), model.Turn(0, 0, name is PropsName.Badge or PropsName.Gear ? 0 : 38));
        item.useCount = uses;
        // The glint hangs on the resting model, so it can only be made once Inspected has set
        // lowPolygon.
        item.glint = Glint(item.lowPolygon!);
        if (isKey)
            item.workSound = Sounds.KeyJingle;
        return item;
    }

    /// <summary>
    /// A single star that loops: it stays where it appears, shrinks from 0.11 to 0.03 and fades to
    /// nothing over 2.6 seconds. The flat box lets each new one appear at a slightly different
    /// spot. Owner at the end returns the child object and not the emitter.
    /// </summary>
    private static SceneObject Glint(SceneObject resting) =>
        resting.AddChild("Glint", new Vector3(0, 0.035f, 0)).Add<ParticleEmitter>(glint =>
    {
        (glint.Texture, glint.Glows, glint.Loops, glint.Count, glint.Lifetime, glint.FadeIn) =
            (Labels.Star.Texture, true, true, 1, 2.6f, 0.4f);
        (glint.Speed, glint.StartSize, glint.EndSize, glint.Box) = (0, 0.11f, 0.03f, new Vector3(0.03f, 0, 0.06f));
        (glint.StartColor, glint.EndColor) = (Palette.Amber, Palette.Amber.WithAlpha(0));
    }).Owner;

    /// <summary>
    /// The item rests upright and is tipped by 12 degrees when looked at. It gets no hints, glint
    /// or sound here.
    /// </summary>
    private static T Supply<T>(PropsName name, Model model) where T : ViewTakeProp, new()
    {
        var item = Inspected<T>(name, model.Turn(12, 0, 0), model);
        item.icon = IconPainter.Sprite(name.ToString(), model);
        item.isMultiply = true;
        return item;
    }
}

/*
 * Builds the things that are only looked at: papers, a photograph, a bucket, a doll and a
 * telephone. Paper and Standing choose the two poses that Inspected needs, held first and resting
 * second, and Phone adds its speaker and sounds to a standing prop.
 */
namespace Duskwend.Content;

/// <summary>The notes, drawings and other things that tell the story.</summary>
public sealed class KeepsakeTemplates : PropRecipe
{
    /// <summary>
    /// Names are counted up from Note01 and Drawing01, so their enum values must run on without
    /// gaps, at least as many as PropTexts counts. The same index picks the page or drawing.
    /// </summary>
    protected override IEnumerable<PropsView> Props =>
    [
        .. Enumerable.Range(0, PropTexts.Notes).Select(i => Paper(PropsName.Note01 + i, Letters.Page(i), 0.17f, 0.23f)),
        .. Enumerable.Range(0, PropTexts.Drawings).Select(i => Paper(PropsName.Drawing01 + i, Crayons.Drawing(i), 0.28f, 0.21f)),
        Inspected<ViewOnlyProp>(PropsName.RingPhoto, KeepsakeModels.Photograph(),
            KeepsakeModels.Photograph().Turn(-12, 0, 0)).KnownByName(),
        Standing<ViewOnlyProp>(PropsName.shuitong, KeepsakeModels.Bucket(), tilt: 38).KnownByName(),
        Standing<ViewOnlyProp>(PropsName.Doll, KeepsakeModels.Doll(), tilt: 8),
        Phone(),
    ];

    /// <summary>
    /// The sheet faces the eye when held and lies on its back at rest, so width and height describe
    /// it upright.
    /// </summary>
    private static ViewOnlyProp Paper(PropsName name, Material face, float width, float height)
    {
        var sheet = KeepsakeModels.Sheet(face, width, height);
        var paper = Inspected<ViewOnlyProp>(name, sheet, sheet.OnItsBack());
        paper.workSound = Sounds.PaperRustle;
        return paper;
    }

    /// <summary>It is held tipped towards the eye, to show its top.</summary>
    private static T Standing<T>(PropsName name, Model model, float tilt) where T : ViewOnlyProp, new() =>
        Inspected<T>(name, model.Turn(tilt, 0, 0), model);

    private static PhoneProp Phone()
    {
        var phone = Standing<PhoneProp>(PropsName.Phone, KeepsakeModels.Telephone(), tilt: 22);
        phone.Owner.Speaker(range: 22);
        phone.showAudio = Sound(AudioName.Phonering);
        phone.workSound = Sounds.PhoneVoice;
        return phone;
    }
}

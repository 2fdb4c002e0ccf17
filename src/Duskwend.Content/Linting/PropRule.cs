/*
 * Goes through the members of EffectName and PropsName, fetches the template of each and demands
 * the right component at its root. RequireRoot reports what is missing and returns null, in which
 * case Check leaves out the finer tests of that prop. TextsOf decides by the kind of prop which of
 * its fields hold text ids.
 */
namespace Duskwend.Content;

/// <summary>Every prop and effect has its template, and each template the texts and the sound source that it uses.</summary>
public sealed class PropRule : LintRule
{
    public override void Check(Lint lint)
    {
        foreach (var name in Enum.GetValues<EffectName>())
            RequireRoot<EffectBase>(lint, EffectController.PathOf(name));

        foreach (var path in Enum.GetValues<PropsName>().Select(PropsModel.PathOf))
        {
            if (RequireRoot<PropsView>(lint, path) is not { } prop)
                continue;

            foreach (var (field, id) in TextsOf(prop).Where(text => !lint.TextIds.Contains(text.Id)))
                lint.Report(path, prop, field, $"there is no text {id}");
            // The or-pattern ends before the &&, so the missing source is tested for all five
            // kinds and not just for PhoneProp.
            if (prop is DoorProp or AudioProp or TVProp or TaserProp or PhoneProp && prop.Get<AudioSource>() is null)
                lint.Report(path, prop, nameof(prop.PlayAudio), "it plays sounds but has no source");
        }
    }

    private static T? RequireRoot<T>(Lint lint, string path) where T : Component
    {
        var template = lint.Require<Template>(path, typeof(T).Name);
        if (template is not null && template.Root.Get<T>() is null)
            lint.Report(path, $"its root is no {typeof(T).Name}");
        return template?.Root.Get<T>();
    }

    /// <summary>
    /// The arms are tried in order and the first match wins. A ViewTakeProp with isMultiply set
    /// passes over the first arm and is tried against the later ones, so a new arm must stand
    /// before any broader type.
    /// </summary>
    private static (string Field, int Id)[] TextsOf(PropsView prop) => prop switch
    {
        ViewTakeProp { isMultiply: false } =>
            [(nameof(prop.m_name), prop.m_name), (nameof(prop.describe), prop.describe),
                (nameof(prop.unlockDescribe), prop.unlockDescribe)],
        InspectedProp => [(nameof(prop.m_name), prop.m_name), (nameof(prop.describe), prop.describe)],
        HeldProp => [(nameof(prop.m_name), prop.m_name)],
        MessageProp message => [(nameof(message.messageID), message.messageID)],
        ADTVProp tv => [(nameof(tv.T_hadAD), tv.T_hadAD), (nameof(tv.T_noAD), tv.T_noAD)],
        _ => [],
    };
}

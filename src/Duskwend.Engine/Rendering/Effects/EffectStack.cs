/*
 * Chains the scene-wide profiles that have work, in list order, each reading the picture the one
 * before it wrote.
 */
namespace Duskwend.Engine;

/// <summary>A camera's post-processing: it applies every running <see cref="EffectProfile"/> in turn.</summary>
public sealed class EffectStack : ImageEffect
{
    public override bool HasWork => Graphics.Current.Profiles.Exists(static profile => profile.HasWork);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        var profiles = Graphics.Current.Profiles;
        // With none working this is -1 and destination stays unwritten, so check HasWork first.
        var last = profiles.FindLastIndex(static profile => profile.HasWork);
        var from = source;
        for (var i = 0; i <= last; i++)
        {
            if (!profiles[i].HasWork)
                continue;
            // If profiles 0 and 2 of four work, 0 draws into a borrowed texture and 2 into
            // destination.
            var to = i == last ? destination : RenderTexture.Borrow(source.Width, source.Height);
            profiles[i].Apply(from, to);
            // The source is the caller's, so only borrowed textures go back, once read.
            if (from != source)
                from.GiveBack();
            from = to;
        }
    }
}

namespace Duskwend.Game;

/// <summary>Removes an object that was made for one sound, once the sound is over.</summary>
public sealed class DiscardedWhenSilent : Component
{
    protected override void Tick()
    {
        if (!Mixer.Current.PlayingSources.Contains(Require<SoundSource>()))
            Owner.Destroy();
    }
}

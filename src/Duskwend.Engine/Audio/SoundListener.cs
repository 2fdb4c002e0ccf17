namespace Duskwend.Engine;

/// <summary>The ears. Of several, the one enabled last hears; with none, every sound is heard as if it were close by.</summary>
public sealed class SoundListener : Component
{
    protected override void Enabled() => Mixer.Current.Listeners.Add(this);

    protected override void Disabled() => Mixer.Current.Listeners.Remove(this);
}

namespace Duskwend.Game;

/// <summary>A sound for a template to bind to a tap, such as the bell on the counter.</summary>
public sealed class NoiseMaker : Component
{
    public PropsView prop = null!;
    public PropsAudio sound = new();

    [Callable]
    public void Sound() => prop.PlayAudio(sound);
}

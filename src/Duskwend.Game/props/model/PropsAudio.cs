namespace Duskwend.Game;

/// <summary>One sound of a prop, and whether, how far and how long enemies can hear it.</summary>
[Saved]
public sealed class PropsAudio
{
    public AudioName name;
    public bool sendAI;
    public float soundRadius = 5;
    public float soundLenth = 0.1f;
}

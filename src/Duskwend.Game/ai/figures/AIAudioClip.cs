namespace Duskwend.Game;

public enum AIAudioClip
{
    Walk,
    Threaten,

    /// <summary>The shriek of a rush at the camera.</summary>
    Jingxia,
    Idle,
    DogBark,
}

namespace Duskwend.Game;

public enum SoundType
{
    Normal,
    PlayerWalk,
}

/// <summary>A sound that AIs can hear for <see cref="SoundLenth"/> seconds.</summary>
public sealed class SceneSoundInfo(Vector3 from, float soundRadius, float soundLenth, SoundType soundType = SoundType.Normal)
{
    /// <summary>The radius of a sound that is heard at any distance.</summary>
    public const float Everywhere = -1;

    public Vector3 From = from;
    public float SoundRadius = soundRadius;
    public float SoundLenth = soundLenth;

    /// <summary>Cleared once some AI has heard it.</summary>
    public bool enable = true;

    public string name = "";
    public SoundType soundType = soundType;

    public bool Reaches(Vector3 listener) => SoundRadius == Everywhere || Vector3.Distance(From, listener) <= SoundRadius;
}

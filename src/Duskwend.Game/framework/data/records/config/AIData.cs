namespace Duskwend.Game;

/// <summary>The speeds and senses of an AI. A level names the row by its <see cref="SqlData.ID"/>.</summary>
public sealed class AIData : SqlData
{
    public int DataID { get; set; }

    public int WeaponID { get; set; }

    public string WeaponPrefabName { get; set; } = "";

    public float WalkSpeed { get; set; }

    /// <summary>The speed at which the AI goes to look into a noise.</summary>
    public float explorationSpeed { get; set; }

    public float RunSpeed { get; set; }

    public float checkTime { get; set; }

    public float hearRange { get; set; }

    public float viewDistance { get; set; }

    /// <summary>The full angle in degrees, half of it to either side.</summary>
    public float fieldOfViewAngle { get; set; }

    public float RebronDelay { get; set; }

    public float BlinkDelay { get; set; }

    public int IdleType { get; set; }

    public float waitTimeBeforeKill { get; set; }
}

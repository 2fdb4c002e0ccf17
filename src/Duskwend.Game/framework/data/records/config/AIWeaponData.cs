namespace Duskwend.Game;

/// <summary>A weapon that an AI can carry.</summary>
public sealed class AIWeaponData : SqlData
{
    public int FixedFireCount { get; set; }

    public float Damage { get; set; }

    public float ShotSpeed { get; set; }

    public float ReloadTime { get; set; }

    public string ProfebName { get; set; } = "";
}

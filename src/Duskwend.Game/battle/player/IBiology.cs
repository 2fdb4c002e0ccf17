namespace Duskwend.Game;

/// <summary>Something with hit points.</summary>
public interface IBiology
{
    float hp { get; set; }

    bool isDead { get; set; }

    void ChangeHp(float value);
}

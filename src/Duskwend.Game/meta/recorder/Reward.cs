namespace Duskwend.Game;

/// <summary>What completing a mission gives. Sums and multiples keep the weapons of the left-hand reward.</summary>
public struct Reward
{
    public int gold;
    public int diamond;
    public int[]? weapon;
    public int power;

    public static Reward operator *(int times, Reward reward) =>
        reward with { gold = times * reward.gold, diamond = times * reward.diamond, power = times * reward.power };

    public static Reward operator +(Reward left, Reward right) =>
        left with { gold = left.gold + right.gold, diamond = left.diamond + right.diamond, power = left.power + right.power };

    public static Reward operator -(Reward left, Reward right) => left + -1 * right;
}

namespace Duskwend.Game;

/// <summary>A named amount. Arithmetic acts on the amount alone.</summary>
public struct Bonus(float value)
{
    public string name = "";
    public float value = value;
    public string discription = "";
    public int order;

    public static Bonus operator +(Bonus a, Bonus b) => new(a.value + b.value);

    public static Bonus operator -(Bonus a, Bonus b) => new(a.value - b.value);

    public static Bonus operator *(Bonus bonus, int factor) => new(bonus.value * factor);

    public static Bonus operator *(int factor, Bonus bonus) => bonus * factor;

    public static Bonus operator /(Bonus bonus, int divisor) => new(bonus.value / divisor);

    /// <summary>The smaller of the two orders; not a comparison to sort by.</summary>
    public readonly int CompareTo(Bonus other) => Math.Min(order, other.order);
}

using System.Reflection;

namespace Duskwend.Game;

/// <summary>Moves a hook ahead of (negative) or behind (positive) the same hook of the other controllers.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SortMethodAttribute(int index) : Attribute
{
    public readonly int index = index;
}

/// <summary>One controller's hook with its place in the order of calls.</summary>
public readonly record struct BattleSort(IBattleCtrl ctrl, MethodInfo method, int sort) : IComparable<BattleSort>
{
    public int CompareTo(BattleSort other) => sort.CompareTo(other.sort);
}

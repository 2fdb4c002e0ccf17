/*
 * Keeps, for one hook, the components whose class overrides it, so the others are never called for
 * nothing. A component's Listed bit mirrors its place in the list and prevents a second entry. One
 * that stops stays listed but is skipped, until DropStopped takes it out and clears its bit so
 * that it can be added again.
 */
using System.Reflection;

namespace Duskwend.Engine;

/// <summary>A component's hooks, each named as its method is.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Started = 4,
    Tick = 8,
    LateTick = 16,
    PhysicsTick = 32,
    FocusChanged = 64,
    Disabled = 128,
    Destroyed = 256,
}

/// <summary>The running components that override one repeating hook, so that scenery costs a frame nothing.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Add(Component component)
    {
        if ((component.Listed & hook) != 0 || !IsOverriddenBy(component.GetType()))
            return;
        component.Listed |= hook;
        components.Add(component);
    }

    public void Call()
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsTicking)
                components[i].Call(hook);
        }
    }

    public void DropStopped()
    {
        // Closes the gaps in place and keeps the order: of A, B, C with B stopped, C moves to
        // index 1 and the last slot is cut.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[kept++] = components[i];
            else
                components[i].Listed &= ~hook;
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var answer))
        {
            // Finds the method by the enum member's name, so the two must match or the hook is
            // never called.
            var members = type.GetMember(hook.ToString(), MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic);
            overrides[type] = answer = members.Any(method => method.DeclaringType != typeof(Component));
        }
        return answer;
    }
}

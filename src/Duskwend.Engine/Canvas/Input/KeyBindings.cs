/*
 * Lets a key stand in for the pointer on a button. Press asks Answering for the button, sends it a
 * pointer-down and submits it, and remembers it by key, so that Release reaches the same button
 * even if another would answer by then.
 */
namespace Duskwend.Engine;

/// <summary>Decides which tied button answers a key: the topmost that the pointer could reach too.</summary>
internal sealed class KeyBindings
{
    private readonly Dictionary<Control, KeyBinding> bindings = [];
    private readonly Dictionary<Key, Button> held = [];
    private readonly PointerEvent pointer = new();

    public void Add(KeyBinding binding) => bindings[binding.Button] = binding;

    public void Remove(KeyBinding binding)
    {
        foreach (var (control, known) in bindings)
        {
            // Searching by value spares a newer binding that has taken over the same button. A
            // Dictionary allows removal while it is being enumerated.
            if (known == binding)
                bindings.Remove(control);
        }
    }

    public KeyBinding? Answering(Key key)
    {
        var reachable = CanvasSystem.Current.ReachableControls;
        KeyBinding? best = null;
        for (var i = 0; i < reachable.Count; i++)
        {
            if (!bindings.TryGetValue(reachable[i], out var binding) || Array.IndexOf(binding.Keys, key) < 0)
                continue;

            // A later reachable control replaces an earlier one, unless both prefer the centre;
            // then only a strictly nearer one does.
            if (best is null || !best.PreferCentre || !binding.PreferCentre || OffCentre(binding) < OffCentre(best))
                best = binding;
        }

        return best;
    }

    public bool Press(Key key)
    {
        if (Answering(key)?.Button is not { } button)
            return false;

        held[key] = button;
        pointer.Position = pointer.PressPosition = button.Rect.ScreenRect.Center;
        button.PointerDown(pointer);
        button.Submit();
        return true;
    }

    public void Release(Key key)
    {
        // The button may have been destroyed while the key was held.
        if (held.Remove(key, out var button) && button.Exists())
            button.PointerUp(pointer);
    }

    private static float OffCentre(KeyBinding binding) =>
        binding.OffCentre ?? Vector2.DistanceSquared(binding.Rect.ScreenRect.Center, Screen.Size / 2);
}

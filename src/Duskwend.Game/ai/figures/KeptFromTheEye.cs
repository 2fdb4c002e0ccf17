namespace Duskwend.Game;

/// <summary>
/// Hides a figure while the player's eye is inside it or nearly so: a dog that noses up to a player lying under a bed
/// would be cut open by the near plane, and fill the view with its insides.
/// </summary>
public sealed class KeptFromTheEye : Component
{
    /// <summary>How far outside the figure's outline the eye must be for it to show.</summary>
    public float margin = 0.1f;

    private MeshRenderer[]? renderers;
    private readonly List<MeshRenderer> hidden = [];

    protected override void LateTick()
    {
        renderers ??= [.. Owner.GetAllInChildren<MeshRenderer>(includeHidden: true)];
        var isTooNear = Player.player.role is { } role && role.Exists() && IsAround(role.roleCamera.Transform.Position);
        if (isTooNear == hidden.Count > 0)
            return;

        if (isTooNear)
        {
            hidden.AddRange(renderers.Where(renderer => renderer.IsEnabled));
            hidden.ForEach(renderer => renderer.IsEnabled = false);
        }
        else
        {
            ShowAgain();
        }
    }

    protected override void Disabled() => ShowAgain();

    private bool IsAround(Vector3 eye) =>
        Array.Exists(renderers!, renderer => renderer.WorldBounds.DistanceSquared(eye) < margin * margin);

    // Only what this hid, so that a renderer switched off for its own reasons stays off.
    private void ShowAgain()
    {
        foreach (var renderer in hidden)
        {
            if (renderer.Exists())
                renderer.IsEnabled = true;
        }

        hidden.Clear();
    }
}

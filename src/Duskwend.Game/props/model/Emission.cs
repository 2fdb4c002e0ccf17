namespace Duskwend.Game;

/// <summary>The glow of a prop's material.</summary>
internal static class Emission
{
    /// <summary>Lets the material glow, and gives its resting colour.</summary>
    public static Color Enable(Material material)
    {
        material.EnableKeyword(Material.EmissionKeyword);
        return material.GetColor(Material.EmissionProperty);
    }

    public static void Set(Material material, Color color) => material.SetColor(Material.EmissionProperty, color);
}

namespace Duskwend.Content;

/// <summary>The swimming, colourless sight of someone who is waking, or being caught.</summary>
public static class Daze
{
    private static Texture Swirls => Shelf.Once("Textures/DazeSwirls", () =>
        new Painting(128, 128, (u, v) => new Color(Noise.Clouds(u, v, 4, 4, 3), Noise.Clouds(u, v, 4, 4, 11), 0)).ToTexture());

    private static Texture Edges => Shelf.Once("Textures/DazeEdges", () =>
        new Painting(64, 64, (u, v) => Color.Grey(Math.Min(1, 0.25f + 1.6f * new Vector2(u - 0.5f, v - 0.5f).Length()))).ToTexture());

    /// <summary>Gives a camera the effects, at rest, where they cost nothing.</summary>
    public static void AddTo(SceneObject camera)
    {
        camera.Add<SingleFishEyePost>(effect => (effect.NoiseTexturte, effect.MaskTexturte) = (Swirls, Edges));
        camera.Add<ColorAdjustPost>();
        camera.Add<BlackMaskPost>().Blend = 0;
    }

    /// <param name="camera">The path to a camera that has been given the effects.</param>
    /// <param name="amount">Over the clip's time, from 0, clear sight, to 1.</param>
    public static ClipBuilder Dazed(this ClipBuilder clip, string camera, Func<float, float> amount) => clip
        .Number<SingleFishEyePost>(camera, nameof(SingleFishEyePost.Factor), time => 0.45f * amount(time))
        .Number<SingleFishEyePost>(camera, nameof(SingleFishEyePost.Strength), amount)
        .Number<ColorAdjustPost>(camera, nameof(ColorAdjustPost.Saturation), time => 1 - 0.7f * amount(time))
        .Number<ColorAdjustPost>(camera, nameof(ColorAdjustPost.Brightness), time => 1 + 0.3f * amount(time))
        .Number<BlackMaskPost>(camera, nameof(BlackMaskPost.Blend), time => 0.42f * amount(time));
}

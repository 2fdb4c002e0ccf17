namespace Duskwend.Engine;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Cutout,
    Transparent,
    Additive,
}

/// <summary>The look of a surface or, when it has a <see cref="Shader"/>, the settings of a full-screen effect.</summary>
public sealed class Material : Asset
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";
    public const string EmissionProperty = "_EmissionColor";
    public const string DissolveProperty = "_Alpha";
    public const string EmissionKeyword = "_EMISSION";

    private Dictionary<string, Vector4>? numbers;
    private Dictionary<string, Texture?>? textures;

    public Material()
    {
    }

    public Material(Shader shader) => Shader = shader;

    [Saved] public Shader? Shader { get; set; }

    [Saved] public Texture? Texture { get; set; }

    [Saved] public Color Color { get; set; } = Color.White;

    /// <summary>Light of the surface's own, shown while <see cref="Emits"/>. It lights nothing else.</summary>
    [Saved] public Color Emission { get; set; } = Color.Black;

    [Saved] public bool Emits { get; set; }

    /// <summary>From 0, whole, to 1, burnt away.</summary>
    [Saved] public float Dissolve { get; set; }

    [Saved] public Blending Blending { get; set; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    [Saved] public bool IsUnlit { get; set; }

    [Saved] public bool IsTwoSided { get; set; }

    /// <summary>For the sky and the moon, which lie beyond the fog.</summary>
    [Saved] public bool IgnoresFog { get; set; }

    /// <summary>From 0, matt, to 1, glinting in the flashlight like polished brass.</summary>
    [Saved] public float Gloss { get; set; }

    /// <summary>How fast the texture slides, in repeats a second: water, mist, a television's snow.</summary>
    [Saved] public Vector2 Scroll { get; set; }

    public Material Copy() => new()
    {
        Shader = Shader,
        Texture = Texture,
        Color = Color,
        Emission = Emission,
        Emits = Emits,
        Dissolve = Dissolve,
        Blending = Blending,
        IsUnlit = IsUnlit,
        IsTwoSided = IsTwoSided,
        IgnoresFog = IgnoresFog,
        Gloss = Gloss,
        Scroll = Scroll,
        numbers = numbers is null ? null : new(numbers),
        textures = textures is null ? null : new(textures),
    };

    public void EnableKeyword(string keyword) => Emits |= keyword == EmissionKeyword;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name) => Color.From(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public Vector4 GetVector(string name) => name switch
    {
        ColorProperty => Color.ToVector4(),
        EmissionProperty => Emission.ToVector4(),
        DissolveProperty => new Vector4(Dissolve, 0, 0, 0),
        _ => numbers?.GetValueOrDefault(name) ?? Vector4.Zero,
    };

    public void SetVector(string name, Vector4 value)
    {
        if (name == ColorProperty)
            Color = Color.From(value);
        else if (name == EmissionProperty)
            Emission = Color.From(value);
        else if (name == DissolveProperty)
            Dissolve = value.X;
        else
            (numbers ??= [])[name] = value;
    }

    public Texture? GetTexture(string name) => name == TextureProperty ? Texture : textures?.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value)
    {
        if (name == TextureProperty)
            Texture = value;
        else
            (textures ??= [])[name] = value;
    }
}

namespace Duskwend.Engine;

/// <summary>
/// Content that many objects share. It is stored as JSON of its saved members unless it is an <see cref="IBinaryAsset{T}"/>.
/// </summary>
public abstract class Asset
{
    /// <summary>Its name in the package, such as "UI/MainUI"; empty if it has not been given one.</summary>
    public string Path { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Path}";
}

public interface IBinaryAsset
{
    byte[] Write();
}

/// <summary>An asset with a file format of its own.</summary>
public interface IBinaryAsset<T> : IBinaryAsset where T : Asset, IBinaryAsset<T>
{
    /// <summary>Such as ".png".</summary>
    static abstract string Extension { get; }

    static abstract T Read(byte[] bytes);
}

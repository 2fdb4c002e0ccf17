using System.Collections.Concurrent;
using System.Reflection;

namespace Duskwend.Engine;

/// <summary>The static side of an <see cref="IBinaryAsset{T}"/>, for callers that have only its type.</summary>
public sealed record BinaryFormat(string Extension, Func<byte[], Asset> Read)
{
    private static readonly ConcurrentDictionary<Type, BinaryFormat?> Known = [];

    /// <summary>Null for an asset that is stored as JSON.</summary>
    public static BinaryFormat? Of(Type assetType) => Known.GetOrAdd(assetType, static type =>
        type.GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IBinaryAsset<>)) is { } binary
            ? (BinaryFormat?)typeof(BinaryFormat).GetMethod(nameof(Describe), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(binary.GenericTypeArguments).Invoke(null, null)
            : null);

    private static BinaryFormat Describe<T>() where T : Asset, IBinaryAsset<T> =>
        new("." + T.Extension.TrimStart('.'), bytes => T.Read(bytes));
}

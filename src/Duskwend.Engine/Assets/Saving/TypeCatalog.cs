using System.Reflection;

namespace Duskwend.Engine;

/// <summary>The only types that a file may ask for: components, assets and saved records of the engine and of the game.</summary>
public sealed class TypeCatalog(params Assembly[] gameAssemblies)
{
    private readonly Assembly[] assemblies = [typeof(TypeCatalog).Assembly, .. gameAssemblies];
    private readonly Dictionary<string, Type> found = [];

    internal bool Holds(Type type) => assemblies.Contains(type.Assembly) && !type.IsAbstract && !type.IsGenericType;

    /// <exception cref="InvalidDataException">The catalogue has no such type, or it is no kind of <paramref name="expected"/>.</exception>
    internal Type Find(string name, Type expected)
    {
        if (!found.TryGetValue(name, out var type) && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '+' or '_'))
        {
            type = assemblies.Select(assembly => assembly.GetType(name))
                .FirstOrDefault(candidate => candidate is not null && Holds(candidate));
            if (type is not null)
                found[name] = type;
        }
        return type is not null && type.IsAssignableTo(expected)
            ? type
            : throw new InvalidDataException($"{name} is not a known {expected.Name}.");
    }
}

namespace Duskwend.Game;

/// <summary>Makes the game's classes that tables and level data name as text.</summary>
public static class ClassByName
{
    /// <summary>
    /// The concrete class <paramref name="name"/> below the game's namespace, if there is one and it is a <typeparamref name="T"/>.
    /// </summary>
    public static Type? Find<T>(string? name)
    {
        // Type names have a syntax of their own for arrays, generics and assemblies, which data has no business using.
        if (string.IsNullOrEmpty(name) || !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_'))
            return null;

        var type = typeof(ClassByName).Assembly.GetType($"{typeof(ClassByName).Namespace}.{name}");
        return type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)) ? type : null;
    }

    public static T? Create<T>(string? name, params object?[] arguments) where T : class =>
        Find<T>(name) is { } type ? (T?)Activator.CreateInstance(type, arguments) : null;
}

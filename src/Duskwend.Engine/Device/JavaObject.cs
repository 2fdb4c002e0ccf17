using System.Reflection;

namespace Duskwend.Engine;

/// <summary>A class or an object on the far side of the <see cref="Java"/> bridge. A missing member is an exception.</summary>
public sealed class JavaObject(object target)
{
    public JavaObject GetField(string name) =>
        new(target.GetType().GetProperty(name)?.GetValue(target) ?? throw new MissingFieldException(target.GetType().Name, name));

    public void Call(string method, params string[] arguments) => Invoke(method, arguments);

    public T Call<T>(string method, params string[] arguments) => (T)Invoke(method, arguments)!;

    private object? Invoke(string name, string[] arguments)
    {
        var method = target.GetType().GetMethod(name, Array.ConvertAll(arguments, _ => typeof(string)))
            ?? throw new MissingMethodException(target.GetType().Name, name);
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }
}

using System.Reflection;

namespace Duskwend.Engine;

/// <summary>A call that content sets up: a <see cref="CallableAttribute"/> method of a component, with at most one argument.</summary>
[Saved]
public sealed class MethodCall
{
    public MethodCall()
    {
    }

    /// <param name="target">The component to call.</param>
    /// <param name="method">The method's name.</param>
    /// <param name="argument">For a method that takes a text, number, flag or enumeration value: that, as text.</param>
    public MethodCall(Component target, string method, string? argument = null) => (Target, Method, Argument) = (target, method, argument);

    [Saved] public Component Target { get; set; } = null!;
    [Saved] public string Method { get; set; } = "";
    [Saved] public string? Argument { get; set; }

    /// <summary>The callable method of a component by that name, or null.</summary>
    public static MethodInfo? Find(Component target, string name, int argumentCount) => target.GetType()
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == argumentCount
            && method.IsDefined(typeof(CallableAttribute)));

    /// <summary>Makes the call, unless its target is gone. What the method throws is logged.</summary>
    public void Invoke()
    {
        if (Target.Exists())
            Log.Guard(Call, Target.Owner);
    }

    internal MethodInfo? Bind() => Target is null ? null : Find(Target, Method, Argument is null ? 0 : 1);

    private void Call()
    {
        var method = Bind() ?? throw new MissingMethodException($"{Target.GetType().Name} has no callable method {Method}.");
        var arguments = method.GetParameters().Select(parameter => parameter.ParameterType)
            .Select(type => type.IsEnum ? Enum.Parse(type, Argument!) : Convert.ChangeType(Argument, type));
        method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }
}

namespace Duskwend.Engine;

/// <summary>The bridge to the phone's Java side: classes and methods by name. Whoever stands in for the phone defines them.</summary>
public sealed class Java
{
    private readonly Dictionary<string, JavaObject> classes = [];
    private JavaObject? activity;

    public static JavaObject CurrentActivity => Bridge.activity ?? throw new MissingMemberException("The device has no activity.");

    private static Java Bridge => Runtime.Current.Get<Java>();

    public static JavaObject Class(string name) =>
        Bridge.classes.GetValueOrDefault(name) ?? throw new TypeLoadException($"The device has no Java class {name}.");

    /// <summary>Lets the public members of <paramref name="statics"/> answer for the static members of a Java class.</summary>
    public static void DefineClass(string name, object statics) => Bridge.classes[name] = new JavaObject(statics);

    public static void DefineActivity(object activity) => Bridge.activity = new JavaObject(activity);
}

using System.Reflection;

namespace Duskwend.Engine;

/// <summary>Messages from the phone's side to a scene object by name. They arrive on a later frame, never inside the call.</summary>
public sealed class DeviceMessages : IFrameStage
{
    private readonly Queue<(string ObjectName, string Method, string Argument)> pending = [];

    public FramePhase Phase => FramePhase.Input;

    /// <summary>Every component of the object with a <see cref="CallableAttribute"/> method of that name gets the message.</summary>
    public static void Send(string objectName, string method, string argument = "") =>
        Runtime.Current.Get<DeviceMessages>().pending.Enqueue((objectName, method, argument));

    public void Run()
    {
        for (var due = pending.Count; due > 0; due--)
        {
            var (objectName, method, argument) = pending.Dequeue();
            foreach (var receiver in SceneObject.Find(objectName)?.Components.ToArray() ?? [])
                Deliver(receiver, method, argument);
        }
    }

    private static void Deliver(Component receiver, string name, string argument)
    {
        if (receiver.GetType().GetMethod(name) is not { } method || !method.IsDefined(typeof(CallableAttribute)))
            return;

        object[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
        Log.Guard(() => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null), receiver.Owner);
    }
}

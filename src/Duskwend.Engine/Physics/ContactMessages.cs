namespace Duskwend.Engine;

/// <summary>Delivers trigger and contact messages to the components of an object that listen for them.</summary>
internal static class ContactMessages
{
    public static void Send<TListener, TArgument>(SceneObject target, TArgument argument, Action<TListener, TArgument> message)
    {
        // A listener may add or remove components, so the list is indexed afresh.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and TListener listener)
            {
                try
                {
                    message(listener, argument);
                }
                catch (Exception exception)
                {
                    Log.Fault(exception, target);
                }
            }
        }
    }
}

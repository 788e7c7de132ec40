namespace Engine;

/// <summary>Raises a plain event so that one failing listener is logged and stops neither the others nor the caller.</summary>
public static class EventExtensions
{
    public static void InvokeEach(this Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public static void InvokeEach<T>(this Action<T>? listeners, T value)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

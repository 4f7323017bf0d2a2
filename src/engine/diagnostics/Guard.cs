namespace Vexlor.Engine;

/// <summary>Calls other people's code so that its failure is logged and stops nothing else.</summary>
public static class Guard
{
    public static void Run(Action? action, object? context = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error, context ?? action?.Target);
        }
    }

    public static void Run<T>(Action<T>? action, T argument, object? context = null)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error, context ?? action?.Target);
        }
    }

    /// <summary>Raises an event, guarding each listener by itself.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, argument, context: null);
    }
}

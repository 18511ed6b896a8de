namespace Brevane.Engine;

/// <summary>
/// Keeps one broken hook, routine, tween or click handler from taking the frame down with it. The exception is
/// logged and the frame goes on; the headless host listens here and fails the test.
/// </summary>
public static class Faults
{
    public static event Action<Exception>? onFault;

    public static void Contain(Action action) => Survives(action);

    public static void Contain<T>(T state, Action<T> action) => Survives(state, action);

    /// <summary>Runs an action as <see cref="Contain(Action)"/> does.</summary>
    /// <returns>Whether it ran to its end.</returns>
    public static bool Survives(Action action) => Survives(action, static action => action());

    /// <inheritdoc cref="Survives(Action)"/>
    public static bool Survives<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    internal static void Report(Exception exception)
    {
        Log.Exception(exception);
        onFault?.Invoke(exception);
    }
}

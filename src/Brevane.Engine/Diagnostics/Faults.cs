namespace Brevane.Engine;

/// <summary>
/// Keeps one broken hook, routine, tween or click handler from taking the frame down with it. The exception is
/// logged and the frame goes on; the headless host listens here and fails the test.
/// </summary>
public static class Faults
{
    public static event Action<Exception>? onFault;

    public static void Contain(Action action) => Contain(action, static action => action());

    public static void Contain<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal static void Report(Exception exception)
    {
        Log.Exception(exception);
        onFault?.Invoke(exception);
    }
}

/*
 * Keeps a static online flag up to date by polling. Init starts the schedule routine, which sends
 * an echo request each round and hands the pending task to a second routine, CheckConnection, that
 * turns the answer into the flag. HasConection joins that flag with the device's present network
 * state, so a lost network shows at once while a lost server shows at the next round.
 */
using Brevane.Numbers;
using Brevane.Platform;

namespace Brevane.Connectivity;

/// <summary>Tells whether the device is online, by an echo request every twenty real seconds.</summary>
public sealed class InternetConectionController : BoundCreateSingleton<InternetConectionController>, IDisposable
{
    private const int CheckRate = 20;
    /// <summary>
    /// In seconds, and used twice: as the timeout of the echo request and as the limit of the wait
    /// in CheckConnection.
    /// </summary>
    private const int WaitingTime = 2;

    private static bool _hasConection;

    private Routine? _scheduleCoroutine;
    private Routine? _checkConnectionCoroutine;

    public static bool EnableLogs { get; set; }

    /// <summary>False until the first answer, and whenever the device has no network.</summary>
    public static bool HasConection => _hasConection && CheckReachability();

    private static IConnectivity Connectivity => PlatformServices.Current.Connectivity;

    public static bool CheckReachability() => Connectivity.HasNetwork;

    public void Init()
    {
        // A second Init would otherwise leave the earlier schedule running beside the new one,
        // both writing the same flag.
        StopChecks();
        var pingAddress = GameContent.Read<Settings>("Services/connectivity.json").PingAddress;
        _scheduleCoroutine = RoutineExecutor.GlobalExecute(
            CheckSchedule(pingAddress.Length > 0 ? pingAddress : Connectivity.BackendHost));
    }

    public void Dispose() => StopChecks();

    private static IEnumerator<Wait> CheckConnection(Task<long> ping)
    {
        var pingStartTime = Time.RealElapsed;
        while (!ping.IsCompleted && Time.RealElapsed - pingStartTime < WaitingTime)
            yield return Wait.Frame;

        // Result is read only from a completed task, since on a running one it would block the
        // thread. An answer of 35 gives true; -1, or no answer within 2 seconds, gives false.
        _hasConection = ping is { IsCompleted: true, Result: >= 0 };
        Trace(ping.IsCompleted ? $"connection exists. {ping.Result}ms" : $"No connection. {WaitingTime} delay");
    }

    private static void Trace(string detail)
    {
        if (EnableLogs)
            Log.Message($"InternetConectionController - {detail}");
    }

    private IEnumerator<Wait> CheckSchedule(string pingAddress)
    {
        while (true)
        {
            RoutineExecutor.Stop(_checkConnectionCoroutine);
            Trace("start check");
            var ping = Connectivity.Echo(pingAddress, TimeSpan.FromSeconds(WaitingTime));
            _checkConnectionCoroutine = RoutineExecutor.GlobalExecute(CheckConnection(ping));
            yield return Wait.RealSeconds(CheckRate);
        }
    }

    private void StopChecks()
    {
        RoutineExecutor.Stop(_scheduleCoroutine);
        RoutineExecutor.Stop(_checkConnectionCoroutine);
    }

    /// <summary>The designers' choice of an echo target.</summary>
    /// <param name="PingAddress">The backend's host when empty.</param>
    private sealed record Settings(string PingAddress);
}

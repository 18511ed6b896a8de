using Brevane.IAP;
using Brevane.RemoteConfigs;
using Brevane.Suite;

namespace Brevane.Numbers.Screens.Loading;

/// <summary>
/// Builds the main scene in the background and meanwhile starts the services in timed steps. No step waits long:
/// a service that isn't ready by then finishes later and says so through its own event.
/// </summary>
public sealed partial class LoadingController : BoundCreatedComponentSingleton<LoadingController>, IDisposable
{
    /// <summary>The number of services that have yet to report their start.</summary>
    private int _controllers;

    /// <summary>Raised with the progress from 0 to 1.</summary>
    public event Action<float>? onProgress;

    [Inject]
    public void Initialize() => _controllers = 0;

    [Inject]
    public void Initialize(RemoteConfigController remoteConfigController)
    {
        if (remoteConfigController.IsRemoteLoaded)
            return;

        _controllers++;
        remoteConfigController.onInitialized += OnInitialize;
    }

    [Inject]
    public void Initialize(InAppPurchasesManager purchases)
    {
        if (purchases.IsInitialized)
            return;

        _controllers++;
        purchases.onInitialized += OnInitialize;
    }

    public void Dispose()
    {
        if (FirebaseController.HasInstance)
            FirebaseController.Instance.onInitialized -= OnInitialize;

        if (RemoteConfigController.HasInstance)
            RemoteConfigController.Instance.onInitialized -= OnInitialize;

        InAppPurchasesManager.Instance.onInitialized -= OnInitialize;
    }

    protected override void OnFirstFrame() =>
        RoutineExecutor.Perform(() => RoutineExecutor.GlobalExecute(LoadingCoroutine()), Wait.Frame, this);

    // A global routine, since its last step comes after this scene is gone.
    private IEnumerator<Wait> LoadingCoroutine()
    {
        var load = Scenes.Load((Scene?.BuildIndex ?? 0) + 1);
        load.AllowsActivation = false;

        var progress = 0f;
        var previousMark = 0f;
        SetProgress(progress);

        foreach (var step in CreateSteps(load))
        {
            for (var elapsed = 0f; step.Waiter?.Invoke() != true && elapsed < step.Time;)
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
                if (progress < step.Percents)
                {
                    SetProgress(progress);
                    progress = float.Lerp(previousMark, step.Percents, elapsed / step.Time);
                }
            }

            step.OnComplete();
            previousMark = step.Percents;
        }

        while (progress < 1)
        {
            yield return Wait.Frame;
            progress += Time.Delta;
            SetProgress(progress);
        }

        SetProgress(1);
        yield return Wait.Frame;
        load.AllowsActivation = true;


        // A reload during the loading gives this load up, and takes this scene with it.
        while (!load.IsDone && IsAlive)
            yield return Wait.Frame;

        SetProgress(1);
    }

    // A failed start ends the wait too.
    private void OnInitialize(bool success) => _controllers--;

    private void SetProgress(float progress) => onProgress?.Invoke(progress);

    /// <summary>One step of the sequence.</summary>
    /// <param name="Percents">The progress mark at the step's end.</param>
    /// <param name="Time">The longest it waits, in seconds.</param>
    /// <param name="Waiter">Ends the wait early when it holds.</param>
    private sealed record WaiterModel(float Percents, float Time, Func<bool>? Waiter, Action OnComplete);
}

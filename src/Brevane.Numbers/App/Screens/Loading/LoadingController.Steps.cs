/*
 * Lays out the loading as four steps that LoadingCoroutine runs in order, each with a progress
 * mark, a time limit, an optional early end and a group of services. A group starts when its
 * step's wait is over, not during it. StartSuite raises the _controllers count and OnInitialize
 * lowers it, and the third step watches it.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.Connectivity;
using Brevane.Dev;
using Brevane.Extensions;
using Brevane.IAP;
using Brevane.Localization;
using Brevane.Notifications;
using Brevane.PlayFab;
using Brevane.RemoteConfigs;
using Brevane.Social;
using Brevane.Suite;

namespace Brevane.Numbers.Screens.Loading;

// Which services start when. Reloading the application runs the steps again, so every Init may be called twice.
public sealed partial class LoadingController
{
    /// <summary>
    /// The limits add up to 0.3 seconds, give or take the frames. A step whose condition already
    /// holds waits no frame at all: with the scene built, the second step starts ads at once.
    /// </summary>
    private WaiterModel[] CreateSteps(SceneLoad load) =>
    [
        new(Percents: 0.2f, Time: 0.05f, Waiter: null, StartOnlineServices),
        new(Percents: 0.4f, Time: 0.1f, () => load.Progress >= SceneLoad.Built, StartAdsAndAnalytics),
        new(Percents: 0.8f, Time: 0.1f, () => _controllers == 0, StartApplication),
        new(Percents: 1.0f, Time: 0.05f, () => load.Progress >= SceneLoad.Built, StartLateServices),
    ];

    // Each service is started on its own: one that throws is logged, and those after it still start.
    private static void StartEach(params ReadOnlySpan<Action> starts)
    {
        foreach (var start in starts)
            Faults.Contain(start);
    }

    /// <summary>
    /// Instance is read inside each lambda, so a failure to get the service is contained like a
    /// failure of its Init.
    /// </summary>
    private void StartOnlineServices() => StartEach(
        JsonSettings.InstallDefaults,
        StartSuite,
        () => FacebookController.Instance.Init(),
        () => PlayFabController.Instance.Init(),
        () => InAppPurchasesManager.Instance.Init(),
        () => RemoteConfigController.Instance.Init());

    private void StartSuite()
    {
        if (FirebaseController.Instance.IsInitialized)
            return;

        // The count and the subscription come before Init, which may report at once. A report
        // missed here would leave the count above 0, and the third step would use up its 0.1
        // seconds.
        _controllers++;
        FirebaseController.Instance.onInitialized += OnInitialize;
        FirebaseController.Instance.Init();
    }

    private static void StartAdsAndAnalytics() => StartEach(
        () => AdsController.Instance.Init(),
        () => AppsFlyerAnalyticsManagerCore.Instance.Init(),
        () => YandexAppMetricaAnalyticsManagerCore.Instance.Init());

    /// <summary>
    /// These also start when the time runs out with _controllers above 0, so they can't count on
    /// the online services being ready.
    /// </summary>
    private static void StartApplication() => StartEach(
        () => LocalizationController.Instance.Init(),
        () => SettingsController.Instance.Load(),
        () => ApplicationController.Instance.Init(),
        () => NotificationsController.Required.Init());

    /// <summary>
    /// The scene is still held back here: the coroutine fills the bar and allows activation only
    /// after this step.
    /// </summary>
    private static void StartLateServices() => StartEach(
        () => InternetConectionController.Instance.Init(),
        () => GUIDevController.Required.Init(),
        () => ApplovinMAXAdsAdapter.Instance.Init());
}

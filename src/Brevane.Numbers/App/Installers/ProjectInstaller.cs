/*
 * Binds the run-long controllers in nine steps, from the basic tools through the event bus and the
 * game's own features to the outside services. Binding order is also injection and subscription
 * order, so it decides who is ready, and who hears a shared event, first. A new controller
 * therefore belongs after whatever it needs while it is being injected.
 */
using Brevane.Ads;
using Brevane.Analytics;
using Brevane.AppEvents;
using Brevane.Connectivity;
using Brevane.Controllers;
using Brevane.Dev;
using Brevane.IAP;
using Brevane.Localization;
using Brevane.Notifications;
using Brevane.PlayFab;
using Brevane.RemoteConfigs;
using Brevane.Rewards;
using Brevane.Screens.Achievements;
using Brevane.Screens.Subscriptions;
using Brevane.Social;
using Brevane.Suite;
using Brevane.Words.Inventory;

namespace Brevane.Numbers;

/// <summary>Binds the controllers that live for the whole run.</summary>
public sealed class ProjectInstaller : Installer
{
    /// <summary>
    /// Read again at each LogStep call, so the steps are logged only while the developer switch is
    /// on, whereas the base class logs by default.
    /// </summary>
    protected override bool EnableLogs => GUIDevController.IsOn;

    public override void InstallBindings(Container container)
    {
        LogStep();
        BindTools(container);
        BindControllers(container);
        InstallControllers(container);
        BindFirebase(container);
        BindFacebook(container);
        BindPlayFab(container);
        BindAnalytics(container);
        BindAdvertisement(container);
        BindNotifications(container);
    }

    private void BindTools(Container container)
    {
        LogStep();
        // Bound ahead of AppEventsController, which takes the relay as an injected argument and
        // subscribes to its pause and scene-unload events.
        LifecycleRelay.BindInstance(container);
        RoutineExecutor.BindInstance(container);
    }

    private void BindControllers(Container container)
    {
        LogStep();
        // Bound ahead of the features below because LogAction simply returns while the bus has no
        // instance: an event raised before then reaches neither channel and is not kept for later.
        AppEventsController.BindInstance(container);
        MonetizationController.BindInstance(container);
        InternetConectionController.BindInstance(container);
    }

    private void InstallControllers(Container container)
    {
        LogStep();
        ApplicationController.BindInstance(container);
        InAppPurchasesManager.BindInstance(container);
        // Changing the language ends with an event on the bus, which is one reason to keep this
        // below AppEventsController.
        LocalizationController.BindInstance(container);
        InventoryController.BindInstance(container);
        RewardsController.BindInstance(container);
        PlanGifts.BindInstance(container);
        SettingsController.BindInstance(container);
        AchievementsController.BindInstance(container);
    }

    private void BindFirebase(Container container)
    {
        LogStep();
        FirebaseController.BindInstance(container);
        RemoteConfigController.BindInstance(container);
        FirebaseDynamicLinksController.BindInstance(container);
    }

    private void BindFacebook(Container container)
    {
        LogStep();
        // On resume the bus reads WaitLogin here, along with the purchase and video ad flags, and
        // withholds APP_FROM_PAUSE while one of them is true.
        FacebookController.BindInstance(container);
    }

    private void BindPlayFab(Container container)
    {
        LogStep();
        PlayFabController.BindInstance(container);
    }

    private void BindAnalytics(Container container)
    {
        LogStep();
        AnalyticsController.BindInstance(container);
        AnalyticsBridge.BindInstance(container);
        EngineAnalyticsManagerCore.BindInstance(container);
        FirebaseAnalyticsManagerCore.BindInstance(container);
        FacebookAnalyticsMangerCore.BindInstance(container);
        YandexAppMetricaAnalyticsManagerCore.BindInstance(container);
        AppsFlyerAnalyticsManagerCore.BindInstance(container);
    }

    private void BindAdvertisement(Container container)
    {
        LogStep();
        // A popup with DisableAdsBanner set calls this controller to hide a visible banner on show
        // and to bring it back on hide.
        AdsController.BindInstance(container);
        ApplovinMAXAdsAdapter.BindInstance(container);
    }

    private void BindNotifications(Container container)
    {
        LogStep();
        NotificationsController.BindInstance(container);
    }
}

using Brevane.IAP;
using Brevane.Localization;
using Brevane.Numbers.Screens.Shop;
using Brevane.RemoteConfigs;
using Brevane.Tools.Vibration;

namespace Brevane.Screens.Subscriptions;

/// <summary>A popup that sells plans. <see cref="PlanGifts"/> grants what is bought.</summary>
public abstract partial class UIBaseSubscriptionScreen<T> : IResourcesPopupScreen<T>
    where T : UIBaseSubscriptionScreen<T>
{
    private List<SubscriptionItem> _currentSubscriptions = [];
    private SubscriptionItem? _defaultItem;

    /// <summary>The plan that a buy button would buy.</summary>
    public SubscriptionItem? CurrentItem { get; private set; }

    /// <summary>Whether a tap on a plan's card buys it, rather than only choosing it.</summary>
    protected bool BuysOnTap { get; init; } = true;

    protected override ScreenEvents BusEvents => ScreenEvents.Shop;

    /// <summary>Offers the popup's own plans. It always comes in animated, and never by force.</summary>
    public override void Show(bool animated = true, bool force = false) => Show(_plans, EInAppPurchaseItem.NONE);

    public void Show(EInAppPurchaseItem item) => Show([item], item);

    /// <summary>Offers those of the plans that the catalogue has, and stays closed when it has none.</summary>
    /// <param name="defaultItem">The plan chosen at first; the middle one unless it is among them.</param>
    public void Show(IReadOnlyList<EInAppPurchaseItem> items, EInAppPurchaseItem defaultItem)
    {
        var catalogue = ShopDataConfigs.Required;
        var plans = items.Select(catalogue.GetSubscriptionItemByItemId).OfType<SubscriptionItem>().ToList();
        if (plans.Count == 0)
            return;

        _currentSubscriptions = plans;
        _defaultItem = plans.Find(plan => plan.ItemId == defaultItem) ?? plans[plans.Count / 2];
        UpdateSubscriptionItems();
        base.Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _subscriptionButtons.ForEach(button => button.onClick += OnShopButtonClick);
        _privacyPolicyButton.onClick += OnPrivacyPolicyButtonClick;
        _termsConditionsButton.onClick += OnTermsConditionsButtonClick;
        Purchases.onSucceed += _ => Hide();
        Purchases.onError += PurchaseMessages.ShowError;
        Purchases.onRestoreFinish += _ => Hide();
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        Purchases.Subscribe();
        InAppPurchasesManager.Instance.onInitialized += OnIapInitialize;
        CurrentItem = _defaultItem;
        UpdateSmallPrint();
    }

    protected override void OnAfterHide()
    {
        if (ShowEvent)
        {
            Purchases.Unsubscribe();
            InAppPurchasesManager.Instance.onInitialized -= OnIapInitialize;
        }

        base.OnAfterHide();
    }

    protected void OnBuySubscriptionButtonClick()
    {
        // A popup that is leaving would be gone before it could report a failure.
        if (!IsOpen || CurrentItem is not { } plan)
            return;

        VibrationManager.Play(EVibrationMode.Light);
        Purchases.Buy(plan.ItemId);
    }

    private static string AddressOf(ERemoteConfigKey key) => RemoteConfigValues.GetString(key) ?? "";

    private static void OnPrivacyPolicyButtonClick() => Open(ERemoteConfigKey.app_privacy_policy);

    private static void OnTermsConditionsButtonClick() => Open(ERemoteConfigKey.app_terms_conditions);

    private static void Open(ERemoteConfigKey key)
    {
        if (AddressOf(key) is { Length: > 0 } address)
            Application.OpenAddress(address);
    }

    private void UpdateSubscriptionItems()
    {
        var profits = PlanProfits.Of(_currentSubscriptions);
        foreach (var (index, button) in _subscriptionButtons.Index())
        {
            button.Active = index < _currentSubscriptions.Count;
            if (button.Active)
                button.SetShopInfo(_currentSubscriptions[index], profits[index]);
        }
    }

    private void UpdateSmallPrint()
    {
        _descriptionText.SetParameter(
            "STORE_ID", LocalizationController.GetLocalization("Subscriptions_StoreId_GooglePlay"));
        _privacyPolicyButton.Active = AddressOf(ERemoteConfigKey.app_privacy_policy).Length > 0;
        _termsConditionsButton.Active = AddressOf(ERemoteConfigKey.app_terms_conditions).Length > 0;
        _links.Active = _privacyPolicyButton.Active || _termsConditionsButton.Active;
    }

    private void OnIapInitialize(bool success)
    {
        if (success)
            UpdateSubscriptionItems();
    }

    private void OnShopButtonClick(UISubscriptionButton button)
    {
        CurrentItem = button.SubscriptionItem;
        if (BuysOnTap)
            OnBuySubscriptionButtonClick();
    }
}

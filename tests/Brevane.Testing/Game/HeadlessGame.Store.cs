using Brevane.IAP;
using Brevane.Platform;
using Brevane.Screens;

namespace Brevane.Testing;

// Plays the customer at the test store.
public sealed partial class HeadlessGame
{
    /// <summary>Set its <see cref="TestStore.Condition"/> to make it fail, defer or stall.</summary>
    public TestStore Store => (TestStore)PlatformServices.Current.Store;

    /// <summary>Buys a product without any screen, and waits for the store's answer.</summary>
    public void Buy(EInAppPurchaseItem item, EScreenId screen = EScreenId.SHOP) => Do(() =>
    {
        InAppPurchasesManager.Instance.MakePurchase(item, screen);
        ConfirmPurchase();
    });

    /// <summary>Presses Buy on the store's sheet and waits for the answer.</summary>
    public void ConfirmPurchase() => AnswerStoreSheet("Buy");

    /// <summary>Presses Cancel on the store's sheet and waits for the answer.</summary>
    public void CancelPurchase() => AnswerStoreSheet("Cancel");

    private void AnswerStoreSheet(string button) => Do(() =>
    {
        Advance(StoreSheet.SlideTime);
        Tap($"{nameof(StoreSheet)}/{button}");
        Step();
    });
}

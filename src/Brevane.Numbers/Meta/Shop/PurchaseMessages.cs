using Brevane.Localization;
using Brevane.Platform;
using Brevane.Screens.Message;
using static Brevane.Localization.ELocalizationItem;

namespace Brevane.Numbers.Screens.Shop;

/// <summary>The two ways in which a screen says that a purchase failed.</summary>
public static class PurchaseMessages
{
    /// <param name="reason">The store's reason, one of the texts of <see cref="PurchaseFailure"/>.</param>
    public static void ShowError(string reason) => UIMessageScreen.Instance.Show(
        LocalizationController.GetLocalization(MESSAGE_iap_purchase_error_Title), TextOf(reason));

    /// <param name="reason">The store's reason, one of the texts of <see cref="PurchaseFailure"/>.</param>
    public static void ShowErrorWithAutoHide(string reason) =>
        UIMessageScreen.Instance.ShowWithAutoHide(TextOf(reason));

    // A payment that couldn't be written down never happened, which the player can't tell from a failure elsewhere.
    private static string TextOf(string reason) => reason == PurchaseFailure.NotRecorded
        ? LocalizationController.GetLocalization("MESSAGE_iap_purchase_not_recorded")
        : LocalizationController.GetLocalization(MESSAGE_iap_purchase_error);
}

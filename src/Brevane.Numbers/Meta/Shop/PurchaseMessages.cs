using Brevane.Localization;
using Brevane.Screens.Message;
using static Brevane.Localization.ELocalizationItem;

namespace Brevane.Numbers.Screens.Shop;

/// <summary>The two ways in which a screen says that a purchase failed.</summary>
public static class PurchaseMessages
{
    public static void ShowError() =>
        UIMessageScreen.Instance.Show(MESSAGE_iap_purchase_error_Title, MESSAGE_iap_purchase_error);

    public static void ShowErrorWithAutoHide() =>
        UIMessageScreen.Instance.ShowWithAutoHide(LocalizationController.GetLocalization(MESSAGE_iap_purchase_error));
}

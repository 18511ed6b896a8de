/*
 * Gives compile-time names to terms. LocalizationController looks a member up by its ToString
 * result, so renaming a member changes its key, and a key without a translation comes back as the
 * text itself.
 */
namespace Brevane.Localization;

/// <summary>Terms that code names directly. The member names are their keys.</summary>
public enum ELocalizationItem
{
    NONE = 0,
    APP_NAME = 1,
    /// <summary>
    /// With the group IAP this is looked up as "IAP/MESSAGE_iap_purchase_error"; with the default
    /// group, by its bare name.
    /// </summary>
    MESSAGE_iap_purchase_error = 2,
    MESSAGE_iap_purchase_error_Title = 3,
    MESSAGE_iap_restore_error = 4,
    MESSAGE_iap_restore_error_Title = 5,
    MESSAGE_ads_absent_Message = 6,
    MESSAGE_ads_absent_Title = 7,
    MESSAGE_app_in_develop_Message = 8,
    MESSAGE_app_in_develop_Title = 9,
    MESSAGE_Level_Unavailable_Message = 10,
    MESSAGE_Level_Unavailable_Title = 11,
    BUTTON_Ok = 12,
    APP_Notifications_Titles = 13,
    APP_Notifications_Messages = 14,
    GAME_VICTORY_button_next = 15,
    GAME_VICTORY_button_get = 16,
    MODEMESSAGE_arcade_title = 17,
    MODEMESSAGE_arcade_text = 18,
    MODEMESSAGE_classic_title = 19,
    MODEMESSAGE_classic_text = 20,
}

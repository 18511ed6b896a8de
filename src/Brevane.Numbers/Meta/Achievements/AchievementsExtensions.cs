/*
 * Looks up an achievement's title, description or completion text by a key made from its id, with
 * the item overloads passing on their AchievementId.
 */
using Brevane.Localization;

namespace Brevane.Screens.Achievements;

/// <summary>The texts of achievements, in the player's language.</summary>
public static class AchievementsExtensions
{
    public static string GetTitleText(this EAchievementId id) => GetText(id, "Title");

    public static string GetTitleText(this AchievementItem item) => item.AchievementId.GetTitleText();

    public static string GetDescriptionText(this EAchievementId id) => GetText(id, "Description");

    public static string GetDescriptionText(this AchievementItem item) => item.AchievementId.GetDescriptionText();

    public static string GetCompletedText(this EAchievementId id) => GetText(id, "Complete");

    /// <summary>
    /// The pair pairs_10 and Title gives the key "pairs_10_Title", so renaming an enum member loses
    /// its texts.
    /// </summary>
    private static string GetText(EAchievementId id, string suffix) =>
        LocalizationController.GetLocalization($"{id}_{suffix}", ELocalizationGroup.Achievements);
}

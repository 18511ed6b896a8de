namespace Brevane.Localization;

/// <summary>A term outside the default group is filed as "Group/key".</summary>
public enum ELocalizationGroup : byte
{
    Default = 0,
    Achievements = 3,
    IAP = 6,
}

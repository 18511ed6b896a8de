namespace Brevane.Ads;

/// <summary>How a full-screen ad ended. Only <see cref="Shown"/> counts as watched and earns a reward.</summary>
public enum EAdsShownResult
{
    Unknown = 0,
    Shown = 1,
    Skipped = 2,
    Failed = 3,
}

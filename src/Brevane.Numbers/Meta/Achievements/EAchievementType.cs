namespace Brevane.Screens.Achievements;

/// <summary>How an event changes an achievement's progress.</summary>
public enum EAchievementType
{
    NONE = 0,

    /// <summary>The event's number is added.</summary>
    COUNTER = 1,

    /// <summary>The event's number replaces the progress.</summary>
    SETTER = 11,
}

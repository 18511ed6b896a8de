namespace Brevane.Notifications;

/// <summary>The game's notification channels. The member names are their ids.</summary>
public enum ENotificationCategory
{
    Default = 0,
    Game = 10,
}

namespace Brevane.Platform;

/// <summary>What a notification says, and when.</summary>
/// <param name="Group">The id of its channel.</param>
public sealed record LocalNotification(int Id, string Title, string Subtitle, string Body, string Group)
{
    /// <summary>In local time.</summary>
    public DateTime DeliveryTime { get; init; }
}

namespace Brevane.Platform;

/// <summary>One outside service that collects analytics. Any call may throw.</summary>
public interface IAnalyticsService
{
    bool IsEnabled { get; }

    /// <summary>Introduces the game to a service that asks for a key.</summary>
    void Start(string developerKey, string applicationId);

    /// <param name="parameters">Numbers and texts, in the order in which they are to be reported.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    /// <param name="currency">The ISO currency code.</param>
    void LogPurchase(decimal price, string currency, string? productId);

    void SetUserProperty(string name, string value);

    /// <summary>Sends at once whatever the service has been holding back.</summary>
    void Flush();
}

namespace Brevane.Suite;

/// <summary>Takes the links through which the game is opened. None has a meaning, so they are only kept.</summary>
public sealed class FirebaseDynamicLinksController : BoundCreateSingleton<FirebaseDynamicLinksController>
{
    private readonly List<string> _receivedLinks = [];

    public IReadOnlyList<string> ReceivedLinks => _receivedLinks;

    /// <summary>
    /// The pairs after a link's first "?", split at every "&amp;", so that an empty pair is an empty name. A pair
    /// without exactly one "=" has an empty value, and of two pairs with one name the later one counts.
    /// </summary>
    public static Dictionary<string, string> ParseQueryString(string link)
    {
        var parameters = new Dictionary<string, string>();
        if (link.Split('?', 2) is not [_, var query])
            return parameters;

        foreach (var pair in query.Split('&'))
        {
            var pieces = pair.Split('=');
            parameters[pieces[0]] = pieces is [_, var value] ? value : "";
        }

        return parameters;
    }

    public void OnReceiveLink(string link)
    {
        if (FirebaseController.EnableLogs)
            Log.Message($"FirebaseDynamicLinksController -> OnReceiveLink -> link = '{link}'");

        _receivedLinks.Add(link);
    }

    public void OnReceiveCustomLink(Uri address) => OnReceiveLink(address.OriginalString);

    public void OnReceiveDynamicLink(Uri address) => OnReceiveLink(address.OriginalString);
}

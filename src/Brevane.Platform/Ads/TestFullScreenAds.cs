/*
 * Takes its unit through one cycle per ad: Load leads to Ready or Failed, Show to Showing, and a
 * closed card or a failed display back to Idle, where the next Load is accepted. Loads wait in the
 * network's Answer and shows in the Play routine, so their events come after the call has
 * returned. Both formats share the network's Card, which keeps them from being on screen together.
 */
namespace Brevane.Platform;

/// <summary>The test network's one unit of a full-screen format.</summary>
internal sealed class TestFullScreenAds(TestAdNetwork network, bool isRewarded) : IFullScreenAds
{
    private const int NothingToLoad = 1;
    private const int CannotDisplay = 2;

    public event Action? onLoaded;

    public event Action<int>? onLoadFailed;

    public event Action? onDisplayed;

    public event Action<int>? onDisplayFailed;

    public event Action? onClicked;

    public event Action? onRewarded;

    public event Action? onHidden;

    public string UnitId { get; private set; } = "";

    public ETestAdState State { get; private set; }

    public void Load(string unitId)
    {
        // A load under way, a ready ad and one on screen are left alone, so a repeated call raises
        // no second onLoaded.
        if (State is not (ETestAdState.Idle or ETestAdState.Failed))
            return;

        UnitId = unitId;
        State = ETestAdState.Loading;
        network.Answer(FinishLoad);
    }

    public bool IsReady(string unitId) => unitId == UnitId && State == ETestAdState.Ready && network.HasAds;

    public void Show(string unitId)
    {
        if (!IsReady(unitId))
        {
            // Posted, so that the event isn't raised inside the call; State stays as it was.
            Dispatcher.Post(() => onDisplayFailed?.Invoke(CannotDisplay));
            return;
        }

        State = ETestAdState.Showing;
        network.Host.StartRoutine(Play());
    }

    private void FinishLoad()
    {
        State = network.HasAds ? ETestAdState.Ready : ETestAdState.Failed;
        if (network.HasAds)
            onLoaded?.Invoke();
        else
            onLoadFailed?.Invoke(NothingToLoad);
    }

    private IEnumerator<Wait> Play()
    {
        // The screen holds one ad at a time, so one of the other format is let finish first.
        do
            yield return Wait.Frame;
        while (network.Card is not null || network.ShowFault == EAdShowFault.Stalls);

        if (network.ShowFault == EAdShowFault.FailsToDisplay)
        {
            State = ETestAdState.Idle;
            onDisplayFailed?.Invoke(CannotDisplay);
            yield break;
        }

        var card = network.Card = network.Host.Add(new TestAdCard(isRewarded));
        card.onClicked += () => onClicked?.Invoke();
        card.onRewarded += () => onRewarded?.Invoke();
        card.onClosed += OnCardClosed;
        onDisplayed?.Invoke();
    }

    private void OnCardClosed()
    {
        network.Card = null;
        // Has to come before onHidden, since a listener that loads the next ad from there would
        // otherwise be ignored.
        State = ETestAdState.Idle;
        onHidden?.Invoke();
    }
}

/*
 * Shows or hides one strip once its load is done, and remembers what was last asked for until
 * then.
 */
namespace Brevane.Platform;

/// <summary>The test network's one banner unit.</summary>
internal sealed class TestBannerAds(TestAdNetwork network) : IBannerAds
{
    private bool _isWanted;

    public event Action? onLoaded;

    public string UnitId { get; private set; } = "";

    public ETestAdState State { get; private set; }

    private TestBannerStrip Strip => field ??= network.Host.Add(new TestBannerStrip { Active = false });

    /// <summary>
    /// Ends in Ready whatever HasAds says, as FinishLoad doesn't look at it.
    /// </summary>
    public void Create(string unitId)
    {
        UnitId = unitId;
        State = ETestAdState.Loading;
        network.Answer(FinishLoad);
    }

    public void SetBackground(string unitId, Color color) => Strip.Background.Color = color;

    public void Show(string unitId) => SetWanted(true);

    public void Hide(string unitId) => SetWanted(false);

    private void FinishLoad()
    {
        State = ETestAdState.Ready;
        // Carries out a Show that came during the load: the state then goes straight on from Ready
        // to Showing, before onLoaded is raised.
        SetWanted(_isWanted);
        onLoaded?.Invoke();
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        if (State is not (ETestAdState.Ready or ETestAdState.Showing))
            return;

        State = isWanted ? ETestAdState.Showing : ETestAdState.Ready;
        Strip.Active = isWanted;
    }
}

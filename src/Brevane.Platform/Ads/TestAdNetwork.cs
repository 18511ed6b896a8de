namespace Brevane.Platform;

/// <summary>
/// An ad network that serves plainly labelled test cards and talks to nobody. It runs on real time, and its
/// conditions can be worsened to see how the game copes with a network that is slow, empty or broken.
/// </summary>
public sealed class TestAdNetwork : IAdNetwork
{
    private readonly TestFullScreenAds _interstitials;
    private readonly TestFullScreenAds _rewardedVideos;
    private readonly TestBannerAds _banners;
    private TestAdDebugger? _debugger;
    private ETestAdState _state;
    private bool _hasKey;

    public TestAdNetwork()
    {
        _interstitials = new(this, isRewarded: false);
        _rewardedVideos = new(this, isRewarded: true);
        _banners = new(this);
    }

    public event Action<AdNetworkConfiguration>? onReady;

    public IFullScreenAds Interstitials => _interstitials;

    public IFullScreenAds RewardedVideos => _rewardedVideos;

    public IBannerAds Banners => _banners;

    /// <summary>How long the start and each load take. A change also applies to those under way.</summary>
    public float AnswerSeconds { get; set; } = 0.05f;

    /// <summary>While false, no ad is ready and every full-screen load fails.</summary>
    public bool HasAds { get; set; } = true;

    public EAdShowFault ShowFault { get; set; }

    /// <summary>The full-screen ad that is on screen.</summary>
    public TestAdCard? Card { get; internal set; }

    public bool IsBannerVisible => _banners.State == ETestAdState.Showing;

    private string KeyState => Terms.Translate(_hasKey ? "ADS_debugger_key_set" : "ADS_debugger_no_key") ?? "";

    /// <summary>Holds the network's views and routines, across scene loads.</summary>
    internal Component Host => field ??= Stage.Root.Add(new TestAdHost());

    public void SetKey(string key) => _hasKey = key.Length > 0;

    public void Start()
    {
        if (_state != ETestAdState.Idle)
            return;

        if (!_hasKey)
        {
            Log.Error("TestAdNetwork -> Start -> no key was set");
            return;
        }

        _state = ETestAdState.Loading;
        Answer(() =>
        {
            _state = ETestAdState.Ready;
            onReady?.Invoke(new AdNetworkConfiguration(ConsentDialogState: "NotNeeded"));
        });
    }

    public void ShowDebugger()
    {
        _debugger ??= Host.Add(new TestAdDebugger(
            new("ADS_debugger_network", () => (KeyState, _state)),
            new("ADS_debugger_interstitial", () => (_interstitials.UnitId, _interstitials.State)),
            new("ADS_debugger_rewarded", () => (_rewardedVideos.UnitId, _rewardedVideos.State)),
            new("ADS_debugger_banner", () => (_banners.UnitId, _banners.State))));
        _debugger.Active = true;
    }

    /// <summary>Runs <paramref name="answer"/> after the time that a request takes.</summary>
    internal void Answer(Action answer) => Host.StartRoutine(AnswerLater(answer));

    private IEnumerator<Wait> AnswerLater(Action answer)
    {
        var askedAt = Time.RealElapsed;
        do
            yield return Wait.Frame;
        while (Time.RealElapsed - askedAt < AnswerSeconds - Time.Tolerance);

        answer();
    }

    private sealed class TestAdHost : Component;
}

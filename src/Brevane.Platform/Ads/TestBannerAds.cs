namespace Brevane.Platform;

/// <summary>The test network's one banner unit.</summary>
internal sealed class TestBannerAds(TestAdNetwork network) : IBannerAds
{
    private bool _isLoaded;
    private bool _isWanted;

    public event Action? onLoaded;

    public bool IsVisible => _isLoaded && _isWanted;

    public Color Background { get; private set; }

    public void Create(string unitId) => network.Answer(() =>
    {
        _isLoaded = true;
        onLoaded?.Invoke();
    });

    public void SetBackground(string unitId, Color color) => Background = color;

    public void Show(string unitId) => _isWanted = true;

    public void Hide(string unitId) => _isWanted = false;
}

using Brevane.Platform;

namespace Brevane.Ads;

/// <summary>A unit that keeps an ad loaded. After each failed load it waits twice as long, up to 64 seconds.</summary>
public abstract class BaseFullScreenAdsItem : BaseApplovinMAXAdsItem
{
    private const int LongestRetryExponent = 6;

    private readonly IFullScreenAds _ads;
    private int _retryAttempt;

    protected BaseFullScreenAdsItem(IFullScreenAds ads, string adUnitId) : base(adUnitId)
    {
        _ads = ads;
        ads.onLoaded += OnLoaded;
        ads.onLoadFailed += OnLoadFailed;
        ads.onDisplayFailed += OnDisplayFailed;
        ads.onHidden += OnHidden;
        Load();
    }

    public override bool CanShow => _ads.IsReady(Placement);

    /// <summary>What a failed load is called in the log.</summary>
    protected abstract string LoadError { get; }

    public override bool Show()
    {
        if (!CanShow)
            return false;

        _ads.Show(Placement);
        return true;
    }

    protected abstract void OnDisplayFailed(int errorCode);

    protected abstract void OnHidden();

    protected void Load() => _ads.Load(Placement);

    private void OnLoaded()
    {
        _retryAttempt = 0;
        OnAdDidLoad();
    }

    private void OnLoadFailed(int errorCode)
    {
        _retryAttempt++;
        OnAdDidFailWithError($"{LoadError} {errorCode}");
        RoutineExecutor.Perform(Load, delay: 1 << Math.Min(_retryAttempt, LongestRetryExponent));
    }
}

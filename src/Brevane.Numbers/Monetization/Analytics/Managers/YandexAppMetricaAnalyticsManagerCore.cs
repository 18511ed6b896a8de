using Brevane.Platform;

namespace Brevane.Analytics;

/// <summary>Reports to the metrics service, which buffers what it is given even before it is started.</summary>
public sealed class YandexAppMetricaAnalyticsManagerCore
    : BaseAnalyticsManagerCoreBase<YandexAppMetricaAnalyticsManagerCore>
{
    private bool _isInitialized;

    public override EAnalyticsFlags Flag => EAnalyticsFlags.AppMetrica;

    public override bool IsInitialized => _isInitialized;

    protected override IAnalyticsService Service => PlatformServices.Current.Analytics.Metrics;

    public void Init()
    {
        if (Templates.Create<SceneObject>(Keys.YandexMetricaPrefabName) is { } serviceObject)
            Scenes.Add(serviceObject);

        _isInitialized = true;
    }

    public void SendEventsBuffer() => CallService(Service.Flush);
}

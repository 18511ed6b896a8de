using Brevane.Ads;
using Brevane.Analytics;
using Brevane.IAP;
using Brevane.RemoteConfigs;

namespace Brevane.Numbers;

/// <summary>Binds the designers' configuration assets and sets the frame rate.</summary>
public sealed class ProjectConfigsInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        LogStep();
        BindConfigs(container);
        SetConfigs();
    }

    /// <summary>Halves the frame rate on a weak device, which is all that the two quality levels differ in.</summary>
    public void CheckQuality()
    {
        LogStep();
        var (frameRate, qualityName) = DeviceInfoTools.IsWeakDevice ? (30, "Very Low") : (60, "Low");
        Log.Message($"ProjectConfigsInstaller -> CheckQuality -> qualityName = {qualityName}");
        Application.TargetFrameRate = frameRate;
    }

    private void BindConfigs(Container container)
    {
        LogStep();
        AnalyticsConfigs.BindInstance(container);
        AdsConfigs.BindInstance(container);
        ShopDataConfigs.BindInstance(container);
        RemoteConfig.BindInstance(container);
    }

    private void SetConfigs()
    {
        LogStep();
        Application.TargetFrameRate = 60;
    }
}

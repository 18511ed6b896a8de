using Brevane.Ads;
using Brevane.Analytics;
using Brevane.CustomBuild;
using Brevane.Dev;
using Brevane.IAP;
using Brevane.RemoteConfigs;
using Brevane.Screens.LuckyWheel;
using Newtonsoft.Json;

namespace Brevane.Numbers;

/// <summary>The designers' files under <c>Content/</c>: plain JSON, with enumeration members by name.</summary>
public static class GameContent
{
    private static readonly ContentFolder Folder = new(typeof(GameContent).Assembly);

    public static string ReadText(string path) => Folder.ReadText(path);

    /// <exception cref="JsonException">The file doesn't match <typeparamref name="T"/>.</exception>
    public static T Read<T>(string path) =>
        JsonConvert.DeserializeObject<T>(ReadText(path)) ?? throw new JsonException($"'{path}' holds nothing.");

    /// <summary>Hands the engine the texts, configuration assets and templates.</summary>
    internal static void Load()
    {
        Assets.Add(Read<AdsConfigs>("Ads/ads.json"));
        Assets.Add(RemoteConfig.ReadDefaults());
        Assets.Add(DebugSkin.Create(), DebugSkin.Path);
        if (CustomBuildPipelineSettings.ReadStamp() is { } buildSettings)
            Assets.Add(buildSettings);

        Assets.Add(Read<AnalyticsConfigs>("Monetization/analytics.json"));
        Assets.Add(ShopDataConfigs.Load());
        UILuckyWheelRuntimeItem.RegisterTemplates();

        foreach (var path in Folder.List("Texts"))
        {
            using var table = Folder.Open(path);
            Terms.AddTable(table);
        }
    }
}

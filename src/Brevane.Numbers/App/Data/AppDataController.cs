/*
 * Compares the running version with a stored JSON list of versions to tell a first launch and a
 * new version apart, and sets an install time when none is stored. The parameterless Initialize
 * does this work. The one that takes analytics only reads IsFirstSession, so it has to run second
 * or a first launch goes unreported.
 */
using Brevane.Analytics;
using Brevane.CustomBuild;
using Brevane.Extensions;

namespace Brevane.Numbers.Data;

/// <summary>Remembers when the game was installed and which of its versions have run here.</summary>
public sealed class AppDataController : BoundCreateSingleton<AppDataController>
{
    /// <summary>Whether no version had run before this launch.</summary>
    public bool IsFirstSession { get; private set; }

    /// <summary>Whether this version had not run before this launch.</summary>
    public bool IsNewVersion { get; private set; }

    public List<string> BuildVersions { get; private set; } = [];

    [Inject]
    public void Initialize()
    {
        CheckInstallTime();
        UpdateBuildVersion();
    }

    [Inject]
    public void Initialize(AnalyticsController analyticsController)
    {
        if (IsFirstSession)
            AnalyticsController.TrackFirstAppLaunch();
    }

    private static void CheckInstallTime()
    {
        if (!PrefsManager.HasKey(EPrefsKey.app_install_time))
            AnalyticsAdditionalData.InstallTime = Time.Now;
    }

    private void UpdateBuildVersion()
    {
        var stored = PrefsManager.GetString(EPrefsKey.app_build_versions);
        var version = CustomBuildPipelineSettings.Instance?.BuildVersion ?? Application.Version;

        // Both flags are read before the version is added. With "1.0" stored and "1.1" running,
        // IsFirstSession is false, IsNewVersion is true and the list becomes 1.0, 1.1. A null
        // result counts as a first session.
        BuildVersions = JsonExtensions.SafeDeserializeObject<List<string>>(stored) ?? [];
        IsFirstSession = BuildVersions.Count == 0;
        IsNewVersion = !BuildVersions.Contains(version);
        if (!IsNewVersion)
            return;

        BuildVersions.Add(version);
        if (JsonExtensions.TrySerializeObject(BuildVersions, out var text))
            PrefsManager.SetString(EPrefsKey.app_build_versions, text);
    }
}

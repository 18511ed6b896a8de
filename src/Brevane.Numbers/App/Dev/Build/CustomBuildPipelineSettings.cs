using System.Globalization;
using System.Reflection;

namespace Brevane.CustomBuild;

/// <summary>What <c>scripts/publish</c> stamps on a build.</summary>
public sealed class CustomBuildPipelineSettings : ICustomBuildConfigs<CustomBuildPipelineSettings>
{
    public required string BuildVersion { get; init; }

    public required int VersionCode { get; init; }

    public bool DebugBuild { get; init; }

    /// <summary>Whether the developer overlay is on from the start, as in a build for testers.</summary>
    public bool DevUI { get; init; }

    /// <summary>What the project file wrote into the game's assembly; none without a version code.</summary>
    internal static CustomBuildPipelineSettings? ReadStamp() => FromStamp(
        typeof(CustomBuildPipelineSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .ToDictionary(entry => entry.Key, entry => entry.Value ?? ""));

    /// <summary>The settings that a build's metadata gives; none without a version code.</summary>
    public static CustomBuildPipelineSettings? FromStamp(IReadOnlyDictionary<string, string> stamp)
    {
        if (!stamp.TryGetValue(nameof(VersionCode), out var versionCode))
            return null;

        return new()
        {
            BuildVersion = stamp[nameof(BuildVersion)],
            VersionCode = int.Parse(versionCode, CultureInfo.InvariantCulture),
            DebugBuild = stamp["Configuration"] == "Debug",
            // MSBuild takes a switch's true in any letter case, and so does the overlay.
            DevUI = bool.TryParse(stamp[nameof(DevUI)], out var devUI) && devUI,
        };
    }
}

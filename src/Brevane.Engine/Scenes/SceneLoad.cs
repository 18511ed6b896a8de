namespace Brevane.Engine;

/// <summary>
/// A scene on its way in. It is built at the end of one frame and activated at the end of a later one.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only for its activation.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    /// <summary>While false, the built scene waits and the old one stays.</summary>
    public bool AllowsActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Scene is null ? 0 : Built;

    internal int BuildIndex { get; }

    internal Scene? Scene { get; set; }
}

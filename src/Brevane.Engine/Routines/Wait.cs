namespace Brevane.Engine;

/// <summary>What a routine yields. Every wait, however short, lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsRealTime)
{
    public static Wait Frame => default;

    /// <summary>Seconds of scaled time, which stands still with the game.</summary>
    public static Wait Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);
}

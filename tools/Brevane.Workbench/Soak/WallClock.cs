using Microsoft.Extensions.Time.Testing;

namespace Brevane.Workbench;

/// <summary>A clock whose date can be set either way while its stopwatch runs on, as a real one's does.</summary>
internal sealed class WallClock() : FakeTimeProvider(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero))
{
    public TimeSpan Error { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Error;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}

namespace Brevane.Platform;

/// <summary>How something asked of the social network ended: with a value, with an error, or cancelled.</summary>
public sealed record SocialResult<T>(T? Value = null, string? Error = null, bool IsCancelled = false)
    where T : class;

namespace Brevane.Backend;

/// <summary>A failed request. The message is for people, and never repeats a secret.</summary>
public sealed record Refusal(BackendError Error, string Message)
{
    public override string ToString() => $"{Error}: {Message}";
}

namespace Brevane.Backend;

/// <summary>Carries a <see cref="Backend.Refusal"/> out of the code that found it.</summary>
public sealed class BackendException(BackendError error, string message) : Exception(message)
{
    public Refusal Refusal { get; } = new(error, message);
}

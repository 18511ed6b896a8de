namespace Brevane.Backend;

/// <summary>Sets the name that boards show for the player.</summary>
public sealed record UpdateDisplayNameRequest(string DisplayName) : IRequest<Done>
{
    public const int MaxLength = 25;
}

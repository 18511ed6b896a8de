namespace Brevane.Extensions;

/// <summary>Arithmetic for counts that come from stored or remote data, and so may be anything.</summary>
public static class CountExtensions
{
    /// <summary>The sum, which stops at the end of the range rather than wrapping around.</summary>
    public static int Plus(this int count, int amount) => int.CreateSaturating((long)count + amount);
}

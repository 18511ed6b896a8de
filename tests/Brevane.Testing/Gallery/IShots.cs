namespace Brevane.Testing;

/// <summary>One feature's pictures. The gallery finds every class that implements this.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}

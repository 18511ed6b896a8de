namespace Brevane.Engine.UI;

/// <summary>
/// The layout work that is due. It is done at the end of each frame, and before anything is drawn or hit.
/// </summary>
public static class Arrangement
{
    private static Queue<IArranged> Due => field ??= [];

    private static HashSet<IArranged> Queued => field ??= [];

    /// <summary>Does the work now, for code that needs to read positions or sizes right after a change.</summary>
    public static void Settle()
    {
        // An object that changes its size asks for its parent's turn, so this runs until the tree is at rest.
        while (Due.TryDequeue(out var next))
        {
            Faults.Contain(next, static next => next.Arrange());
            Queued.Remove(next);
        }
    }

    internal static void Request(IArranged target)
    {
        if (Queued.Add(target))
            Due.Enqueue(target);
    }
}

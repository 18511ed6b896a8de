namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// The steps of a move that are waiting for a timer or an animation. Each runs at most once, so that a move can be
/// dropped or hurried while those timers and animations play on.
/// </summary>
/// <param name="onFailed">
/// Drops the move when a step throws: the rest of it would never come, and the board would stay blocked and its
/// saves held back for good.
/// </param>
internal sealed class MoveSteps(Action onFailed)
{
    private readonly LinkedList<Action> _waiting = [];

    /// <returns>What to call when the step is due.</returns>
    public Action Defer(Action step)
    {
        var node = _waiting.AddLast(step);
        return () => Run(node);
    }

    public void Delay(Action step, float seconds) => RoutineExecutor.Perform(Defer(step), seconds, Scenes.Active);

    /// <summary>Runs every waiting step now, and those that they leave waiting in turn.</summary>
    public void RunAll()
    {
        while (_waiting.First is { } node)
            Run(node);
    }

    public void Clear() => _waiting.Clear();

    private void Run(LinkedListNode<Action> node)
    {
        if (node.List is null)
            return;

        _waiting.Remove(node);
        if (!Faults.Survives(node.Value))
            onFailed();
    }
}

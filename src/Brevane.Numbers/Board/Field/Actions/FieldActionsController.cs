using Brevane.Numbers.Data;

namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Hands each step of a move to its handler, numbers the moves, and keeps the undo history: the board as it stood at
/// the last two move ends, of which the newer is the current one.
/// </summary>
public sealed class FieldActionsController(FieldController fieldController)
{
    private const int HistoryLength = 2;

    private readonly List<FieldActionData> _actions = [];

    private readonly Dictionary<EFieldAction, IFieldAction> _invokers = new()
    {
        [EFieldAction.INITIALIZE] = new InitializeFieldAsyncAction(),
        [EFieldAction.MOVE_END] = new MoveEndFieldAction(),
        [EFieldAction.REVERT_MOVE] = new MoveEndFieldAction(),
    };

    private readonly Dictionary<EFieldAction, IFieldAsyncAction> _invokersAsync = new()
    {
        [EFieldAction.INITIALIZE] = new InitializeFieldAsyncAction(),
        [EFieldAction.MERGE_BLOCKS] = new MergeBlocksFieldAsyncAction(),
        [EFieldAction.UNMERGE_BLOCKS] = new MergeBlocksFieldAsyncAction(),
        [EFieldAction.FILL_GAPS] = new FillGapsFielsAsyncAction(),
        [EFieldAction.UNFILL_GAPS] = new FillGapsFielsAsyncAction(),
        [EFieldAction.DESTROY_CELL] = new DestroyCellFieldAsyncAction(),
    };

    private int _actionId;

    public bool HasAction => _actions.Count > 0;

    /// <summary>The action that undoes another; <see cref="EFieldAction.NONE"/> when there is none.</summary>
    public static EFieldAction RevertAction(EFieldAction action) =>
        action == EFieldAction.MOVE_END ? EFieldAction.REVERT_MOVE : EFieldAction.NONE;

    public void Initialize()
    {
        _actions.Clear();
        _actionId = 0;
    }

    /// <summary>Rebuilds the history from stored entries, which list the newest first.</summary>
    public void SetLoadData(IEnumerable<GameSaveActionModel> actions)
    {
        _actions.Clear();
        foreach (var saved in actions.Reverse())
            Push(new FieldActionData(saved.ActionId, saved.FieldAction, saved.Cells));

        _actionId = _actions.Count;
    }

    public int GetActionId(bool increment = true) => increment ? _actionId++ : _actionId;

    public void IncActionId() => _actionId++;

    /// <returns>Whether the action has a handler. One that has none is not saved.</returns>
    public bool InvokeAction(FieldActionData record, bool save = false) =>
        Dispatch(_invokers, record, save, handler => handler.Invoke(fieldController, record));

    /// <returns>Whether the action has a handler. One that has none is not saved and never calls back.</returns>
    public bool InvokeAsyncAction(FieldActionData record, Action callback, bool save = false) =>
        Dispatch(_invokersAsync, record, save, handler => handler.InvokeAsync(fieldController, record, callback));

    public List<FieldActionData> GetActions() => [.. _actions];

    public FieldActionData Peek() => _actions[^1];

    public void Push(FieldActionData record)
    {
        _actions.Add(record);
        if (_actions.Count > HistoryLength)
            _actions.RemoveAt(0);
    }

    public FieldActionData Pop()
    {
        var newest = Peek();
        _actions.RemoveAt(_actions.Count - 1);
        return newest;
    }

    public void SaveAction(FieldActionData record) => Push(record);

    /// <summary>Takes a record out of the history, if it is the newest.</summary>
    public void RemoveAction(FieldActionData record)
    {
        if (HasAction && Peek() == record)
            Pop();
    }

    public bool CanRevert() => HasAction && RevertAction(Peek().FieldAction) != EFieldAction.NONE;

    /// <summary>Returns the board to the end of the move before the last.</summary>
    public bool RevertState()
    {
        if (_actions.Count < HistoryLength || !CanRevert())
            return false;

        Pop();
        return InvokeAction(Undoing(Peek()));
    }

    /// <summary>
    /// Pops the newest move's entries and undoes each with its own cells. As the newest snapshot is the current board,
    /// it takes a second call to change any block.
    /// </summary>
    public bool RevertAction(Action callback)
    {
        if (!HasAction)
            return false;

        var id = Peek().ActionId;
        var pending = 0;
        var handled = false;
        while (HasAction && Peek().ActionId == id)
        {
            pending++;
            if (Undo(Pop(), OnUndone))
                handled = true;
            else
                pending--;
        }

        return handled;

        void OnUndone()
        {
            if (--pending == 0)
                callback();
        }
    }

    private static FieldActionData Undoing(FieldActionData entry) =>
        new(entry.ActionId, RevertAction(entry.FieldAction), entry.Cells);

    private bool Undo(FieldActionData entry, Action callback)
    {
        var undoing = Undoing(entry);
        if (InvokeAsyncAction(undoing, callback))
            return true;

        if (!InvokeAction(undoing))
            return false;

        callback();
        return true;
    }

    private bool Dispatch<T>(Dictionary<EFieldAction, T> handlers, FieldActionData record, bool save, Action<T> invoke)
    {
        if (!handlers.TryGetValue(record.FieldAction, out var handler))
            return false;

        if (save)
            SaveAction(record);

        invoke(handler);
        return true;
    }
}

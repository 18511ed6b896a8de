namespace Brevane.Numbers.Screens.Game;

/// <summary>
/// Decides the block that the player drops next. It draws from a pool of six consecutive exponents, which moves up
/// by one each time a merge reaches the trigger.
/// </summary>
public sealed class NewCellGeneratorController
{
    private const int PoolSize = 6;
    private const int FirstTriggerPow = 14;

    private readonly List<int> _numberPool = new(PoolSize + 1);
    private List<int>? _initialNumbers;
    private int? _forceNumber;
    private int _devNumber;

    /// <summary>Raised with <see cref="CurrentNewPow"/> after every draw, undo and load.</summary>
    public event Action<int>? OnGenerateNewCell;

    /// <summary>
    /// Raised with the last exponent that left the pool, the last that joined it, and whether the news should wait for
    /// the congratulations.
    /// </summary>
    public event Action<int, int, bool>? OnNumberPoolChanged;

    public int CurrentNewPow { get; private set; }

    /// <summary>The exponent before the current one: after a drop, the dropped block's.</summary>
    public int LastNewPow { get; private set; }

    public IReadOnlyList<int> NumbersPool => _numberPool;

    public int TriggerPow { get; private set; }

    /// <summary>For testers: draws again, and gets this exponent.</summary>
    public int DevNumber
    {
        set
        {
            _devNumber = value;
            GenerateNewCell();
        }
    }

    /// <summary>For testers: every draw repeats the current exponent.</summary>
    public bool RepeatLast
    {
        get;
        set
        {
            field = value;
            _devNumber = value ? CurrentNewPow : 0;
        }
    }

    public void Initialize(bool generateNew = true)
    {
        ClearOverrides();
        TriggerPow = FirstTriggerPow;
        _numberPool.Clear();
        _numberPool.AddRange(Enumerable.Range(1, PoolSize));
        if (generateNew)
            GenerateNewCell();
    }

    /// <summary>Takes over a saved game's state, after <see cref="Initialize"/>.</summary>
    public void InitializeWithData(int currentNumber, int triggerNumber)
    {
        ClearOverrides();
        SetCurrent(currentNumber);
        if (triggerNumber > TriggerPow)
            ProcessNewMergedCell(triggerNumber - 1, noEvent: true);
    }

    /// <summary>Makes the next draws, beginning with one at once, take their exponents out of the list.</summary>
    public void SetFirstCells(List<int> numbers)
    {
        _initialNumbers = numbers;
        GenerateNewCell();
    }

    public void GenerateNewCell()
    {
        LastNewPow = CurrentNewPow;
        SetCurrent(Draw());
        _devNumber = RepeatLast ? CurrentNewPow : 0;
    }

    /// <summary>Offers the dropped block again. The exponent that was next comes back with the next draw.</summary>
    public void RestoreLastNewPow()
    {
        _forceNumber = CurrentNewPow;
        SetCurrent(LastNewPow);
    }

    public void ProcessNewMergedCell(int mergedPow, bool noEvent = false, bool waitGratsScreen = true)
    {
        if (mergedPow < TriggerPow)
            return;

        for (; TriggerPow <= mergedPow; TriggerPow++)
        {
            _numberPool.Add(_numberPool[^1] + 1);
            Log.Message($"NewCellGeneratorController -> ProcessNewMergedCell Add to pool {_numberPool[^1]}");
            _numberPool.RemoveAt(0);
        }

        if (!noEvent)
            OnNumberPoolChanged?.Invoke(_numberPool[0] - 1, _numberPool[^1], waitGratsScreen);

        if (_numberPool.Contains(CurrentNewPow))
            return;

        // The outgrown block was never dropped, so an undo must still offer the one that was.
        var dropped = LastNewPow;
        GenerateNewCell();
        LastNewPow = dropped;
    }

    private int Draw()
    {
        if (_initialNumbers is [var preset, ..])
        {
            _initialNumbers.RemoveAt(0);
            return preset;
        }

        var drawn = _devNumber != 0 ? _devNumber : Chance.Pick(_numberPool);
        var owed = _forceNumber;
        _forceNumber = null;
        return owed ?? drawn;
    }

    private void SetCurrent(int pow)
    {
        CurrentNewPow = pow;
        OnGenerateNewCell?.Invoke(pow);
    }

    private void ClearOverrides()
    {
        RepeatLast = false;
        _forceNumber = null;
    }
}

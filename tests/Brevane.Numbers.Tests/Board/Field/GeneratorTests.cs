/*
 * Checks how the generator picks the next block, without a board or screens. Numbers are exponents
 * of two, so 1 stands for the block 2. A draw takes presets first, then a number owed after an
 * undo, then a random one from a pool of six. Merges that reach the trigger move that pool
 * upwards, and the listener added in the constructor records those moves.
 */
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Tests;

public sealed class GeneratorTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host is up before the generator is
    /// created.
    /// </summary>
    private readonly HeadlessHost _host = new(new BareGame());
    private readonly NewCellGeneratorController _generator = new();
    private readonly List<(int Removed, int Added)> _poolMoves = [];

    public GeneratorTests()
    {
        _generator.Initialize();
        _generator.OnNumberPoolChanged += (removed, added, _) => _poolMoves.Add((removed, added));
    }

    [Fact]
    public void Presets_come_first_then_the_owed_number_then_the_whole_pool()
    {
        // 20 becomes current at once and the draw gives 21. Restoring brings 20 back and owes 21,
        // which then comes after the preset 22.
        _generator.SetFirstCells([20, 21, 22]);
        Draw(1);
        _generator.RestoreLastNewPow();

        Assert.Equal(20, _generator.CurrentNewPow);
        Assert.Equal([22, 21], Draw(2));
        Assert.Equal([1, 2, 3, 4, 5, 6], Draw(200).Distinct().Order());
    }

    [Fact]
    public void A_merge_past_the_trigger_moves_the_pool_once_and_replaces_an_outgrown_next_block()
    {
        _generator.DevNumber = 1;
        _generator.ProcessNewMergedCell(13);
        Assert.Equal(1, _generator.CurrentNewPow);

        _generator.ProcessNewMergedCell(16);

        // The trigger goes from 14 to 17 in one step, so the pool 1 to 6 becomes 4 to 9 and is
        // reported once, with the highest number of each side.
        Assert.Equal([(3, 9)], _poolMoves);
        Assert.Equal(17, _generator.TriggerPow);
        Assert.InRange(_generator.CurrentNewPow, 4, 9);
    }

    [Theory]
    [InlineData(12, 14, 1, true)]
    [InlineData(3, 16, 3, true)]
    [InlineData(1, 16, 3, false)]
    public void A_loaded_game_gets_its_pool_back_silently(int next, int trigger, int lowest, bool keepsNext)
    {
        _generator.InitializeWithData(next, trigger);

        Assert.Equal(Enumerable.Range(lowest, 6), _generator.NumbersPool);
        Assert.Equal((trigger, keepsNext), (_generator.TriggerPow, _generator.CurrentNewPow == next));
        Assert.Empty(_poolMoves);
    }

    [Fact]
    public void A_testers_number_lasts_one_draw_unless_it_is_repeated()
    {
        _generator.DevNumber = 10;
        Assert.DoesNotContain(10, Draw(1));

        _generator.DevNumber = 10;
        _generator.RepeatLast = true;
        Assert.Equal([10, 10], Draw(2));
    }

    public void Dispose() => _host.Dispose();

    private List<int> Draw(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            _generator.GenerateNewCell();
            return _generator.CurrentNewPow;
        }),
    ];
}

namespace Brevane.Workbench;

/// <summary>
/// One player after another installs the game and plays it. Each has a temper of their own, since some faults need
/// a storm of taps and others hours of peace.
/// </summary>
internal static class Soak
{
    private static readonly int[] MovesOfAPlayer = [3, 5, 8, 10, 20, 30, 100, 100, 300, 300, 1000, 3000];

    public static void Play(Random dice, int moves, Journal journal)
    {
        var memory = new MemoryWatch();
        while (journal.Moves < moves)
        {
            var lastMove = Math.Min(journal.Moves + dice.Pick(MovesOfAPlayer), moves);
            var temper = Temper.Draw(dice);
            journal.Note($"A new player: {temper}");

            using var phone = new Phone(dice, journal, temper);
            var mishaps = new Mishaps(phone, dice, journal, temper);
            var player = new Player(phone, dice, journal, temper, mishaps);
            while (journal.Moves < lastMove)
            {
                player.TakeTurn();
                memory.Check(journal.Moves);
            }

            phone.Quit();
        }
    }
}

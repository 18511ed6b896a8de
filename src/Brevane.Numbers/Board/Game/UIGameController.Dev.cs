/*
 * Lets a developer force the game's number generator, end-of-game flow and popups by hand. The
 * constructor passes `DrawDevGUIContent` to the page, which is registered while the screen is
 * enabled. Its Lose and Revive buttons call the same methods as a finished move does, so they
 * change the real game's data and saves.
 */
using Brevane.Dev;
using Brevane.Numbers.Data;
using Brevane.Numbers.Screens.Game.Victory;
using Brevane.Numbers.Screens.RateUs;
using Brevane.Screens.Game;

namespace Brevane.Numbers.Screens.Game;

// The game screen's developer page.
public sealed partial class UIGameController
{
    /// <summary>
    /// A power of two, so the sample popups are for the block 2^5 = 32.
    /// </summary>
    private const int SampleExponent = 5;

    /// <summary>
    /// Sorted by power, because the grid below treats a text's index as its power minus one.
    /// </summary>
    private static readonly string[] NumberTexts =
        [.. NumberData.Dict.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    private readonly DevPage _devPage;

    private static void DrawGenerator(NewCellGeneratorController generator)
    {
        if (GUIExtensions.PrintBoolToggle("Repeat last number", generator.RepeatLast))
            generator.RepeatLast = !generator.RepeatLast;

        Gui.Label("Numbers POOL:");
        Gui.Label(string.Join(',', generator.NumbersPool.Select(pow => BigInteger.Pow(2, pow))));

        Gui.Label("NewCell:");
        // Powers count from 1 and grid places from 0: block 8 is power 3 at place 2, and picking
        // place 4 sets power 5, block 32.
        var current = generator.CurrentNewPow - 1;
        var chosen = Gui.Grid(current, NumberTexts, columns: 6);
        if (chosen != current)
            generator.DevNumber = chosen + 1;
    }

    private void DrawDevGUIContent()
    {
        // The field outlives its game, so this stops the page only before the first one.
        if (FieldController is not { } field)
        {
            Gui.Label("start the game");
            return;
        }

        using (Gui.Row())
        {
            if (Gui.Button("PrintCells"))
                field.FieldCells.PrintCells();

            if (Gui.Button("Lose"))
                OnLose();
        }

        using (Gui.Row())
        {
            if (Gui.Button("Revive1"))
                ShowRevive1();

            if (Gui.Button("Revive2"))
                ShowRevive2();
        }

        using (Gui.Row())
        {
            if (Gui.Button("Grats"))
                UIGratsScreen.Instance.Show(SampleExponent);

            if (Gui.Button("RateUs"))
                UIRateUsScreen.Instance.Show();

            if (Gui.Button("DoubleCell"))
                UIDoubleCellSuggestionScreen.Instance.Show(SampleExponent);
        }

        DrawGenerator(field.NewCellGeneratorController);
    }
}

using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers;

/// <summary>Five blocks over the game's name, where the loading screen and the menu both have them.</summary>
public sealed class Logo : SceneObject
{
    private const float BlockSide = 200;

    public Logo()
    {
        Blocks = [Block(3, -210, 562), Block(4, 0, 522), Block(5, 210, 562), Block(6, -105, 772), Block(7, 105, 772)];
        Add(
        [
            .. Blocks,
            new Label(TextStyle.Title with { Size = 66, Color = Theme.MutedText })
            {
                Text = "Brevane",
                Place = Place.Top(800, 90, down: 1012),
            },
            new Label(TextStyle.Title with { Size = 152 })
            {
                Text = "Numbers",
                Place = Place.Top(900, 180, down: 1134),
            },
        ]);
    }

    /// <summary>The blocks, which can be tapped without showing it.</summary>
    public IReadOnlyList<Button> Blocks { get; }

    private static Button Block(int exponent, float x, float down) => new()
    {
        Name = $"Logo{1 << exponent}",
        Place = Place.Top(BlockSide, BlockSide, down, x),
        Children = [new UIFieldScrollCell(BlockSide) { Exponent = exponent }],
    };
}

namespace Brevane.Numbers;

/// <summary>Five blocks over the game's name, where the loading screen and the menu both have them.</summary>
public sealed class Logo : SceneObject
{
    private const float BlockSide = 200;

    private static readonly (string Number, int Color, float X, float Down)[] Arrangement =
    [
        ("8", 0x7165ba, -210, 562),
        ("16", 0xd577a2, 0, 522),
        ("32", 0x76d7aa, 210, 562),
        ("64", 0x579abc, -105, 772),
        ("128", 0xd678d6, 105, 772),
    ];

    public Logo()
    {
        Blocks = [.. Arrangement.Select(block => Add(CreateBlock(block)))];
        Add(
            new Label(TextStyle.Title with { Size = 66, Color = Theme.MutedText })
            {
                Text = "Brevane",
                Place = Place.Top(800, 90, down: 1012),
            },
            new Label(TextStyle.Title with { Size = 152 }) { Text = "Numbers", Place = Place.Top(900, 180, down: 1134) });
    }

    /// <summary>The blocks, which can be tapped without showing it.</summary>
    public IReadOnlyList<Button> Blocks { get; }

    private static Button CreateBlock((string Number, int Color, float X, float Down) block) => new()
    {
        Name = $"Logo{block.Number}",
        Place = Place.Top(BlockSide, BlockSide, block.Down, block.X),
        Children =
        [
            new Slab(Color.Hex(block.Color)),
            new Label(TextStyle.Figure with { Size = 98 })
            {
                Text = block.Number,
                Place = Place.Fill(24, 0, 24, Theme.Lip),
                Shadow = Color.Black.WithAlpha(0.22f),
            },
        ],
    };
}

namespace Brevane.Platform;

/// <summary>The test banner, at the bottom centre of the screen and over everything that the game draws.</summary>
internal sealed class TestBannerStrip : Canvas
{
    public TestBannerStrip() : base(Layers.Banner) => Add(
        Background = new Shape(Color.Clear) { Place = Place.Standing(150) },
        new Shape(Theme.Panel, radius: 10)
        {
            Place = Place.Standing(132, up: 12, margin: 60),
            CatchesPointer = true,
            Children = [new Label(TextStyle.Caption, "ADS_test_title")],
        });

    public Shape Background { get; }
}

/*
 * Centres a cross on a 92-unit disc inside a button of 120, as the disc alone would fall short of
 * Theme.MinTarget.
 */
namespace Brevane.Look;

/// <summary>The round cross in a popup's corner.</summary>
public sealed class CloseButton : FlatButton
{
    public CloseButton()
    {
        Name = "Close";
        Place = Place.Right(120, 120, x: 44);
        Add(
            new Shape(Theme.Raised, Shape.Round) { Place = Place.Center(92, 92) },
            new Picture(Icons.Close) { Place = Place.Center(52, 52), Color = Theme.Text });
    }
}

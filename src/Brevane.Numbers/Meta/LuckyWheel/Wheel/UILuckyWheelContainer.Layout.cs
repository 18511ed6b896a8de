/*
 * Fixes the wheel's sectors and stacks its parts from back to front. Only the sectors and spokes
 * are children of the face, so turning the face leaves the rim, hub and pointer where they are. A
 * sector's id sets its angle, its colour and the angle at which a spin stops: id 3 stands at 135
 * degrees.
 */
namespace Brevane.Screens.LuckyWheel;

public sealed partial class UILuckyWheelContainer
{
    /// <summary>The sectors, in the order of their ids.</summary>
    private readonly UILuckyWheelRewardItem[] _items =
    [
        new UILuckyWheelCoinsItem(0),
        new UILuckyWheelDynamicItem(1),
        new UILuckyWheelDynamicItem(2),
        new UILuckyWheelCoinsItem(3),
        new UILuckyWheelDynamicItem(4),
        new UILuckyWheelDynamicItem(5),
        new UILuckyWheelCoinsItem(6),
        new UILuckyWheelDynamicItem(7),
    ];

    private readonly SceneObject _face;
    /// <summary>
    /// Switches between 0 and 22.5 degrees during a spin, so the eight lit bulbs hop to the rim's
    /// bulbs between them.
    /// </summary>
    private readonly Picture _lights;
    /// <summary>
    /// Its pivot lies off the middle, and a flick swings it about that point.
    /// </summary>
    private readonly Picture _pointer;

    public UILuckyWheelContainer()
    {
        const float size = LuckyWheelArt.Size;
        Place = Place.Sized(size, size);
        Add(
            new Shape(Theme.Gold.Dimmed(0.72f), Shape.Round)
            {
                Place = Place.Center(size, size, y: -Theme.Lip),
                Outline = 30,
            },
            _face = new SceneObject { Name = "Face", Children = [.. _items, new Picture(LuckyWheelArt.Spokes)] },
            new Picture(LuckyWheelArt.Rim),
            _lights = new Picture(LuckyWheelArt.Lights),
            new Shape(Theme.Lane, Shape.Round) { Place = Place.Center(176, 176) },
            new Shape(Theme.Gold, Shape.Round) { Place = Place.Center(148, 148) },
            new Picture(Art.Star) { Place = Place.Center(88, 88, y: 2), Color = Theme.Text },
            _pointer = new Picture(LuckyWheelArt.Pointer)
            {
                Place = Place.Top(128, 128, down: -4) with { Pivot = new(0.5f, 0.69f) },
            });
    }
}

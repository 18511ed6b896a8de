/*
 * Wraps the view that board cells use, so a flying block looks like a resting one and shares its
 * place.
 */
namespace Brevane.Numbers.Screens.Game;

/// <summary>The picture of a block in flight.</summary>
public abstract class BlockFlightItem : SceneObject
{
    private readonly UIFieldScrollCell _block;

    protected BlockFlightItem()
    {
        _block = Add(new UIFieldScrollCell());
        Place = _block.Place;
    }

    public void SetNumber(int exponent) => _block.SetNumber(exponent);
}

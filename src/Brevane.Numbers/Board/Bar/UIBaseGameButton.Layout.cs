using Brevane.Words.Inventory;

namespace Brevane.Numbers.Screens.Game;

public abstract partial class UIBaseGameButton
{
    private const string AnimActionKey = "action";

    private readonly SlabButton _button;
    private readonly Animator _animator;

    /// <param name="button">What the player presses. It gives the whole its size.</param>
    protected UIBaseGameButton(EInventoryItem itemId, SlabButton button)
    {
        ItemId = itemId;
        (Place, button.Place) = (button.Place, Place.Fill());
        Add(
            _button = button,
            CoinsPanel = new PriceTag { Place = Place.Bottom(152, 56, up: 2) },
            _animator = new Animator { States = { [AnimActionKey] = new AnimationClip(Bounce) } });
    }

    /// <summary>The bubble that explains the item before its first use; without one it is used at once.</summary>
    public UIBottomBubbleHint? BubbleHint
    {
        get;
        init => field = value is null ? null : Add(value);
    }

    protected SlabButton Button => _button;

    protected PriceTag CoinsPanel { get; }

    private void Bounce(Sequence clip) => clip
        .Append(_button.ScaleTo(1.14f, 0.1f))
        .Append(_button.ScaleTo(1, 0.25f).WithEase(Ease.OutBack));
}

/*
 * Arranges the same four parts in one of two ways, which the constructor picks for good. A row
 * puts them on the face of a button, whose press runs OnClick. A portrait adds them bare and
 * leaves the title out, though SetModel still fills it. Places give the centre of a part, so an
 * edge lies half a size away.
 */
namespace Brevane.Screens.Achievements;

public sealed partial class UIAchievementItem
{
    private readonly AchievementMedal _iconImage;
    private readonly Label _titleText = new(TextStyle.Strong) { Alignment = TextAlignment.Left };
    private readonly FilledBar _progressImage = new() { Track = Theme.Well };
    private readonly Label _progressText = new(TextStyle.Caption) { Alignment = TextAlignment.Right };

    /// <param name="isPortrait">Not a row but a large picture over its bar, for a popup with its own title.</param>
    public UIAchievementItem(bool isPortrait = false)
    {
        var diameter = isPortrait ? 360 : 152;
        _iconImage = new AchievementMedal(diameter);
        if (isPortrait)
            LayOutPortrait(diameter);
        else
            LayOutRow(diameter);
    }

    private void LayOutRow(float diameter)
    {
        Place = Place.Wide(204);
        _iconImage.Place = Place.Left(diameter, diameter, x: 98);
        // Title and bar share a left edge: 505 - 610 / 2 and 435 - 470 / 2 are both 200.
        _titleText.Place = Place.Left(610, 64, x: 505, y: 30);
        _progressImage.Place = Place.Left(470, 24, x: 435, y: -36);
        _progressText.Place = Place.Right(110, 48, x: 89, y: -36);
        Add(new SlabButton(Theme.Raised)
        {
            Clicked = OnClick,
            Face = [_iconImage, _titleText, _progressImage, _progressText],
        });
    }

    private void LayOutPortrait(float diameter)
    {
        // The picture takes the upper 360 and leaves 90 below it for the bar. Bar and percentage
        // together span -305 to 305, so the pair is centred although neither part is.
        Place = Place.Wide(diameter + 90);
        _iconImage.Place = Place.Top(diameter, diameter, down: diameter / 2);
        _progressImage.Place = Place.Bottom(480, 28, up: 24, x: -65);
        _progressText.Place = Place.Bottom(110, 48, up: 24, x: 250);
        Add(_iconImage, _progressImage, _progressText);
    }
}

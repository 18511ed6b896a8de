/*
 * Shows four numbered rules in a dialog whose content is fixed in the constructor, so showing it
 * needs no preparation. Rule builds each row from a number and a term.
 */
namespace Brevane.Screens.Message;

/// <summary>The rules of the game on one page.</summary>
public sealed class UIRuleMessageScreen : IResourcesPopupScreen<UIRuleMessageScreen>
{
    /// <summary>
    /// The empty object of size zero before the button widens the gap there: it brings in a second
    /// spacing, 24 + 0 + 24 = 48.
    /// </summary>
    public UIRuleMessageScreen() => Panel.Add(new Dialog
    {
        Spacing = 24,
        Children =
        [
            new DialogHeader("MESSAGE_rules_Title"),
            Rule(1, "MESSAGE_rules_shoot"),
            Rule(2, "MESSAGE_rules_merge"),
            Rule(3, "MESSAGE_rules_groups"),
            Rule(4, "MESSAGE_rules_end"),
            new SceneObject { Place = Place.Sized(0, 0) },
            Closing(new TextButton("BUTTON_Ok", Theme.Go, width: 480) { Name = "Ok" }),
        ],
    });

    protected override ScreenEvents BusEvents => ScreenEvents.Screen;

    /// <summary>
    /// Number and term are passed separately, so a reordered rule needs its number changed by hand.
    /// </summary>
    private static Slab Rule(int number, string term) => new(Theme.Raised)
    {
        Place = Place.Sized(Dialog.RowWidth, 190),
        Children =
        [
            new Shape(Theme.Gold, Shape.Round)
            {
                // Adding a whole Theme.Lip to the text's last inset moves its centre by half a
                // lip; the same half here keeps the number level with the text.
                Place = Place.Left(88, 88, x: 80, y: Theme.Lip / 2),
                Children = [new Label(TextStyle.Strong) { Text = $"{number}", Color = Theme.Well }],
            },
            new Label(TextStyle.Body, term)
            {
                Place = Place.Fill(156, 14, 28, 14 + Theme.Lip),
                Alignment = TextAlignment.Left,
                Fit = TextFit.Wrap,
            },
        ],
    };
}

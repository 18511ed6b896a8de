/*
 * Builds the login sheet in its constructor: a dimmed backdrop, a dialog with the name, password
 * and permission rows, and a cover for busy times. The rows come from the permissions of the login
 * that is passed in, so that list decides whether the player gets a choice at all. Cancel goes
 * straight to the login, which then finishes as cancelled, while the submit button goes through
 * the dialog's own Submit.
 */
using Brevane.Backend;
using static Brevane.Backend.LoginToSocialNetworkRequest;

namespace Brevane.Platform;

public sealed partial class SocialLoginDialog
{
    private const float MarkSize = 44;

    private readonly TextField _name = Field("Name", "SOCIAL_LOGIN_Name", MaxNameLength);
    private readonly TextField _password =
        Field("Password", "SOCIAL_LOGIN_Password", MaxPasswordLength, isMasked: true);
    private readonly Label _notice;
    private readonly BusyCover _busyCover;

    /// <summary>
    /// A field and not a local of PermissionRow, so that it can be reached after the row is built.
    /// It is a single object, so it can serve just one row: the permissions should name the friends
    /// permission at most once.
    /// </summary>
    private readonly Shape _friendsMark = new(Theme.Go, radius: 18)
    {
        Children = [new Picture(Icons.Check) { Place = Place.Center(MarkSize, MarkSize), Color = Theme.Well }],
    };

    internal SocialLoginDialog(SocialLogin login) : base(Layers.SystemSheet)
    {
        _login = login;
        // The spread builds the rows right here, which works because field initialisers such as
        // that of the friends mark have run before the constructor's body.
        var permissions = new ColumnLayout { Children = [.. login.Permissions.Select(PermissionRow)] };
        var form = new ColumnLayout
        {
            Spacing = 24,
            Children =
            [
                _name,
                _password,
                _notice = new Label(TextStyle.Caption, "SOCIAL_LOGIN_Hint")
                {
                    Place = Place.Wide(104, margin: Dialog.Margin),
                },
                new Label(TextStyle.Strong, "SOCIAL_LOGIN_Permissions")
                {
                    Place = Place.Wide(64, margin: Dialog.Margin + 12),
                    Alignment = TextAlignment.Left,
                },
                permissions,
            ],
        };
        // Has to follow the form, whose initialiser creates the notice. The number comes from the
        // request's own constant, so the hint keeps in step with it.
        _notice.SetParameter("COUNT", MinPasswordLength);

        // The order is from back to front: the backdrop catches taps beside the dialog, and the
        // cover comes last to lie over the dialog too.
        Add(
            new Shape(Theme.Well.WithAlpha(0.85f)) { CatchesPointer = true },
            new Dialog
            {
                Padding = (60, 36),
                Spacing = 28,
                Children =
                [
                    new Shape(Theme.Video, Shape.Round)
                    {
                        Place = Place.Sized(168, 168),
                        Children = [new Picture(Icons.People) { Place = Place.Center(100, 100), Color = Theme.Text }],
                    },
                    new DialogHeader("SOCIAL_LOGIN_Title"),
                    form,
                    new TextButton("SOCIAL_LOGIN_Submit", Theme.Go) { Name = "LogIn", Clicked = Submit },
                    new LinkButton("BUTTON_Cancel") { Name = "Cancel", Clicked = login.Cancel },
                ],
            },
            _busyCover = new BusyCover());
    }

    private static TextField Field(string name, string hintTerm, int maxLength, bool isMasked = false) =>
        new(TextStyle.Strong, hintTerm, margin: 40, new Shape(Theme.Well, Theme.CardRadius))
        {
            Name = name,
            Place = Place.Wide(128, margin: Dialog.Margin),
            MaxLength = maxLength,
            IsMasked = isMasked,
        };

    /// <summary>Only the friends permission can be declined, so only its row has a box.</summary>
    private SceneObject PermissionRow(string permission)
    {
        var isOptional = permission == SocialPermissions.Friends;
        // The lambda reads the choice at each tap, so every tap reverses it. The other rows are
        // plain objects with nothing to click.
        var row = isOptional ? new FlatButton { Clicked = () => SharesFriends = !SharesFriends } : new SceneObject();
        row.Name = permission;
        row.Place = Place.Wide(Theme.MinTarget, margin: Dialog.Margin);

        // The box is 64 wide around a centre at 44, so it spans 12 to 76: its left edge lines up
        // with the heading, which has 12 of extra margin, and it ends before the text at 104. The
        // tick of a required permission has the same centre and spans 22 to 66.
        SceneObject mark = isOptional
            ? new Shape(Theme.MutedText, radius: 18)
            {
                Place = Place.Left(64, 64, x: 44),
                Outline = 5,
                Children = [_friendsMark],
            }
            : new Picture(Icons.Check) { Place = Place.Left(MarkSize, MarkSize, x: 44), Color = Theme.MutedText };
        row.Add(
            mark,
            new Label(TextStyle.Body, $"SOCIAL_PERMISSION_{permission}")
            {
                Place = Place.Fill(104, 0, 0, 0),
                Alignment = TextAlignment.Left,
            });
        return row;
    }
}

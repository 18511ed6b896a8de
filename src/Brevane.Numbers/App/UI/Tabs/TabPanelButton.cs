namespace Brevane.UI;

/// <summary>One tab of a <see cref="TabStrip"/>, which switches its page along with itself.</summary>
public class TabPanelButton : Component
{
    private readonly TabPanelPage _page;
    private readonly Button _button;
    private readonly SceneObject _buttonObject;
    private readonly SceneObject _tabObject;

    public TabPanelButton(string term, TabPanelPage page)
    {
        _page = page;
        var text = Place.Fill(24, 0, 24, 0);
        _button = Add(new FlatButton
        {
            Children =
            [
                _buttonObject = new Label(TextStyle.Strong, term) { Place = text, Color = Theme.MutedText },
                _tabObject = new Shape(Theme.Raised, Shape.Round)
                {
                    Place = Place.Fill(0, 8, 0, 8),
                    Active = false,
                    Children = [new Label(TextStyle.Strong, term) { Place = text }],
                },
            ],
        });
    }

    public event Action<TabPanelButton>? onClick;

    public void Initialize()
    {
        _button.RemoveClickListeners();
        _button.onClick += () => onClick?.Invoke(this);
    }

    /// <summary>Offers the tab and its page, or takes them away.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        _page.SetActive(active);
    }

    /// <summary>Selects the tab and shows its page, or the reverse.</summary>
    public void SetVisible(bool active)
    {
        _tabObject.Active = active;
        _buttonObject.Active = !active;
        _page.SetVisible(active);
    }
}

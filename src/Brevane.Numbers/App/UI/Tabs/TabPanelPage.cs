namespace Brevane.UI;

/// <summary>A tab's page. It is active while its tab is on offer, and visible while that tab is selected.</summary>
public class TabPanelPage : Component
{
    public bool IsActive => Active;

    public bool IsVisible => Visible;

    public virtual void SetActive(bool value) => Active = value;

    public virtual void SetVisible(bool value) => Visible = value;
}

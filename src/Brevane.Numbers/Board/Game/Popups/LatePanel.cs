namespace Brevane.Numbers.Screens.Game;

/// <summary>Holds a popup's way out, which grows in only after the player has had a moment to see the offer.</summary>
public sealed class LatePanel : SceneObject
{
    private const float GrowTime = 0.5f;

    // A delay may be remote data, and must not shut the player in.
    private const float LongestDelay = 10;

    public LatePanel(Button button)
    {
        Place = button.Place;
        Add(button);
    }

    public void Conceal()
    {
        this.KillTweens();
        Scale = 0;
    }

    public Tween Reveal(float delay) => this.ScaleTo(1, GrowTime).WithDelay(Math.Clamp(delay, 0, LongestDelay));
}

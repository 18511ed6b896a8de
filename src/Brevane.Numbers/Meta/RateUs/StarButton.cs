namespace Brevane.Numbers.Screens.RateUs;

/// <summary>One star of a rating: a dark socket, into which a golden star pops when it is lit.</summary>
public sealed class StarButton : FlatButton
{
    private const float PopTime = 0.25f;

    private readonly Picture _lit;

    public StarButton()
    {
        Place = Place.Sized(152, 152);
        Add(
            new Picture(Art.Star) { Color = Theme.Well },
            _lit = new Picture(Art.Star) { Name = "Lit", Color = Theme.Gold, Active = false });
    }

    public bool IsLit
    {
        get => _lit.Active;
        set
        {
            if (value && !IsLit)
            {
                _lit.KillTweens();
                _lit.Scale = 0.5f;
                _lit.ScaleTo(1.04f, PopTime).WithEase(Ease.OutBack);
            }

            _lit.Active = value;
        }
    }
}

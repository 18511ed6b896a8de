namespace Brevane.Screens.LuckyWheel;

/// <summary>The spins that are left, against the most there have been since the popup opened.</summary>
public sealed class UILuckyWheelEnergyBar : SceneObject
{
    private const float FillTime = 1;

    private readonly FilledBar _bar;
    private readonly Label _countSpinsText;
    private int _maxSpins;

    public UILuckyWheelEnergyBar()
    {
        Place = Place.Sized(700, 76);
        Add(
            new Picture(Art.Spin) { Place = Place.Left(76, 76, x: 38) },
            _bar = new FilledBar { Place = Place.Fill(96, 20, 96, 20), Color = Theme.Gold, Track = Theme.Well },
            _countSpinsText = new Label(TextStyle.Button) { Name = "Spins", Place = Place.Right(84, 76, x: 40) });
    }

    public int Spins { get; private set; }

    public void SetSpins(int value, bool animated)
    {
        Spins = value;
        _countSpinsText.SetNumber(value);

        var share = _maxSpins == 0 ? 0 : (float)value / _maxSpins;
        _bar.KillTweens();
        if (animated)
            _bar.FillTo(share, FillTime);
        else
            _bar.Amount = share;
    }

    /// <param name="force">Lets the most go down as well as up.</param>
    public void SetMaxSpins(int value, bool force)
    {
        if (!force && value < _maxSpins)
            return;

        _maxSpins = value;

        // With a single spin the bar says it all, and takes the number's room.
        _countSpinsText.Visible = value > 1;
        _bar.Place = Place.Fill(96, 20, _countSpinsText.Visible ? 96 : 0, 20);
    }
}

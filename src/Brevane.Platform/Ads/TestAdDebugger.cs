using static Brevane.Engine.UI.TextAlignment;

namespace Brevane.Platform;

/// <summary>A testers' sheet that follows the state of the test network and of each of its units.</summary>
internal sealed class TestAdDebugger : Canvas
{
    // It is opened from the developer overlay, and so has to come in front of that.
    public TestAdDebugger(params Row[] rows) : base(Layers.Developer + 1) => Add(
        new Shape(Theme.Well.WithAlpha(0.8f)) { CatchesPointer = true },
        new Dialog
        {
            Spacing = 20,
            Children =
            [
                new DialogHeader("ADS_debugger_title", new CloseButton { Clicked = () => Active = false }),
                .. rows,
            ],
        });

    /// <summary>A name and an id, with the state beside them.</summary>
    internal sealed class Row : Slab
    {
        private readonly Func<(string Id, ETestAdState State)> _read;
        private readonly Label _id;
        private readonly Label _state;

        public Row(string term, Func<(string Id, ETestAdState State)> read) : base(Theme.Raised)
        {
            _read = read;
            Place = Place.Sized(Dialog.RowWidth, 160);
            Add(
                new Label(TextStyle.Strong, term) { Place = Place.Fill(36, 20, 260, 80), Alignment = Left },
                _id = new Label(TextStyle.Caption) { Place = Place.Fill(36, 78, 260, 30), Alignment = Left },
                _state = new Label(TextStyle.Tag) { Place = Place.Fill(600, 40, 36, 50), Alignment = Right });
        }

        protected override void OnFrame()
        {
            (_id.Text, var state) = _read();
            _state.Term = $"ADS_debugger_{state}";
            _state.Color = state switch
            {
                ETestAdState.Ready or ETestAdState.Showing => Theme.Go,
                ETestAdState.Failed => Theme.Warning,
                _ => Theme.Gold,
            };
        }
    }
}

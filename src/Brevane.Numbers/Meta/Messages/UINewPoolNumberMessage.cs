namespace Brevane.Screens.Message;

/// <summary>Announces that the range of blocks the player is dealt has moved up.</summary>
public sealed partial class UINewPoolNumberMessage : IResourcesPopupScreen<UINewPoolNumberMessage>
{
    private int _oldNum = 1;
    private int _newNum = 1;

    protected override ScreenEvents BusEvents => ScreenEvents.Screen;

    /// <param name="numPow1">The exponent that left the pool.</param>
    /// <param name="numPow2">The exponent that joined it.</param>
    public void Show(int numPow1, int numPow2)
    {
        (_oldNum, _newNum) = (numPow1, numPow2);
        Show();
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _oldNumCell.SetNumber(_oldNum);
        _newNumCell.SetNumber(_newNum);
    }
}

namespace Brevane.Screens.LuckyWheel;

/// <summary>
/// A prize whose picture is made of directions, as the swap's two arrows are. Turned with its sector, it would read as
/// another sign, so it stays level with the screen however the wheel stands, and looks as it does on the bar.
/// </summary>
public sealed class UILuckyWheelLevelItem(ELuckyWheelItem item) : UILuckyWheelRuntimeItem(item)
{
    private UILuckyWheelContainer? _wheel;

    protected override void OnEnabled()
    {
        _wheel = FindAbove<UILuckyWheelContainer>();
        _wheel?.onTurn += Level;
        Level();
    }

    protected override void OnDisabled() => _wheel?.onTurn -= Level;

    private void Level()
    {
        var turned = 0f;
        for (var node = Parent; node is not null; node = node.Parent)
            turned += node.Rotation;

        Picture.Rotation = -turned % 360;
    }
}

namespace Brevane.Engine.UI;

/// <summary>An object that places its children, or sizes itself, from what it holds.</summary>
internal interface IArranged
{
    void Arrange();
}

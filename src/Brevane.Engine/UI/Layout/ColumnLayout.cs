namespace Brevane.Engine.UI;

/// <summary>Stacks its children from the top down, and takes their height.</summary>
public class ColumnLayout : LayoutGroup
{
    public ColumnLayout() => Place = Place.Wide(0);

    private protected override void Arrange(List<SceneObject> items) => LineUp(items, axis: 1);
}

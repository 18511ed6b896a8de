namespace Brevane.Engine.UI;

/// <summary>Lines its children up from the left, and takes their width; so by default the row stays centred.</summary>
public class RowLayout : LayoutGroup
{
    public RowLayout() => Place = Place.Tall(0);

    private protected override void Arrange(List<SceneObject> items) => LineUp(items, axis: 0);
}

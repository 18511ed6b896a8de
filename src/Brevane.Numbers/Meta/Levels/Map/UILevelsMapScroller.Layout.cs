/*
 * Builds the map's scroll area, the button back to the current level and two pointer-catching
 * covers, then ties scrolling to the checks that build and set aside locations. The blocker is on
 * during a glide, the fade cover during a covered jump.
 */
namespace Brevane.Screens.LevelsMap;

public sealed partial class UILevelsMapScroller
{
    private readonly ScrollArea _scrollView;
    private readonly Button _currentItemButton;
    private readonly SceneObject _blockerObject;
    private readonly Shape _fadeObject;

    public UILevelsMapScroller()
    {
        var itemsDisabledPanel = new SceneObject { Active = false };
        Add(
            itemsDisabledPanel,
            _scrollView = new ScrollArea(new SceneObject { Place = Place.Hanging() }),
            _currentItemButton = new TextButton("LEVELS_Current", Theme.Go, Icons.Up, width: 520, height: 128)
            {
                Name = "CurrentLevel",
                Place = Place.Bottom(520, 128, up: 96),
                Clicked = OnCurrentItemClick,
            },
            _blockerObject = new SceneObject { CatchesPointer = true, Active = false },
            _fadeObject = new Shape(Theme.Panel) { CatchesPointer = true, Active = false });

        // Comes after Add, whose arguments assign _scrollView. The panel is inactive, so whatever
        // is parented to it stays hidden.
        Context = new LevelsMapScrollContext(_scrollView, itemsDisabledPanel);
        _scrollView.onScroll += OnScrollValueChanged;
    }
}

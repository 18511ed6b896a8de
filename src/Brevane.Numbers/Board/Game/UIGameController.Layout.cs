/*
 * Builds the game screen's canvas once, in the constructor, and keeps the parts that the other
 * methods drive: `SetState` shows and hides the canvas, `ResumeGameEnd` asks the bottom bar for
 * its hammer, and starting a game goes through the field view.
 */
using Brevane.Dev;
using Brevane.UI;

namespace Brevane.Numbers.Screens.Game;

public sealed partial class UIGameController
{
    private readonly Canvas _canvas;
    private readonly UIBottomBarController _bottomBar;
    private readonly UIFieldController _uiFieldController;

    public UIGameController(UIFieldController uiFieldController)
    {
        // Only created here; `OnEnabled` registers it and `OnDisabled` takes it off.
        _devPage = new DevPage(EDevGroup.GAME, Name, DrawDevGUIContent);
        _uiFieldController = uiFieldController;
        // Made ahead of the tree, since the booster blocker needs the same object that the canvas
        // holds as a child.
        var fieldPlace = new SceneObject();
        _canvas = Add(new Canvas(Layers.Game)
        {
            Children =
            [
                new UICanvasCameraSetter(ECameraType.UI),
                new UIAdsBannerLayoutView { Place = Place.Standing(), Children = [new Shape(Theme.Well)] },
                new UITopBarController { Place = Place.Wide(176, down: 92) },
                new UIGameScorePanel { Place = Place.Top(900, 124, down: 228) },
                fieldPlace,
                new UIActivatedBoosterBlocker(uiFieldController, fieldPlace),
                _bottomBar = new UIBottomBarController { Place = Place.Top(0, 138, down: 1888) },
                new UILightningEffectController(),
                new UIGameBlocker { Place = Place.Fill(0, BoardLayout.BackTop, 0, 0) },
            ],
        });
    }
}

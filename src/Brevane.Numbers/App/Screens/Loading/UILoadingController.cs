/*
 * Draws the loading screen and sets the bar's fill from the progress that LoadingController
 * raises.
 */
namespace Brevane.Numbers.Screens.Loading;

/// <summary>The loading screen: the logo over a progress bar.</summary>
public sealed class UILoadingController : BoundComponentSingleton<UILoadingController>
{
    private readonly FilledBar _progressImage;

    public UILoadingController() => Add(new Canvas(Layers.Menu)
    {
        Children =
        [
            new Logo(),
            _progressImage = new FilledBar
            {
                Place = Place.Top(680, 36, down: 1435),
                Color = Theme.Go,
                Track = Theme.Well,
            },
        ],
    });

    [Inject]
    public void Initialize(LoadingController loadingController)
    {
        // The event doesn't repeat earlier values to a new listener, so the bar is set to 0 by
        // hand until the next one comes.
        loadingController.onProgress += OnProgress;
        OnProgress(0);
    }

    private void OnProgress(float progress) => _progressImage.Amount = progress;
}

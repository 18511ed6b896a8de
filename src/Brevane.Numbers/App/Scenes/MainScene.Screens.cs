using Brevane.Numbers.Screens.RateUs;
using Brevane.Numbers.Screens.Settings;
using Brevane.Screens;
using Brevane.Screens.Fade;
using Brevane.Screens.LuckyWheel;
using Brevane.Screens.Message;

namespace Brevane.Numbers;

// The screens that are built when they are first needed, by name.
public sealed partial class MainScene
{
    private static SceneObject[] CreatePlaceholders() =>
    [
        Placeholder<UIAlertScreen>(),
        Placeholder<UIFadeScreen>(),
        Placeholder<UILuckyWheelScreen>(),
        Placeholder<UIMessageScreen>(),
        Placeholder<UIRateUsScreen>(),
        Placeholder<UIRuleMessageScreen>(),
        Placeholder<UISettingsScreen>(),
        Placeholder<UITakeBreakScreen>(),
    ];

    private static ScreenPlaceholder<T> Placeholder<T>() where T : IScreen, new()
    {
        var path = $"UI/Screens/{typeof(T).Name}";
        Templates.Register(path, () => new T());
        return new ScreenPlaceholder<T>(path) { Name = $"{typeof(T).Name}Placeholder" };
    }
}

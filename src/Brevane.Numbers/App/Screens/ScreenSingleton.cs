namespace Brevane.Screens;

/// <summary>A full screen with one static instance.</summary>
public abstract class ScreenSingleton<T>(SceneObject mainObject) : IScreen(mainObject) where T : ScreenSingleton<T>
{
    /// <summary>The screen, if the scene holds one.</summary>
    public static T? Instance
    {
        get => ScreenInstance<T>.Value;
        set => ScreenInstance<T>.Value = value;
    }

    protected override void OnCreated()
    {
        ScreenInstance<T>.Offer((T)this);
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ScreenInstance<T>.Withdraw((T)this);
    }
}

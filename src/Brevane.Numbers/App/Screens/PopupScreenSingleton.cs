namespace Brevane.Screens;

/// <summary>A popup with one static instance.</summary>
public abstract class PopupScreenSingleton<T> : IPopupScreen where T : PopupScreenSingleton<T>
{
    /// <summary>The popup, if the scene holds one.</summary>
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

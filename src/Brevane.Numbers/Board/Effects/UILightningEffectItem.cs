namespace Brevane.Numbers.Screens.Game;

/// <summary>One strike of the hammer. Its animation says when the block breaks and when the game goes on.</summary>
public sealed partial class UILightningEffectItem : SceneObject
{
    private const string InvokeEvent = "invoke";
    private const string FinishEvent = "finish";

    public void Show(Vector2 position, Action invokeCallback, Action finishCallback)
    {
        _animatorEventReceiver.OnEvent(name =>
        {
            if (name == InvokeEvent)
            {
                invokeCallback();
            }
            else if (name == FinishEvent)
            {
                Active = false;
                finishCallback();
            }
        });
        WorldPosition = position;
        Active = true;
    }
}

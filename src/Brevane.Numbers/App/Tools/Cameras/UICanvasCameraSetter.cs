namespace Brevane.Tools;

/// <summary>Points the canvas that it is a child of at the camera of a role.</summary>
public sealed class UICanvasCameraSetter(ECameraType cameraType = ECameraType.MAIN) : Component
{
    public CanvasRenderMode RenderMode { get; init; } = CanvasRenderMode.ThroughCamera;

    protected override void OnCreated()
    {
        if (Parent is not Canvas canvas)
            return;

        canvas.RenderMode = RenderMode;
        canvas.Camera = CamerasController.Required.GetCamera(cameraType) ?? canvas.Camera;
    }
}

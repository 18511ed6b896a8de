namespace Brevane.Tools;

/// <summary>A camera that registers under its role, replacing any earlier one.</summary>
public sealed class CameraItem(ECameraType cameraType) : Camera
{
    public ECameraType CameraType { get; } = cameraType;

    protected override void OnCreated() => CamerasController.Required.AddCamera(CameraType, this, force: true);
}

namespace Brevane.Tools;

/// <summary>The loaded scene's cameras by role.</summary>
public sealed class CamerasController : CreatedComponentSingleton<CamerasController>
{
    private readonly Dictionary<ECameraType, Camera> _cameras = [];
    private bool _checked;

    /// <summary>The first call also finds the cameras that have not been created yet.</summary>
    public Camera? GetCamera(ECameraType cameraType)
    {
        if (!_checked)
        {
            _checked = true;
            foreach (var item in Stage.Root.Subtree().OfType<CameraItem>())
                AddCamera(item.CameraType, item);
        }

        return _cameras.GetValueOrDefault(cameraType);
    }

    /// <param name="force">Replaces a camera that already has the role.</param>
    public void AddCamera(ECameraType cameraType, Camera camera, bool force = false)
    {
        if (force || !_cameras.ContainsKey(cameraType))
            _cameras[cameraType] = camera;
    }
}

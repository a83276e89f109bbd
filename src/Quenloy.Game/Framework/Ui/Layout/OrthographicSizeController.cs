namespace Quenloy.Framework.Ui.Layout;

/// <summary>Chooses how much a camera sees by the shape of the screen.</summary>
public sealed class OrthographicSizeController : Component
{
    public required float keyAspectRatio;
    public required float narrowSize;
    public required float wideSize;
    public Camera? mCamera;

    public float CameraSize => mCamera?.Aspect <= keyAspectRatio ? narrowSize : wideSize;

    protected override void OnCreate() => mCamera?.OrthographicSize = CameraSize;
}

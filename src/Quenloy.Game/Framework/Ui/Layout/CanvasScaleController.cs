namespace Quenloy.Framework.Ui.Layout;

/// <summary>Chooses what a canvas scaler matches by the shape of the screen.</summary>
public sealed class CanvasScaleController : Component
{
    public required CanvasScaler canvasScaler;
    public required float keyAspectRatio;
    public float matchNarrowScreen;
    public float matchWideScreen;
    public Camera? mCamera;

    protected override void OnCreate()
    {
        if (mCamera is not null)
        {
            canvasScaler.MatchWidthOrHeight = mCamera.Aspect <= keyAspectRatio ? matchNarrowScreen : matchWideScreen;
        }
    }
}

using SkiaSharp;

namespace Quenloy.Desktop.Window;

/// <summary>One way of getting a drawn frame onto the window.</summary>
interface IPresenter : IDisposable
{
    /// <summary>The canvas for the next frame, or none while the window has nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();

    /// <summary>Told as soon as the first frame is on its way: whatever the presenter does meanwhile should end soon.</summary>
    void FirstFrameComing()
    {
    }

    /// <summary>The bytes of the textures that the graphics device holds for the game's pixels.</summary>
    long TextureBytes => 0;
}

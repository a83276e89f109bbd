using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>Lifts an object and all below it out of tree order: a higher sort order covers a lower one.</summary>
public sealed class Canvas : Component
{
    Action<SKCanvas>? _drawIntoTarget;

    public int SortOrder { get; set; }

    /// <summary>When false, the canvas is drawn where it stands in the tree, inside the masks above it.</summary>
    public bool OverrideSorting { get; set; } = true;

    /// <summary>The canvas stays on the screen wherever the camera goes. Its world positions remain true.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>When set, the object's rectangle is drawn into this target each frame instead of onto the screen.</summary>
    public RenderTarget? Target { get; init; }

    /// <summary>The root of a layer that fills the screen and stays on it.</summary>
    public static Canvas Overlay(string name, int sortOrder) =>
        new Canvas { SortOrder = sortOrder, IsOverlay = true }.Named(name).Sized(Screen.DesignSize);

    protected internal override void OnLayout() => Object.FollowsCamera = IsOverlay;

    protected internal override void OnLateUpdate() => Target?.Draw(_drawIntoTarget ??= CreatePainter(Target));

    Action<SKCanvas> CreatePainter(RenderTarget target)
    {
        var (list, context) = (new DisplayList(), new DrawContext());
        return canvas =>
        {
            var rect = Object.Rect;
            var scale = canvas.TotalMatrix.ScaleX * target.Size.X / rect.Width;
            context.Canvas = canvas;
            (context.RastersInBackground, context.RasterTime) = (Object.Runtime!.Renderer.RastersInBackground, TimeSpan.Zero);
            list.Build(Object);
            list.Draw(context, Matrix3x2.CreateTranslation(-rect.Min.X, -rect.Max.Y) * Matrix3x2.CreateScale(scale, -scale), rect);
        };
    }
}

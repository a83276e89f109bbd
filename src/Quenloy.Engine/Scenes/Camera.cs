namespace Quenloy.Engine.Scenes;

/// <summary>The one view on the world, and the way between world points and screen pixels.</summary>
public sealed class Camera
{
    public static Camera Main => Runtime.Current.Camera;

    /// <summary>The world point at the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignHeight / 2;

    public float Aspect => Screen.Current.Size.X / Screen.Current.Size.Y;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Fills the margins of a window whose shape is not the design space's.</summary>
    public Sprite? Backdrop { get; set; }

    /// <summary>From the design space, which moves with the camera, to the world.</summary>
    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(UnitsPerDesignUnit) with { Translation = Position };

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Screen.Current.PixelsPerUnit / UnitsPerDesignUnit)
        * Matrix3x2.CreateTranslation(Screen.Current.Size / 2);

    float UnitsPerDesignUnit => OrthographicSize * 2 / Screen.DesignHeight;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Position + ((pixel - (Screen.Current.Size / 2)) * UnitsPerDesignUnit / Screen.Current.PixelsPerUnit);
}

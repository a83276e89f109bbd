namespace Quenloy.Engine.Device;

/// <summary>The window's pixels (origin bottom left, y up) and how the design space is fitted into them.</summary>
public sealed class Screen
{
    public const float DesignWidth = 1080;
    public const float DesignHeight = 1920;

    public static readonly Vector2 DesignSize = new(DesignWidth, DesignHeight);

    public static Screen Current => Runtime.Current.Screen;

    public Vector2 Size { get; private set; } = DesignSize / 2;

    public float PixelsPerUnit => Math.Min(Size.X / DesignWidth, Size.Y / DesignHeight);

    public ScreenOrientation Orientation => Size.Y >= Size.X ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>The pixels that show the design space; the rest is margin.</summary>
    public Rect Viewport => Rect.Centred(Size / 2, DesignSize * PixelsPerUnit);

    /// <summary>The frames a second that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The game asks that the display stay on.</summary>
    public bool NeverSleep { get; set; }

    public void Resize(int width, int height) => Size = new Vector2(Math.Max(1, width), Math.Max(1, height));
}

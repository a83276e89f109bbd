namespace Quenloy.Theme;

/// <summary>The pieces that every screen is built from. Each comes sized and detached, ready to be placed.</summary>
public static partial class Kit
{
    /// <summary>The width that a pop-up's content has without widening the pop-up.</summary>
    public const float ContentWidth = 780;

    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 28;

    const float PillHeight = 88;

    /// <summary>Stacks the items top down, and is as large as they are.</summary>
    public static SceneObject Column(params IEnumerable<ISceneNode> items) => Column(Gap, items);

    public static SceneObject Column(float gap, params IEnumerable<ISceneNode> items) =>
        new StackLayout { Spacing = gap, Fit = ContentFit.Both }.Named("Column").Holding(items);

    /// <summary>Lines the items up left to right, and is as large as they are.</summary>
    public static SceneObject Row(params IEnumerable<ISceneNode> items) => Row(Gap, items);

    public static SceneObject Row(float gap, params IEnumerable<ISceneNode> items) =>
        new StackLayout { Horizontal = true, Spacing = gap, Fit = ContentFit.Both }.Named("Row").Holding(items);

    public static SceneObject Grid(int columns, params IEnumerable<ISceneNode> items) => Grid(columns, 22, items);

    public static SceneObject Grid(int columns, float gap, params IEnumerable<ISceneNode> items) =>
        new GridLayout { Columns = columns, Spacing = new Vector2(gap), Fit = ContentFit.Both }.Named("Grid").Holding(items);

    /// <summary>An empty rectangle: extra room in a column, or a stage on which things are placed by hand.</summary>
    public static SceneObject Box(float width, float height) => new SceneObject("Box").Sized(width, height);

    /// <summary>A scrolling column, or row; add the entries to <paramref name="content"/>.</summary>
    public static ScrollView ScrollList(float width, float height, out SceneObject content, float gap = 20, bool horizontal = false)
    {
        content = new StackLayout { Horizontal = horizontal, Spacing = gap, Padding = new Insets(8), Fit = ContentFit.Both }
            .Named("Content");
        return new ScrollView { Content = content, Horizontal = horizontal }.Sized(width, height).Holding(content);
    }

    public static Image Picture(string path, float size = 280) => Picture(path, size, size);

    public static Image Picture(string path, float width, float height) =>
        new Image(path).Named(Path.GetFileName(path)).Sized(width, height);

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backdrop(string path) => new Image(path) { Fit = ImageFit.Cover }.Named("Backdrop").Stretched();

    /// <summary>An outlined picture with rounded corners, which cuts off whatever stands in it.</summary>
    public static SceneObject Vignette(string path, Vector2 size, params IEnumerable<ISceneNode> content)
    {
        const float Radius = 40;
        const float Outline = 6;
        var view = new Mask { CornerRadius = Radius - Outline }.Stretched(Outline).Holding(Backdrop(path)).Holding(content);
        return new Image { Color = Palette.Plum, CornerRadius = Radius }.Named("Vignette").Sized(size).Holding(view);
    }

    /// <summary>Darkens what is behind it and keeps taps from reaching it.</summary>
    public static Image Dimmer(float alpha = DimmerAlpha) =>
        new Image { Color = Palette.Night.WithAlpha(alpha), RaycastTarget = true }.Named("Dimmer").Stretched();

    /// <summary>A ground that fills its parent, and so takes no place in a column or a row.</summary>
    public static Image Panel(PanelStyle style) => new Image(ArtOf(style)).Named(style.ToString()).Stretched();

    public static Image Panel(PanelStyle style, float width, float height)
    {
        var cornerScale = style is PanelStyle.Pill or PanelStyle.LightPill ? height / PillHeight : 1;
        return new Image(ArtOf(style)) { BorderScale = cornerScale }.Named(style.ToString()).Sized(width, height);
    }

    /// <summary>A ground that wraps its content.</summary>
    public static SceneObject Panel(PanelStyle style, ISceneNode content, float padding = Gap) =>
        new Image(ArtOf(style)).With(new StackLayout { Padding = new Insets(padding), Fit = ContentFit.Both }).Holding(content);

    static string ArtOf(string piece, Hue hue) => $"ui/{piece}-{hue.ToString().ToLowerInvariant()}";

    static string ArtOf(PanelStyle style) => style switch
    {
        PanelStyle.Highlight => "ui/tile-highlight",
        PanelStyle.Dark => "ui/panel-dark",
        PanelStyle.Violet => "ui/panel-violet",
        PanelStyle.LightPill => "ui/pill-light",
        _ => $"ui/{style.ToString().ToLowerInvariant()}",
    };
}

namespace Quenloy.MainScreen.Hud;

/// <summary>The buttons in a top corner, under the counters. They close ranks as they come and go: downwards first, then inwards.</summary>
public sealed class SideButtons : LayoutGroup
{
    const int Rows = 2;
    const float Top = 796;
    const float Edge = 530;
    const float PlateHeight = 50;

    static readonly Vector2 Cell = new(164, 194);
    static readonly Vector2 ButtonSize = new(156, 180);

    readonly bool _onRight;

    SideButtons(bool onRight) => _onRight = onRight;

    public static SideButtons Left() => new SideButtons(onRight: false).Named("LeftButtons").Pivoted(Anchor.TopLeft).At(-Edge, Top);

    public static SideButtons Right() => new SideButtons(onRight: true).Named("RightButtons").Pivoted(Anchor.TopRight).At(Edge, Top);

    /// <summary>A picture on a coloured tile, over a plate for a word or a countdown.</summary>
    public static Button Button(string name, string icon, Hue hue, Label? caption = null)
    {
        var face = Kit.Box(ButtonSize.X, ButtonSize.Y).Holding(
            Kit.Picture($"ui/button-{hue.ToString().ToLowerInvariant()}", 140).At(0, 12),
            Kit.Picture(icon, 136).Named("Emblem").At(0, 28).With(new IdleMotion { Rock = 3 }));
        if (caption is not null)
        {
            var plate = Kit.Panel(PanelStyle.Pill, ButtonSize.X, PlateHeight).At(0, -62);
            face.Holding(plate.Holding(caption.Stretched(new Insets(8, 0, 8, 2))));
        }

        // Side buttons are off for the length of a spin, where grey would be a flicker.
        var button = Kit.Pressable(name, face);
        face.Require<ButtonLook>().Greys = false;
        return button;
    }

    protected override Vector2 Measure() => Vector2.Zero;

    protected override void Arrange(Vector2 content)
    {
        // A crowd draws back into its corner, clear of the host's face and of the sign below her.
        this.Scaled(Items.Count switch
        {
            < 2 * Rows => 1,
            2 * Rows => 0.88f,
            _ => 0.78f,
        });
        for (var i = 0; i < Items.Count; i++)
        {
            var (column, row) = Math.DivRem(i, Rows);
            var centre = Cell * new Vector2((column + 0.5f) * (_onRight ? -1 : 1), row + 0.5f);
            Place(Items[i], centre - (Items[i].Size / 2));
        }
    }
}

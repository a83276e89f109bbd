/*
 * Assembles the rooms window from scene objects and gives its components their references to one
 * another. Build makes one scroller and one MapScrollView; the view and the unlocking animation
 * both receive that map, and the window receives the animation. Cell is handed over as the factory
 * for the map's cards. The scroller, the clip, the card and the arrows are public because
 * MenusLayout builds its own rows from them.
 */
namespace Quenloy.Locations.Map;

/// <summary>The rooms window with its map, and the pieces that other rows of rooms share with it.</summary>
public static class MapLayout
{
    public const string MenuConfig = "LocationsMenu";

    const int GirlsInRoom = 3;
    const float CardWidth = 720;
    const float CardHeight = 1120;
    /// <summary>
    /// Less than CardWidth, because the neighbours are drawn smaller: at scale 0.8 a side card is
    /// 576 wide, so it begins 680 - 288 = 392 from the middle, 32 clear of the centre card's edge
    /// at 360.
    /// </summary>
    const float CardStep = 680;

    public static SceneObject Build()
    {
        var scroller = Scroller();
        var map = new MapScrollView
        {
            CreateCell = Cell,
            CellContainer = scroller,
            scrollPositionController = scroller,
            prevButton = PreviousArrow(),
            nextButton = NextArrow(),
        };
        var view = new MapView
        {
            config = MenuConfig,
            locationsAtlas = new SpriteAtlas("rooms"),
            girlAvatarsAtlas = new SpriteAtlas("avatars"),
            scrollView = map,
            inputBlocker = new CanvasGroup(),
        };
        var unlocking = new LocationCompletedAnimation { mapScrollView = map, endDelay = 2.4f };
        var window = new LocationsSelectionWindow { locationCompletedAnimation = unlocking };

        // The group and the map sit on the object that holds the scroller and both arrows, so
        // switching the group off stops presses on all of these together.
        return Kit.FullScreen(
            window,
            "backdrops/academy-dusk",
            Kit.Dimmer(0.35f),
            Kit.Sparkles(1000, 1700, rate: 4),
            Kit.Ribbon("Map/Title", 760).At(0, 730),
            view.With(view.inputBlocker, map).Named("Map").Stretched().Holding(scroller, map.prevButton, map.nextButton),
            Kit.TapHint("Map/Hint"),
            Kit.Closer(window),
            unlocking.With(new HitArea()).Stretched());
    }

    /// <summary>
    /// The travel for one item has to equal the spacing that Scroll uses, or the cards would move
    /// at another pace than the drag.
    /// </summary>
    public static SnapScroller Scroller() =>
        new SnapScroller { UnitsPerItem = CardStep }.Named("Places").Sized(Screen.DesignSize.X, CardHeight);

    public static Button PreviousArrow() => Kit.IconButton("PreviousPlace", "icons/arrow-left", ButtonStyle.Second, 124).At(-455, 0);

    public static Button NextArrow() => Kit.IconButton("NextPlace", "icons/arrow-right", ButtonStyle.Second, 124).At(455, 0);

    /// <summary>Moves a card across five places, and makes it largest in the middle one.</summary>
    public static ClipPlayer Scroll() => new()
    {
        Clip = new Clip("scroll")
            .Track(new Curve((0, -2 * CardStep), (1, 2 * CardStep)), static (card, x) => card.Position = new Vector2(x, 0))
            .Track(new Curve((0, 0.7f), (0.25f, 0.8f), (0.5f, 1), (0.75f, 0.8f), (1, 0.7f)), static (card, scale) => card.Scaled(scale)),
    };

    /// <summary>A framed picture of a room, with its number on the top edge and its name across the foot.</summary>
    public static SceneObject Card(out Image picture, out Label number, out Label name)
    {
        picture = new Image { Fit = ImageFit.Cover }.Stretched();
        var plate = Kit.Tag(null, Hue.Gold, 170, 100).Anchored(Anchor.Top).At(0, -14);
        var ribbon = Kit.Ribbon(null, CardWidth + 30).Anchored(Anchor.Bottom).At(0, 50);
        number = plate.Caption;
        name = ribbon.Caption;
        // Only the picture lies inside the mask that rounds its corners. The ribbon is 30 wider
        // than the card and would be cut off in there.
        return Kit.Panel(PanelStyle.Frame, CardWidth, CardHeight).Holding(
            new Mask { CornerRadius = 44 }.Stretched(new Insets(32, 32, 32, 48)).Holding(picture), plate, ribbon);
    }

    static LocationItemScrollViewCell Cell()
    {
        var card = Card(out var picture, out var number, out var name);
        // ProgressView pairs these items with the members by position, so a fourth member of a
        // room would get no avatar.
        var girls = new ProgressView { progressItems = [.. Enumerable.Range(0, GirlsInRoom).Select(Girl)] };
        var cell = new LocationItemScrollViewCell
        {
            animator = Scroll(),
            button = Kit.Pressable("Place", card),
            counter = number,
            name = name,
            image = picture,
            lockedMaterial = Material.Grayscale,
            padlock = new RigView("props/padlock").Playing("idle").Scaled(1.5f).At(0, 110),
            progressView = girls.At(0, -310).Holding(girls.progressItems),
            emptyNotice = Kit.Tag("Map/BeingBuilt", Hue.Violet, 520, 88).At(0, -360),
            unlockClip = AudioClip.Load("unlock"),
        };
        // Added after the cell is made, since the notice and the padlock are created in its
        // initializer. The card is already inside the button by then, and takes them along.
        card.Holding(girls, cell.emptyNotice, cell.padlock);
        return cell.With(cell.animator).Holding(cell.button);
    }

    static ProgressItem Girl(int place)
    {
        var item = new ProgressItem
        {
            background = Disc(Palette.DarkViolet, 184),
            foreground = Disc(Palette.Gold, 184),
            mainImage = new Image().Stretched(),
            disabled = Material.Grayscale,
        };
        // The ring starts empty; ProgressView sets the amount to the share of stages bought.
        item.foreground.FillMethod = FillMethod.Radial;
        item.foreground.FillAmount = 0;
        // Places 0, 1 and 2 stand at -210, 0 and 210. The 152 disc covers the middle of the 184
        // ones, which leaves a ring 16 thick, and the 196 disc shows as a rim of 6 around it. A
        // corner radius of 72, half of 144, makes the avatar round.
        return item.At((place - 1) * 210, 0).Holding(
            Disc(Palette.Plum, 196),
            item.background,
            item.foreground,
            Disc(Palette.Plum, 152),
            new Mask { CornerRadius = 72 }.Sized(144).Holding(item.mainImage));
    }

    static Image Disc(Color color, float size) => new Image("ui/circle") { Color = color }.Sized(size);
}

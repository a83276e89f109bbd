/*
 * Assembles the object trees of the album, the page of one set, the large card and the help popup,
 * as well as the button that leads to the album. Each method first creates the window component
 * with its required parts, then passes it to Kit.Popup or Kit.FullScreen and places those same
 * parts in the layout. The windows fill in their texts and pictures themselves when they open.
 * Tiles come from CardTileLayout, so the album and the set page use the same ones as the chests.
 */
using Quenloy.MainScreen.Hud;

namespace Quenloy.Collection.Cards;

/// <summary>Builds the album's windows and its button.</summary>
public static class CollectionLayout
{
    const int Columns = 3;
    const int CardsPerSet = 6;
    const float TileGap = 16;
    /// <summary>
    /// Holds one full row: three tiles of 272 and two gaps of 16 make 848. Change it together with
    /// the tile width, the columns or the gap.
    /// </summary>
    const float PageWidth = 848;
    const float ListHeight = 1236;
    const float LargeCardWidth = 930;

    public static CollectionsButton Button()
    {
        var button = SideButtons.Button("Collection", "icons/cards", Hue.Coral, Kit.Heading("Menu/Collection", TypeSize.Small));
        // The component sits on an outer object of the same size as the button inside it.
        // CollectionsButton hides only the inner one, and the outer one then keeps the place.
        return new CollectionsButton { button = button.With(new BlockComponent()) }.Sized(button.Object.Size).Holding(button);
    }

    public static SceneObject Album()
    {
        // One gap wider than the row of tiles, 864 against 848.
        var list = Kit.ScrollList(PageWidth + TileGap, ListHeight, out var content);
        var chests = Kit.PriceButton("GetChests", Icons.Chest(2), width: 560);
        chests.Caption.Term = "Collection/GetChests";
        var window = new CollectionWindow
        {
            lockedItem = new(CardTileLayout.LockedSet),
            unlockedItem = new(CardTileLayout.UnlockedSet),
            collectionAnchor = content.Add(Kit.Grid(Columns, TileGap)),
            chestShowButton = chests,
            infoButton = Kit.PictureButton("Info", "icons/info", 124),
        };
        // The same button and grid objects that the window holds are placed here, so its handlers
        // act on what the player sees.
        return Kit.Popup(window, "Collection/Title", Kit.Column(20, list, Kit.Row(window.infoButton, chests)));
    }

    public static SceneObject SetViewer()
    {
        var window = new CardViewWindow
        {
            rewardKeyFirst = "Collection/RewardFirst",
            rewardKeySecond = "Collection/RewardSecond",
            cardItems = [.. Enumerable.Range(1, CardsPerSet).Select(place => CardTileLayout.Card().Named($"Card{place}"))],
            textColor = Palette.DarkBlue,
            rewardText = Kit.Text(null).Named("Reward").Stretched(new Insets(24, 8)),
            completeMark = Kit.Row(16, Kit.Picture("icons/tick", 72), Kit.Text("Collection/SetComplete", width: Kit.Snug)).Hidden(),
            previousSetButton = Kit.IconButton("PreviousSet", "icons/arrow-left"),
            nextSetButton = Kit.IconButton("NextSet", "icons/arrow-right"),
            currentSetId = Kit.Number("", TypeSize.Title, 180).Named("SetNumber"),
            cardAtlas = CardTileLayout.Pictures,
        };
        // Gives the reward line the energy icon to draw among its words.
        window.rewardText.InlineSprites = [Sprite.Load(Icons.Of(VelderCurrencyType.Energy))];
        // The reward text and the completion mark share one panel, and ShowReward switches between
        // them. The popup gets no title term because the title changes with each set.
        var popup = Kit.Popup(window, title: null, Kit.Column(
            Kit.Panel(PanelStyle.Inset, PageWidth, 124).Holding(window.rewardText, window.completeMark),
            Kit.Grid(Columns, TileGap, window.cardItems),
            Kit.Box(0, 0),
            Kit.Row(window.previousSetButton, window.currentSetId, window.nextSetButton)));
        // The title label belongs to the popup's frame, so it can be fetched only after Kit.Popup
        // has run. InitFromData then writes the set's name into it.
        window.title = window.back!.tittleLbl;
        return popup;
    }

    public static SceneObject LargeCard()
    {
        // Made before the window because its caption is the label that the window fills with the
        // card's name.
        var ribbon = Kit.Ribbon(null, LargeCardWidth, Hue.Violet).At(0, -700);
        var window = new LargeCardWindow
        {
            cardImg = new Image().Named("Picture").Sized(LargeCardWidth, LargeCardWidth * CardTileLayout.HeightPerWidth).At(0, 40),
            cardName = ribbon.Caption,
        };
        // The order matters: the stretched dismiss button follows the picture and the ribbon so
        // that a tap on them closes the window, and the closer comes after it to stay within
        // reach.
        return Kit.FullScreen(
            window,
            backdrop: null,
            Kit.Dimmer(),
            Kit.Rays(2000, Palette.Violet),
            window.cardImg.With(new IdleMotion { Bob = 8, Period = 5 }),
            ribbon,
            new Button().OnClick(window.Close).Named("Dismiss").Stretched(),
            Kit.Closer(window));
    }

    public static SceneObject Info()
    {
        // A plain AnimatedWindow is enough, since the content is fixed and needs no arguments.
        var window = new AnimatedWindow();
        var chests = Fan(Icons.Chest(1), Icons.Chest(3), Icons.Chest(2), size: 150);
        var cards = Fan("cards/pictures/umbrella", "cards/pictures/croissant", "cards/pictures/midnight-guest", size: 180);
        var rooms = Fan("cards/sets/harbour", "cards/sets/sky-festival", "cards/sets/jazz-night", size: 140);
        return Kit.Popup(window, "Collection/InfoTitle", Kit.Column(
            20,
            Hint(chests, "Collection/InfoChests"),
            Hint(cards, "Collection/InfoStars"),
            Hint(Kit.Picture(Icons.Heap(VelderCurrencyType.Energy, 2), 200), "Collection/InfoReward"),
            Hint(rooms, "Collection/InfoRooms"),
            Kit.Button("Ok", "Buttons/Ok").OnClick(window.Close)));
    }

    /// <summary>
    /// The side pictures are 85% of the given size, so 180 gives 153, and lean in opposite
    /// directions. The front one is added last to lie over them.
    /// </summary>
    static SceneObject Fan(string left, string right, string front, float size) =>
        Kit.Box(0, 0).Holding(
            Kit.Picture(left, size * 0.85f).At(-66, 0).Rotated(12),
            Kit.Picture(right, size * 0.85f).At(66, 0).Rotated(-12),
            Kit.Picture(front, size));

    /// <summary>
    /// The text starts 316 from the left edge, which leaves the space before it to the picture
    /// placed at 160.
    /// </summary>
    static Image Hint(SceneObject picture, string term)
    {
        var text = Kit.Text(term).Stretched(new Insets(316, 16, 24, 20));
        text.Alignment = Anchor.Left;
        return Kit.Panel(PanelStyle.Tile, PageWidth, 240).Holding(picture.Anchored(Anchor.Left).At(160, 4), text);
    }
}

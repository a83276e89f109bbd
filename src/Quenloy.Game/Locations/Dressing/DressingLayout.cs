/*
 * Builds in code the node trees of the dressing feature: the selection window with its two picks
 * and its reveal, the room layer on which a won card flies, and the wardrobe window. A node that a
 * component must reach later is both set in one of its fields and held in the tree, so the two
 * have to be the same object. Private builders make the repeated parts, and those that differ
 * between the picks come in as arguments. Much starts hidden and is switched on by the windows and
 * views as the prize goes on.
 */
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Room;

namespace Quenloy.Locations.Dressing;

/// <summary>The two card picks of the dressing prize, the won card's flight, and the wardrobe.</summary>
public static class DressingLayout
{
    /// <summary>
    /// Both windows read the same document, so the cards that are won and the wardrobe's slots come
    /// from one list in one order.
    /// </summary>
    public const string PanelDocument = "DressingPanel";
    const float GirlCardWidth = 320;
    const float ClothesCardWidth = 236;
    /// <summary>
    /// The f makes this a float division, about 1.43: a card 320 wide is about 457 high, and one
    /// 236 wide about 337.
    /// </summary>
    const float HeightPerWidth = 400 / 280f;
    const float TitleY = 820;

    static readonly SpriteAtlas Cards = new("dressing/cards");

    public static SceneObject Selection()
    {
        var pickHint = Kit.TapHint("Dressing/PickHint").At(0, -320);
        var girls = Pick(
            GirlCardWidth,
            rowY: 20,
            Kit.Dimmer(0.9f),
            Kit.Rays(1700, Palette.Violet),
            Kit.Glow(1300, Palette.Coral.WithAlpha(0.6f)),
            Kit.Sparkles(1000, 1100),
            Kit.Picture("icons/dress", 260).With(new IdleMotion { Rock = 4 }).At(0, 640),
            Kit.Ribbon("Dressing/PickGirl", 940).At(0, 440),
            pickHint);
        // Pick sets no hint, so it is given here to the members' pick alone; the same node already
        // lies in that pick's scenery.
        girls.hint = pickHint.Object;
        // This pick is shown once the camera has gone to the room, so its row lies low and it
        // brings no dimmer or rays to cover the members.
        var clothes = Pick(ClothesCardWidth, rowY: -560, Kit.Ribbon("Dressing/PickClothes", 940).At(0, TitleY));
        var revealed = Framed(new Image());
        // The window fills girlCardAlias with a member's id to find her picture, so id 3 asks the
        // atlas for "girl3". Clothes cards take their names from the panel document instead.
        var window = new DressingSelectionWindow
        {
            reveal = Reveal(revealed),
            revealedItem = revealed,
            windowBack = new Image("ui/fade") { Fit = ImageFit.Stretch }.Stretched(new Insets(0, 1000, 0, 0)).Hidden(),
            configName = PanelDocument,
            girlCardAlias = "girl{0}",
            girlCardsAtlas = Cards,
            clothesItemsAtlas = Cards,
            girlSelectionView = girls.Named("Girls"),
            clothesSelectionView = clothes.Named("Clothes").Hidden(),
            continueButton = ContinueButton().Hidden(),
        };
        return window.Stretched().With(new HitArea()).Holding(window.windowBack, girls, clothes, window.reveal, window.continueButton);
    }

    // A title over the girl in the middle of the room, and beside her the card of what she has just put on.
    static SceneObject Reveal(Image item)
    {
        // The picture must be a direct child of this card, because the window hides and shows the
        // card as the parent of revealedItem. Another node between them would be switched in its
        // place. The tag sits half a card height, about 169, below the middle, on the lower edge.
        var card = Kit.Box(ClothesCardWidth, ClothesCardWidth * HeightPerWidth).Named("NewItem").At(340, -120).Hidden().Holding(
            Kit.Glow(520, Palette.Gold.WithAlpha(0.7f)),
            item,
            Kit.Tag("Dressing/New", Hue.Coral, 190, 72).At(0, -ClothesCardWidth * HeightPerWidth / 2));
        card.With(new IdleMotion { Rock = 3 });
        return new SceneObject("Reveal").Stretched().Hidden().Holding(Kit.Ribbon("Dressing/NewLook", 900).At(0, TitleY), card);
    }

    /// <summary>The layer of the room screen on which a won card flies to its member.</summary>
    public static DressingRewardView RewardView(LocationView room)
    {
        // The template is given the builder and not a finished card, since the view makes a card
        // for each win and destroys it after landing.
        var view = new DressingRewardView
        {
            content = new SceneObject("Content").Stretched(),
            itemTemplate = new(FlyingCard),
            clothesItemsAtlas = Cards,
            locationView = room,
        };
        return view.Stretched().Holding(view.content);
    }

    public static SceneObject Wardrobe()
    {
        var slots = Kit.Row(16).At(0, 6);
        // Button pictures come from the "icons" atlas by panelSprite, not from the card atlas,
        // which is asked for cardSprite.
        var panel = new DressingPanel { buttonTemplate = new(Slot), itemsHolder = slots, dressingButtonItemsAtlas = new("icons") };
        var window = new DressingWindow { configName = PanelDocument, dressingPanel = panel };
        // Hidden until the window has found its data and filled the slots. The closer is held by
        // the window and not by the panel, so it does not depend on the panel being shown.
        panel.Sized(1000, 400).At(0, 660).Hidden().Holding(
            Kit.Panel(PanelStyle.Violet),
            Kit.Ribbon("Dressing/Title", 600).At(0, 190),
            slots,
            Kit.Text("Dressing/Hint", TypeSize.Small, 930, Color.White).At(0, -138));
        return window.Stretched().With(new HitArea()).Holding(panel, Kit.Closer(window));
    }

    // Nothing else tells the player how to reach the wardrobe, and she has just won something to put in it.
    static Button ContinueButton()
    {
        const float ButtonY = -850;
        const float HintY = 560;
        var hint = Kit.Paragraph("Dressing/WardrobeHint", 800);
        var note = new Image("ui/bubble")
            .With(new StackLayout { Padding = new Insets(40, 28, 40, 34), Fit = ContentFit.Both })
            .Holding(hint);
        // The note is the button's child, so it appears and goes with it, and its place counts
        // from the button: 560 - (-850) = 1410 above it, which is 560 in the window.
        return Kit.Button("Continue", "Buttons/Continue", width: 480).At(0, ButtonY).Holding(note.At(0, HintY - ButtonY));
    }

    static CardSelectionView Pick(float cardWidth, float rowY, params IEnumerable<ISceneNode> scenery)
    {
        var pick = new CardSelectionView
        {
            cardsView = new CardsView { cardTemplate = new(() => Card(cardWidth)) },
            skipButton = Kit.Button("Skip", "Dressing/Skip", ButtonStyle.Second, 300, 104).At(0, -850).Hidden(),
        };
        // The row is fitted to its cards, so it stays centred however many are dealt; four clothes
        // cards take 4 × 236 + 3 × 22 = 1010.
        pick.cardsView.With(new StackLayout { Horizontal = true, Spacing = 22, Fit = ContentFit.Both }).At(0, rowY).Hidden();
        return pick.Stretched().Holding(scenery).Holding(pick.cardsView, pick.skipButton);
    }

    static CardView Card(float width)
    {
        var picture = new Image();
        var card = new CardView
        {
            button = new Button(),
            canvasGroup = new CanvasGroup(),
            back = new Image("dressing/card-back").Stretched(),
            front = new SceneObject("Front").Stretched().Holding(Framed(picture)),
            frontImage = picture,
            cardFlipClip = AudioClip.Load("card-flip"),
        };
        return card.With(card.button, card.canvasGroup).Sized(width, width * HeightPerWidth).Holding(card.back, card.front);
    }

    // The picture is kept off the frame's round corners, and cut to the height of the card.
    static Image Framed(Image picture)
    {
        picture.Fit = ImageFit.Cover;
        // The frame reaches out by the 12 that the picture is drawn in, so on a card 236 wide the
        // picture is 212 and the frame 236 again. The picture itself is returned, so callers can
        // set its sprite later.
        return picture.Stretched(12).Holding(new Image("dressing/card-frame").Stretched(-12));
    }

    static DressingRewardItemView FlyingCard()
    {
        var card = new DressingRewardItemView
        {
            image = Framed(new Image()),
            glowing = Kit.Rays(700),
            rewardItem = new RewardItem { scaleDuration = 0.15f, endScale = new(1.2f), slopeCoefficient = 0.6f },
            cloud = new SceneObject("Cloud").Holding(
                Kit.Picture("dressing/cloud", 1020).With(new IdleMotion { Rock = 8, Period = 0.35f }, Kit.Pulse(0.06f, 0.35f)),
                Kit.StarBurst(520)),
            flyClip = AudioClip.Load("fly"),
        };
        // The cloud travels with the reward item and so bursts where the card lands. It lies
        // beside the picture, not under it, because the burst hides the picture.
        card.rewardItem.Sized(ClothesCardWidth, ClothesCardWidth * HeightPerWidth).Holding(card.image, card.cloud);
        return card.Holding(card.glowing, card.rewardItem);
    }

    static DressingButton Slot()
    {
        var slot = new DressingButton
        {
            toggle = new Toggle(),
            image = new Image().Stretched(new Insets(26, 22, 26, 30)),
            padlock = Kit.Picture("icons/padlock", 100).At(56, -50).Hidden(),
        };
        var worn = Kit.Panel(PanelStyle.Highlight).Holding(Kit.Picture("icons/tick", 72).Anchored(Anchor.BottomRight).At(-26, 34));
        // The highlight follows Shown, while the sound hangs on ValueChanged, the event through
        // which the panel reports a changed slot.
        slot.toggle.Shown += on => worn.Object.Active = on;
        slot.toggle.ValueChanged += _ => Sounds.Play("dress");
        return slot.With(slot.toggle).Sized(216, 208).Holding(Kit.Panel(PanelStyle.Tile), worn, slot.image, slot.padlock);
    }
}

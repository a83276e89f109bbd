/*
 * Builds the lounge's whole object tree in one call and returns its canvas. Build first makes the
 * teachers, buttons and counters, then hands them to a SecretRoomView through its required fields,
 * and only then hangs them in the tree, because BottomPanel and AddHints take their parts from the
 * view. Places, looks and first captions are decided here; what a tap on a control does is
 * attached by the view. Positions are offsets from the parent's centre, with x growing to the
 * right and y upwards.
 */
using Quenloy.Collection.Dossier;
using Quenloy.Collection.Teachers;
using Quenloy.Locations.Bubbles;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Collection.SecretRoom;

/// <summary>Builds the staff lounge: three teachers by the fire, over the panel that acts on the selected one.</summary>
public static class SecretRoomLayout
{
    const float TopRow = 856;
    const float SideButtonRow = 842;
    const float TeacherSpacing = 346;
    const float TeachersY = 50;
    const float BubblesY = 520;
    const float PanelY = -692;
    /// <summary>
    /// Twenty units more than a button's width, which is the gap between neighbours. With columns
    /// at -332, 0 and 332 the row reaches from -488 to 488, inside the 1050 units of the bottom
    /// panel.
    /// </summary>
    const float ActionSpacing = 332;
    const float ActionWidth = 312;
    const float ActionHeight = 132;
    const float SheetTextWidth = 660;

    /// <summary>Where the icon of the player's jewelry is on the screen.</summary>
    public static readonly Vector2 JewelryPosition = new(-450, -508);

    public static SceneObject Build()
    {
        // Taking one from the index centres a row of three: 0, 1 and 2 land at x -346, 0 and 346.
        // ToList is needed because the bubbles, the view and the tree must share the same
        // teachers; a lazy query would build new ones on each pass.
        var teachers = Staff.All.Select((type, i) => TeacherLayout.Teacher(type).At((i - 1) * TeacherSpacing, TeachersY)).ToList();
        // Only the height is replaced, so a bubble keeps its teacher's x and follows any change of
        // TeacherSpacing.
        var bubbles = teachers.ConvertAll(teacher => BubbleLayout.Over(teacher.Object.Position with { Y = BubblesY }));
        var jewelry = Kit.Counter(Icons.Of(VelderCurrencyType.Jewelry), 190, 76).Named("JewelryCounter");
        var dossier = SideButtons.Button("Dossier", "icons/dossier", Hue.Gold, Kit.Heading("SecretRoom/Dossier", TypeSize.Small));
        var cardGameCaption = Kit.Heading("Buttons/Play", TypeSize.Small);
        var cardGame = SideButtons.Button("CardGame", "card-game/emblem", Hue.Green, cardGameCaption);
        var free = BonusButton("FreeBonus", "icons/gift", ButtonStyle.Second);
        var paid = BonusButton("PaidBonus", Icons.Of(VelderCurrencyType.Jewelry), ButtonStyle.Danger);
        var upgrade = Kit.PriceButton("Upgrade", Icons.Of(VelderCurrencyType.Money), width: ActionWidth, height: ActionHeight);
        // BonusButton leaves the caption blank. The price comes from the constant that the view
        // charges, so the label and the charge agree; the free button's caption gets a Countdown
        // instead.
        paid.Caption.Text = $"{SecretRoomView.PaidBonusPrice}";

        // The initializer runs from top to bottom, and Information must come before
        // bigPanelBackground because it fills sheet. The two canvas groups are still bare here:
        // they join their objects below, and the view then fades whatever hangs under them.
        var view = new SecretRoomView
        {
            canvasGroup = new CanvasGroup(),
            backButton = Kit.IconButton("Back", "icons/arrow-left", size: 124).At(-456, TopRow),
            teacherViews = teachers,
            bubbles = new SecretRoomTextBubblesController { bubbles = bubbles }.Holding(bubbles),
            infoPanel = Information(out var sheet),
            bigPanelButton = Kit.PictureButton("Info", "icons/info", 108).At(444, 188),
            bigPanelBackground = sheet,
            bottomPanel = new CanvasGroup(),
            balancePanel = HudLayout.Counter(VelderCurrencyType.Money, 380).At(-120, TopRow + 4),
            jewelryText = jewelry.Label,
            dossierButton = dossier.At(262, SideButtonRow),
            dossierGroup = dossier.Object.AddComponent(new CanvasGroup()),
            dossierBubble = dossier.Object.Add(DossierLayout.UnreadCounter()),
            cardGameButton = cardGame.At(444, SideButtonRow),
            cardGameCaption = cardGameCaption,
            cardGameImage = cardGame.Object.AddComponent(new CanvasGroup()),
            cardGameMarker = cardGame.Object.AddComponent(new CompleteEventComponent { stepName = "CardGame1" }),
            increaseLevelButton = upgrade,
            increaseLevelText = upgrade.Caption,
            maxLevelButton = MaxLevelMarker(),
            bonusButton = paid,
            bonusIcon = paid.Emblem,
            bonusIconBack = FaceOf(paid),
            freeBonusButton = free,
            freeBonusText = free.Caption.Object.AddComponent(new Countdown()),
            freeBonusIcon = free.Emblem,
            freeBonusIconBack = FaceOf(free),
        };
        // As a child of the upgrade button the marker can cover the price. The view shows it at
        // the last level, where UpgradeTeacher refuses the tap anyway.
        upgrade.Holding(view.maxLevelButton);
        AddHints(view);

        // Children go in from back to front: the backdrop first, and the sheet last so that it
        // covers the top row and the flying photo as well.
        var room = view.canvasGroup.Named("Lounge").Stretched()
            .Holding(Backdrop(), Firelight())
            .Holding(teachers)
            .Holding(view.bubbles, BottomPanel(view, jewelry))
            .Holding(view.backButton, view.balancePanel, dossier, cardGame)
            .Holding(DossierLayout.FlyingPhoto(dossier), sheet);
        // The view sits on the canvas root and its canvasGroup on the Lounge object below. Fading
        // therefore works through the group, while switching the view's Object off takes the whole
        // room with it.
        return Canvas.Overlay("SecretRoom", SortOrders.SecretRoom).With(new HitArea(), view).Holding(room);
    }

    /// <summary>
    /// Needs a filled view. Children are placed from the panel's centre, so a height on the screen
    /// has PanelY taken off: the jewelry counter, meant for -508, gets -508 + 692 = 184.
    /// </summary>
    static SceneObject BottomPanel(SecretRoomView view, AmountView jewelry) =>
        Kit.Panel(PanelStyle.Violet, 1050, 516).Named("BottomPanel").With(view.bottomPanel).At(0, PanelY).Holding(
            Kit.Panel(PanelStyle.Paper).Stretched(new Insets(14, 132, 14, 24)),
            jewelry.At(JewelryPosition + new Vector2(76, -PanelY)),
            view.infoPanel.smallTitle.At(50, 188),
            view.bigPanelButton,
            Kit.Column(0, view.infoPanel.smallText1, view.infoPanel.smallText2).At(0, 58),
            Captioned(-1, view.freeBonusButton, "SecretRoom/FreeTime", SecretRoomView.FreeBonusTime.TotalMinutes),
            Captioned(0, view.bonusButton, "SecretRoom/PaidTime", SecretRoomView.PaidBonusTime.TotalHours),
            Captioned(1, view.increaseLevelButton, "SecretRoom/Upgrade"));

    // Each is a tap that costs nothing and cannot be refused, so no player is ever stuck on one.
    static void AddHints(SecretRoomView view)
    {
        // Index 1 is the middle teacher, at x 0, so this step needs at least two teachers in the
        // list.
        CompleteEventComponent.On(view.teacherViews[1].button, "SecretRoom1");
        CompleteEventComponent.On(view.freeBonusButton, "SecretRoom2");
        CompleteEventComponent.On(view.bigPanelButton, "SecretRoom3");
        CompleteEventComponent.On(view.dossierButton, "Dossier1").With(new BigOnEvent { tag = "Dossier1" });
        // No step is attached here, because Build already gave this button its CardGame1 marker.
        // The view completes that one itself, and only when the game is unlocked, so a tap on the
        // locked button does not count.
        view.cardGameButton.With(new BigOnEvent { tag = "CardGame1" });
    }

    // A little dusky, so that the teachers stand out against the shelves.
    static Image Backdrop() => new Image("rooms/lounge") { Color = Color.Lerp(Color.White, Palette.Muted, 0.45f) }.Stretched();

    static Image Firelight() =>
        Kit.Glow(760, Palette.Gold.WithAlpha(0.35f)).At(0, 20).With(Kit.Pulse(0.08f, 1.3f));

    static Button BonusButton(string name, string icon, ButtonStyle style) => Kit.Button(
        name,
        style,
        ActionWidth,
        ActionHeight,
        Kit.Number("", TypeSize.Number, 180).Named("Caption").At(44, 0),
        Kit.Picture(icon, 84).Named("Emblem").At(-94, 0));

    /// <summary>
    /// The face is the image on the same object as the button's ButtonLook. The view greys it
    /// together with the emblem, so a button without that look cannot be used here.
    /// </summary>
    static Image FaceOf(Button button) => button.Object.Find<ButtonLook>()!.Object.Require<Image>();

    static SceneObject MaxLevelMarker() =>
        new Image("ui/button-gold").Named("MaxLevel").Stretched(-6).Hidden().Holding(
            Kit.Row(8, Kit.Picture("icons/crown", 84), Kit.Heading("SecretRoom/Max", TypeSize.Number, Kit.Snug)).At(0, 8));

    /// <summary>
    /// Column -1, 0 or 1 picks the place in the row. The empty box is a shared origin for the
    /// button and its caption: the button's top edge is at 66, half of 132, and the caption's
    /// centre at 94.
    /// </summary>
    static SceneObject Captioned(int column, Button button, string term, params object?[] arguments)
    {
        var caption = Kit.Text(null, TypeSize.Small, ActionWidth);
        caption.SetTerm(term, arguments);
        return Kit.Box(0, 0).At(column * ActionSpacing, -142).Holding(caption.At(0, 94), button);
    }

    /// <summary>
    /// Makes both forms of the explanation at once. The small labels are returned without a parent,
    /// for BottomPanel to place, while the eight numbered ones go on the sheet. The sheet is itself
    /// a hidden button, stretched over its parent, so that a tap on it can close it.
    /// </summary>
    static TeacherInfoPanel Information(out Button background)
    {
        var panel = new TeacherInfoPanel
        {
            smallTitle = Kit.Heading(null, TypeSize.Heading, 620).Named("BonusTitle"),
            smallText1 = Kit.Text(null, TypeSize.Body, 960).Named("BonusNow"),
            smallText2 = Kit.Text(null, TypeSize.Small, 960, Palette.DarkGreen).Named("BonusNext"),
            infoPanelText1 = Topic(),
            infoPanelText2 = Explanation(),
            infoPanelText3 = Topic(),
            infoPanelText4 = Explanation(),
            infoPanelText5 = Topic(),
            infoPanelText6 = Explanation(),
            infoPanelText7 = Topic(),
            infoPanelText8 = Explanation(),
            nextLevelBlock = new SceneObject(),
            bonusPicture = new Image().Sized(150),
        };
        // The required field had to be set in the initializer, before labels 7 and 8 could be
        // reached through the panel. It is assigned again here, so that hiding the block at the
        // last level hides the real section.
        panel.nextLevelBlock = Section(Kit.Picture("icons/star", 150), panel.infoPanelText7, panel.infoPanelText8);
        var sections = Kit.Column(
            20,
            Section(panel.bonusPicture, panel.infoPanelText1, panel.infoPanelText2),
            Section(Kit.Picture(Icons.Of(VelderCurrencyType.Jewelry), 150), panel.infoPanelText3, panel.infoPanelText4),
            Section(Kit.Picture("icons/hearts", 150), panel.infoPanelText5, panel.infoPanelText6),
            panel.nextLevelBlock);
        var sheet = Kit.Panel(PanelStyle.Violet, Kit.Panel(PanelStyle.Paper, sections, 36), 22).At(0, 60);
        background = new Button().Named("InfoSheet").Stretched().With(new SoundButton()).Hidden()
            .Holding(Kit.Dimmer(0.92f), sheet, Kit.TapHint());
        return panel;
    }

    static SceneObject Section(Image picture, Label topic, Label explanation) =>
        Kit.Panel(PanelStyle.Tile, Kit.Row(picture, Kit.Column(4, topic, explanation)));

    /// <summary>
    /// Made without text, as are the explanations: TeacherInfoPanel.Show sets the terms for each
    /// teacher.
    /// </summary>
    static Label Topic()
    {
        var label = Kit.Text(null, TypeSize.Number, SheetTextWidth, Palette.Coral);
        label.Alignment = Anchor.Left;
        label.Weight = FontWeight.ExtraBold;
        return label;
    }

    static Label Explanation()
    {
        var label = Kit.Paragraph(null, SheetTextWidth);
        label.Alignment = Anchor.Left;
        return label;
    }
}

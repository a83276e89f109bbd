/*
 * Assembles the scene tree of the dossier window in code and hands the window the nodes that it
 * fills in later. Build makes the tabs first, then the window with its labels and images, and then
 * hangs the page's nodes into two containers, locked and unlocked, of which the window shows one
 * at a time. Texts that depend on the teacher or the page start empty here, since DossierWindow
 * sets them when a teacher or a page is chosen. UnreadCounter and FlyingPhoto stand apart from
 * that tree and make the badge and the flying picture for the dossier's button.
 */
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Collection.Dossier;

/// <summary>Builds the dossier, a card folder with a tab for each teacher, and the pieces that go on its button.</summary>
public static class DossierLayout
{
    const float TabsY = 796;
    const float TabSpacing = 250;
    /// <summary>
    /// Shared by the photo of an unlocked page and the padlocked one, so that the frame stays in
    /// place when the player turns from one to the other.
    /// </summary>
    const float PhotoY = -100;
    const float PagerY = -832;
    const float ProfileWidth = 520;

    static readonly Vector2 PhotoSize = new(760, 570);

    public static SceneObject Build()
    {
        // The list is made once because three arrays are taken from it below. A lazy query would
        // run Tab again for each array, and the window would then switch looks and stickers that
        // belong to other tabs than the ones on screen. The order follows Priority, which the
        // window uses to index all three arrays.
        var tabs = DossierWindow.Priority.Select(Tab).ToList();
        var buy = Kit.PriceButton("BuyLevel", Icons.Of(VelderCurrencyType.Money), width: 480);
        var window = new DossierWindow
        {
            photoAtlas = new SpriteAtlas("dossier/photos"),
            previousPhoto = Kit.IconButton("PreviousPhoto", "icons/arrow-left", size: 120).At(-230, PagerY),
            nextPhoto = Kit.IconButton("NextPhoto", "icons/arrow-right", size: 120).At(230, PagerY),
            buyLevel = buy,
            teacherSelection = [.. tabs.Select(tab => tab.Button)],
            dossierLabels = [.. tabs.Select(tab => tab.Look)],
            teacherSticker = [.. tabs.Select(tab => tab.Sticker)],
            title = Kit.Heading(null, TypeSize.Title, color: Palette.Lemon).Named("Title").At(0, 600),
            teacherName = ProfileLine(),
            age = ProfileLine(),
            body = ProfileLine(),
            preferences = ProfileLine(),
            factTitle = Kit.Text(null, TypeSize.Number, color: Palette.Coral).Named("FactTitle").At(0, -464),
            fact = Kit.Text(null).Named("Fact").Sized(840, 230).At(0, -616),
            currentLevel = Kit.Number("", TypeSize.Heading),
            nextLevel = Kit.Number("", TypeSize.Heading),
            levelPrice = buy.Caption,
            levelText = Kit.Number("", TypeSize.Heading).Named("Page").At(0, PagerY + 4),
            labels = ["Dossier/Name", "Dossier/Age", "Dossier/Bearing", "Dossier/Likes"],
            textColor = Palette.DarkCoral,
            factAlias = "Dossier/Fact",
            titleImage = new Image { Fit = ImageFit.Cover }.Sized(260, 230),
            mainImage = new Image().Named("Photo").Sized(PhotoSize),
            locked = new SceneObject("Locked"),
            unlocked = new SceneObject("Unlocked"),
        };
        window.factTitle.Weight = FontWeight.ExtraBold;
        window.fact.Alignment = Anchor.Top;
        // Print reads the size of the picture to cut its border, so mainImage has to be sized
        // before this call, as it is in the initializer: 760 by 570 gives a print of 812 by 630.
        window.unlocked.Holding(Print(window.mainImage).At(0, PhotoY), window.factTitle, window.fact);
        // The buy button hangs in the locked container, so it disappears with it and a level can
        // only be bought from a locked page.
        window.locked.Holding(
            Print(LockedPhoto(window)).At(0, PhotoY),
            Kit.Text("Dossier/Locked", width: 840).At(0, -476),
            buy.At(0, -606));

        CompleteEventComponent.On(window.nextPhoto, "Dossier2");
        // The row takes the gap between tabs and not the distance between their centres, hence the
        // subtraction: with a button as wide as its face of 236, a spacing of 250 leaves a gap of
        // 14.
        return Kit.FullScreen(
            window,
            backdrop: null,
            Kit.Row(TabSpacing - tabs[0].Button.Object.Size.X, window.teacherSelection).At(-100, TabsY),
            Kit.Picture("dossier/folder", 1060, 1660).At(0, -110),
            window.title,
            Print(window.titleImage).At(-284, 376),
            Kit.Column(6, window.teacherName, window.age, window.body, window.preferences).At(176, 376),
            window.unlocked,
            window.locked,
            window.previousPhoto,
            window.levelText,
            window.nextPhoto,
            CompleteEventComponent.On(Kit.Closer(window), "Dossier3"));
    }

    /// <summary>
    /// The badge is both a field, through which the bubble sets the count, and a child, through
    /// which it is drawn.
    /// </summary>
    public static DossierButtonBubble UnreadCounter()
    {
        var badge = Kit.Badge().Named("Unread");
        return new DossierButtonBubble { badge = badge }.Stretched().Holding(badge);
    }

    /// <summary>
    /// The picture stays here until a DossierStartPhotoRewardAnimationSignal sets it off; the
    /// button passed in is where it flies to.
    /// </summary>
    public static DossierPhotoRewardItemView FlyingPhoto(SceneObject dossierButton)
    {
        var picture = Kit.Picture("icons/photo", 300);
        return new DossierPhotoRewardItemView { gift = picture, target = dossierButton }.Holding(picture);
    }

    /// <summary>
    /// Returns the three parts that the window handles separately: the button to click, the look
    /// that turns grey, and the sticker that marks the chosen tab.
    /// </summary>
    static (Button Button, DossierLabel Look, SceneObject Sticker) Tab(TeacherBonusType type)
    {
        var look = new DossierLabel
        {
            greyscaleBG = new Image("dossier/tab") { Material = Material.Grayscale }.Stretched(),
            greyscaleImg = Kit.Picture(type.Avatar, 140),
        };
        // One sticker is shown at a time; OnTeacherSelected turns on the chosen teacher's and
        // turns the others off.
        var sticker = new Image("dossier/tab-active").Stretched()
            .Holding(Kit.Picture("icons/star", 70).Anchored(Anchor.TopRight).At(-16, -16));
        // The coloured tab lies on the face itself and its grey copy is a child, so DossierLabel
        // gets the colour back just by hiding the copy. The portrait has no such copy and is
        // turned grey by its material.
        var face = look.Sized(236, 200).With(new Image("dossier/tab"))
            .Holding(look.greyscaleBG, sticker, new Mask { CornerRadius = 70 }.Sized(140).At(0, 8).Holding(look.greyscaleImg));
        return (Kit.Pressable($"{type.Role}Tab", face), look, sticker);
    }

    /// <summary>
    /// Has no term, because the window writes a translated caption and the value together into the
    /// text.
    /// </summary>
    static Label ProfileLine()
    {
        var label = Kit.Paragraph(null, ProfileWidth, 34);
        label.Alignment = Anchor.Left;
        return label;
    }

    // A picture with a white border, taped to the page.
    static SceneObject Print(ISceneNode picture) =>
        new Image("dossier/print").Sized(picture.Object.Size + new Vector2(52, 60))
            .Holding(picture.At(0, 4), Kit.Picture("dossier/tape", 150, 56).Anchored(Anchor.Top).At(0, -6).Rotated(-4));

    /// <summary>
    /// Takes the window for its two level labels, which must therefore exist already. It has the
    /// size of the real photo, so Print gives both the same border.
    /// </summary>
    static SceneObject LockedPhoto(DossierWindow window) =>
        new Image("rooms/lounge") { Fit = ImageFit.Cover, Color = Palette.Muted }.Sized(PhotoSize).Holding(
            Kit.Glow(520).At(0, 100),
            new RigView("props/padlock").Playing("idle").At(0, 100),
            Kit.Row(Level(window.currentLevel), Kit.Picture("icons/arrow-right", 100), Level(window.nextLevel)).At(0, -160));

    static SceneObject Level(Label number) => Kit.Picture("icons/star", 170).Holding(number.At(0, -6));
}

/*
 * Assembles the preview window and the purchase popup out of Kit parts, and holds the two steps
 * that make a paper print. Preview has Photo build the picture, gives it to the window, and then
 * has Print mount that same object with the window's caption. Photo has to come before Print,
 * which takes its margins from the width of the photo.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Locations.Chat;

/// <summary>A photo as a paper print, its full-size preview, and the offer to buy a locked one.</summary>
public static class PhotoLayout
{
    /// <summary>
    /// The f keeps this from being an integer division, which would give 1. The ratio is about
    /// 1.11, so a photo 900 wide is 1000 high.
    /// </summary>
    const float HeightPerWidth = 800 / 720f;
    /// <summary>
    /// The padlock grows with its photo: at a width of 900 its scale is 1.5.
    /// </summary>
    const float PadlockScalePerWidth = 1 / 600f;

    public static SceneObject Preview()
    {
        var window = new PhotoPreviewWindow
        {
            photo = Photo(900),
            girlText = Kit.Text(null, TypeSize.Heading),
            previousButton = Kit.IconButton("Previous", "icons/arrow-left", size: 150).At(-130, -700),
            nextButton = Kit.IconButton("Next", "icons/arrow-right", size: 150).At(130, -700),
        };
        var lesson = new TutorialStepCompleteButton { stepName = TutorialSteps.ClosePhoto, dimsSurroundings = false };
        return Kit.FullScreen(
            window,
            backdrop: null,
            Kit.Dimmer(0.95f),
            Kit.Rays(1900, Palette.Violet).At(0, 60),
            Print(window.photo, window.girlText).At(0, 60).With(new IdleMotion { Bob = 6, Period = 5 }),
            window.previousButton,
            window.nextButton,
            Kit.Closer(window).Named("ClosePreview").With(lesson));
    }

    public static SceneObject Purchase()
    {
        var buy = Kit.PriceButton("Buy", "icons/money", width: 480);
        // The price label is the caption of the buy button itself, so a price written to it
        // appears on the button.
        var window = new BuyPhotoPopup { buyButton = buy, price = buy.Caption };
        var picture = Kit.Box(520, 320).Holding(
            Kit.Rays(520, Palette.Gold),
            Kit.Picture("icons/photo", 300).With(new IdleMotion { Rock = 3 }),
            Kit.Picture("icons/padlock", 150).At(110, -84));
        return Kit.Popup(window, "Chat/BuyTitle", Kit.Column(picture, Kit.Paragraph("Chat/BuyText", 720), buy));
    }

    public static GirlPhoto Photo(float width)
    {
        // The blurred copy and the padlock start hidden and without a picture of the photo;
        // GirlPhoto.Init shows them for a locked photo or for one that is just opening.
        var photo = new GirlPhoto
        {
            baseImage = new Image().Stretched(),
            locked = new Image().Named("Blurred").Stretched().Hidden(),
            lockAnimation = new RigView("props/padlock").Scaled(width * PadlockScalePerWidth).Hidden(),
            button = new Button(),
        };
        return photo.With(photo.button)
            .Named("Photo")
            .Sized(width, width * HeightPerWidth)
            .Holding(photo.baseImage, photo.locked, photo.lockAnimation);
    }

    /// <summary>Mounts a photo on white card, with its caption in the wide margin below.</summary>
    public static SceneObject Print(GirlPhoto photo, Label caption)
    {
        // A photo 900 wide gets a margin of about 41 and a spacing of about 29.
        var margin = photo.Object.Size.X / 22;
        return new Image("ui/bubble") { BorderScale = 0.6f }
            .With(new StackLayout { Padding = new Insets(margin), Spacing = margin * 0.7f, Fit = ContentFit.Both })
            .Named("Print")
            .Holding(photo, caption);
    }
}

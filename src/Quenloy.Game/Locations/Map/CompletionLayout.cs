/*
 * Assembles the celebration window for a finished room and a plainer one for the end of all rooms.
 * The first hands its buttons, captions and rig to LocationCompletedWindow, which drives them; the
 * second only needs closing.
 */
namespace Quenloy.Locations.Map;

/// <summary>The windows that mark the end of a room, and of the last room.</summary>
public static class CompletionLayout
{
    const float NextWidth = 560;

    public static SceneObject RoomCompleted()
    {
        // Both captions sit in one button, and the window shows one when it starts. With four map
        // places, rooms 0 and 1 get this one and room 2 gets the other.
        var next = Caption("RoomCompleted/Next");
        var toMap = Caption("RoomCompleted/ToMap");
        // An animation's place in the list is its track, so "idle" loops on track 1 from 0.9 s,
        // over "start" on track 0.
        var window = new LocationCompletedWindow
        {
            back = new WindowBack { openClip = AudioClip.Load("fanfare") },
            continueButton = Kit.Button("Continue", ButtonStyle.Confirm, NextWidth, 144, next, toMap.Hidden()),
            closeButton = Kit.CloseButton(),
            skeletonGraphic = new RigView("props/celebration").Scaled(0.92f).At(0, -50),
            animations = [new() { name = "start" }, new() { name = "idle", loop = true, delay = 0.9f }],
            defaultContinueLabel = next,
            lastLocationContinueLabel = toMap,
        };
        var content = Kit.Column(
            Kit.Box(Kit.ContentWidth, 600).Holding(window.skeletonGraphic), Kit.Paragraph("RoomCompleted/Body"), window.continueButton);
        return Kit.Popup(window, "RoomCompleted/Title", content, close: window.closeButton).Holding(Kit.Confetti(seconds: 4));
    }

    public static SceneObject AllRoomsCompleted()
    {
        var window = new AnimatedWindow();
        // The host's origin lies 640 down in a frame 600 high, so the mask is what trims the
        // figure to the picture.
        var bow = new Mask { CornerRadius = 36 }.Sized(Kit.ContentWidth, 600).Holding(
            Kit.Backdrop("rooms/new-wing"), new RigView("cast/host").Playing("cheer").Scaled(0.8f).At(150, -640));
        return Kit.Popup(
            window,
            "AllRoomsCompleted/Title",
            Kit.Column(bow, Kit.Paragraph("AllRoomsCompleted/Body"), Kit.Button("Ok", "Buttons/Ok").OnClick(window.Close)));
    }

    static Label Caption(string term)
    {
        var caption = Kit.Heading(term, width: NextWidth - 60);
        caption.OutlineColor = Palette.DarkGreen;
        return caption;
    }
}

/*
 * Builds the popups of three weekly events and the side button that opens the running one's. Each
 * public window method supplies only an event id, a title key and the pieces of its poster; Window
 * adds the shared rest and hands the controls to a SlotEventWindow component. Nothing here reads
 * the event's state: reward pictures and badges start hidden, and SlotEventWindow and
 * SlotEventsButton choose among them and fill in the figures from the running configuration.
 */
using Quenloy.MainScreen.Hud;

namespace Quenloy.Slot.Events;

/// <summary>Builds the weekly events' windows, each under a poster of its own, and their button.</summary>
public static class SlotEventLayout
{
    /// <summary>
    /// The row of activity tiles fills this exactly: three tiles of 276 and two gaps of 16 make
    /// 860.
    /// </summary>
    const float Width = 860;
    const float PosterHeight = 640;
    const float FrameWidth = 12;

    // The ball spins at 70 degrees a second at the steady 60 frames a second.
    const float BallDegreesPerFrame = 70f / 60;

    public static SceneObject Playoff() => Window(
        "playoff",
        "Events/Playoff",
        Kit.Backdrop("events/playoff"),
        Member("girl4", "proud", 315, -440, 0.56f),
        Member("girl3", "wave", -335, -420, 0.56f),
        Member("coach", "cheer", -75, -540, 0.64f),
        Kit.Glow(380).At(130, -170),
        Kit.Picture("events/trophy", 230).At(130, -170),
        Kit.Picture("icons/event-playoff", 104)
            .At(60, 226)
            .With(new IdleMotion { Bob = 22, Period = 1.3f }, new RotationComponent { speed = BallDegreesPerFrame }),
        Kit.Sparkles(260, 240, rate: 3).At(130, -160));

    public static SceneObject GalleryBoom() => Window(
        "gallery_boom",
        "Events/GalleryBoom",
        Kit.Backdrop("events/gallery-boom"),
        Exhibit("painting", 0, 90, 256),
        Exhibit("poster", -329, 159, 126),
        Exhibit("mosaic", 329, 159, 126),
        Member("girl1", "present", -250, -520, 0.62f),
        Member("girl2", "laugh", 265, -530, 0.6f),
        Kit.Picture("icons/event-gallery-boom", 150).At(0, -190).With(new IdleMotion { Bob = 8, Rock = 6 }),
        Kit.Sparkles(420, 380, rate: 4).At(0, 90));

    /// <summary>
    /// The audience strip, 130 high around -262, ends at -327, 7 below the poster's edge at -320,
    /// so a bob of 6 does not bare that edge. It shares its period of 0.9 with the icon.
    /// </summary>
    public static SceneObject RockFest() => Window(
        "rock_fest",
        "Events/RockFest",
        Kit.Backdrop("events/rock-fest"),
        Member("girl5", "cheer", 0, -330, 0.52f),
        Kit.Picture("gifts/drum-kit", 380).At(0, -150),
        Member("girl6", "present", -290, -450, 0.6f),
        Kit.Picture("gifts/microphone", 400).At(-205, -130),
        Member("girl8", "laugh", 285, -440, 0.58f),
        Kit.Picture("icons/event-rock-fest", 270).At(300, -95).Rotated(-14).With(new IdleMotion { Rock = 4, Period = 0.9f }),
        Kit.Picture("events/audience", Width, 130).At(0, -262).With(new IdleMotion { Bob = 6, Period = 0.9f }),
        Kit.Sparkles(760, 260, rate: 4).At(0, 140));

    public static SlotEventsButton Button()
    {
        var timer = Kit.Countdown(TypeSize.Small, format: CountdownFormat.TotalHours);
        var button = SideButtons.Button("SlotEvent", Icons.Of(VelderCurrencyType.EventItems), Hue.Green, timer.Label);
        var badges = SlotEventPictures.Badges(button.Emblem.Object.Size.X);
        // Only the emblem's own image is switched off; the badges that it holds can still show,
        // and SlotEventsButton turns on the one whose id is the running event's.
        button.Emblem.Holding(badges.Select(badge => badge.image)).Enabled = false;
        return button.Object.AddComponent(new SlotEventsButton { button = button, timerText = timer, eventButtonImages = badges });
    }

    static SceneObject Window(string eventId, string title, params ISceneNode[] poster)
    {
        // For "gallery_boom" this gives "icons/event-gallery-boom".
        var item = $"icons/{SlotEventPictures.ArtName(eventId)}";
        var bar = Kit.Bar(Hue.Green, 560, icon: item).At(-80, -38);
        (SlotEventActivityType Type, string Icon)[] activities =
        [
            (SlotEventActivityType.Event, item),
            (SlotEventActivityType.Raid, "symbols/raid"),
            (SlotEventActivityType.Dressing, "symbols/dressing"),
        ];
        // In the order of the activities, because both are zipped by position below, for the
        // window's labels and for the tiles.
        var earnings = Array.ConvertAll(activities, activity => Kit.Amount(item).Named($"{activity.Type}Points"));
        var window = new SlotEventWindow
        {
            progressSlider = bar.Slider,
            rewardImages = SlotEventPictures.Rewards(124),
            rewardAmount = Kit.Number("", TypeSize.Body, 164).Named("StageReward").At(0, -56),
            itemsLeftText = Kit.Text("Events/ItemsLeft", width: 620).Named("ItemsLeft").At(-100, 50),
            activityRewardTexts = [.. activities.Zip(earnings, (kind, pay) => new SlotEventActivityText(kind.Type, pay.Label))],
            timer = Kit.Countdown(TypeSize.Body, 440, CountdownFormat.TotalHours, "Body/Timeleft0").Named("TimeLeft"),
        };
        // The window's description tag asks for sprite 0, so the event's icon has to be the first
        // entry here.
        window.itemsLeftText.InlineSprites = [Sprite.Load(item)];

        // The reward pictures lie on one spot, since only the one that matches the target's type
        // is made active.
        var prize = Kit.Panel(PanelStyle.Highlight, 188, 188).At(322, 0)
            .Holding(window.rewardImages.Select(reward => reward.image.At(0, 20)))
            .Holding(window.rewardAmount);
        // Joining does nothing but close the window: its OnClose marks the event as shown, without
        // which the event never becomes active or earns points.
        return Kit.Popup(window, title, Kit.Column(
            20,
            Poster(poster, window.timer),
            Kit.Box(0, 10),
            Kit.Text($"{title}Motto", TypeSize.Body, Width),
            Kit.Panel(PanelStyle.Inset, Width, 212).Holding(window.itemsLeftText, bar, prize),
            Kit.Row(16, activities.Zip(earnings, (activity, earning) => Activity(activity.Icon, earning))),
            Kit.Text("Events/BetNote", TypeSize.Small, Width, Palette.Muted),
            Kit.Button("JoinEvent", "Events/Join", width: 480).OnClick(window.Close)));
    }

    /// <summary>
    /// The frame and the time tag stay outside the mask, which crops the picture alone; the frame
    /// reaches past it by its own width on each side, 884 by 664 in all.
    /// </summary>
    static SceneObject Poster(ISceneNode[] picture, Countdown timer) => Kit.Box(Width, PosterHeight).Holding(
        new Mask().Sized(Width, PosterHeight).Holding(picture),
        Kit.Picture("events/poster-frame", Width + (2 * FrameWidth), PosterHeight + (2 * FrameWidth)),
        Kit.Picture("ui/tag-violet", 520, 76).Anchored(Anchor.Bottom).Holding(
            timer.At(20, 3),
            Kit.Picture("icons/clock", 92).Anchored(Anchor.Left).At(14, 2)));

    /// <summary>Three of a symbol, over what they earn.</summary>
    static Image Activity(string symbol, AmountView earning) => Kit.Panel(PanelStyle.Tile, 276, 196).Holding(
        Kit.Row(-2, Enumerable.Range(0, PayLine.Length).Select(_ => Kit.Picture(symbol, 84))).At(0, 42),
        earning.At(0, -42));

    /// <summary>
    /// The poster's lower edge is at -320, so feet placed at -330 or lower are cut off by the mask.
    /// </summary>
    static RigView Member(string name, string pose, float x, float feetY, float scale) =>
        new RigView($"cast/{name}").Playing(pose).At(x, feetY).Scaled(scale);

    static Image Exhibit(string work, float x, float y, float size) =>
        new Image($"photos/works/{work}") { Fit = ImageFit.Cover }.Sized(size).At(x, y);
}

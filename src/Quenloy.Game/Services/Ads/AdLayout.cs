/*
 * Builds in code the interface that rewarded videos need. WatchButton makes a button that
 * VideoAdButtonControl can keep in step with whether a video is loaded. Player lays a screen-wide
 * overlay around one house clip and gives the parts to an AdPlayer component, and TestScreen does
 * the same for an AdTestScreen. Each clip starts as a Spot, which Clip turns into a HouseClip with
 * one hidden prop per scene. Only the Rota's count is carried from one call to the next.
 */
using Quenloy.Engine.Device.Advertising;

namespace Quenloy.Services.Ads;

/// <summary>The looks of rewarded videos: the button that asks for one, the house clips and the network's test screen.</summary>
public static class AdLayout
{
    const float BarHeight = 250;
    const float FloorY = -600;

    /// <summary>
    /// HouseClip pairs the props with its three poses and gives each scene the clip's length
    /// divided by the number of props. A fourth prop would never be shown, yet would still shorten
    /// the other scenes.
    /// </summary>
    static readonly Spot[] Spots =
    [
        new("Pottery", "rooms/studio", "cast/girl2", ["glaze-jars", "pottery-wheel", "tea-trolley"]),
        new("Drums", "rooms/music", "cast/girl5", ["metronome", "drum-kit", "gong"]),
        new("Bees", "rooms/greenhouse", "cast/girl8", ["watering-can", "beehive", "flower-arch"]),
    ];

    extension(Kit)
    {
        /// <summary>A button that offers a video. What a click does is the caller's to wire.</summary>
        /// <param name="greys">Whether it is switched off while no video is loaded.</param>
        public static Button WatchButton(string name = "Watch", float width = 520, float height = 140, bool greys = true)
        {
            var button = Kit.Button(name, "Buttons/Watch", ButtonStyle.Confirm, width, height);
            // Sizes follow the height: at 140 the icon measures 92.4 and the caption is inset by
            // 140 and 35. The icon joins the caption's parent, so it is a sibling of the text and
            // not part of it.
            var icon = Kit.Picture("icons/video", height * 0.66f).Anchored(Anchor.Left).At(height * 0.58f, 0);
            button.Caption.Stretched(new Insets(height, 8, height * 0.25f, 8)).Object.Parent!.Add(icon);
            // The control also swaps the caption while no video is loaded. Without it the button
            // stays clickable, so the caller must cope with OnAdFailedToShow.
            return greys ? button.With(new VideoAdButtonControl { button = button, buttonText = button.Caption }) : button;
        }
    }

    /// <summary>The player with the next of the clips, which take turns.</summary>
    public static AdPlayer Player()
    {
        // The count rises after it is read, so the views take spots 0, 1, 2 and then 0 again,
        // since 3 % 3 is 0.
        var spot = Spots[Runtime.Current.Local<Rota>().Played++ % Spots.Length];
        var seconds = Kit.Number("", TypeSize.Title, 100);
        var dial = Kit.Picture("ui/circle", 132);
        dial.Color = Palette.Gold;
        dial.FillMethod = FillMethod.Radial;
        // The smaller disc covers the middle of the dial, leaving a gold ring (132 - 104) / 2 = 14
        // wide around the seconds.
        var face = Kit.Picture("ui/circle", 104);
        face.Color = Palette.Violet;
        var running = Kit.Row(Kit.Box(132, 132).Holding(dial, face, seconds), Kit.Paragraph("Ads/KeepWatching", 740, color: Palette.Cream));

        var finish = Kit.Button("FinishVideo", "Ads/GetReward", width: 720, height: 150)
            .With(Kit.Pulse(0.03f, 1.2f));
        var ended = new SceneObject("Ended").Stretched().Holding(Kit.Confetti(1), finish.Anchored(Anchor.Bottom).At(0, 106));
        var close = Kit.CloseButton().Named("CloseVideo").Anchored(Anchor.TopRight).At(-88, -100);
        var player = new AdPlayer { Seconds = seconds, Dial = dial, Running = running, Ended = ended, CloseButtons = [close, finish] };

        // One order above the test screen, so a clip started from there covers it. The close
        // button is added last because Ended stretches over the whole overlay and would otherwise
        // lie on top of it.
        return Canvas.Overlay("AdPlayer", SortOrders.Device + 1).With(new HitArea(), new Mask()).Holding(
            Clip(spot),
            FilmEdge().Anchored(Anchor.Top).At(0, -BarHeight / 2).Scaled(1, -1),
            FilmEdge().Anchored(Anchor.Bottom).At(0, BarHeight / 2),
            Kit.Tag("Ads/Label", Hue.Gold, 200).Anchored(Anchor.TopLeft).At(140, -100),
            Kit.Picture("logo", 360, 180).Anchored(Anchor.Top).At(0, -100),
            running.Anchored(Anchor.Bottom).At(0, 104),
            ended,
            close).Object.AddComponent(player);
    }

    public static AdTestScreen TestScreen()
    {
        // Made before the screen because its ShowStatus callback captures the status heading and
        // turns each reported status into a term under "Ads/Status".
        var unit = Kit.Text(null);
        var status = Kit.Heading(null, color: Palette.Lemon).Named("AdStatus");
        var screen = new AdTestScreen
        {
            UnitId = VideoAd.PlatformKeys.FirstOrDefault(""),
            Load = Kit.Button("LoadTestAd", "Ads/Load", ButtonStyle.Second, 376),
            Show = Kit.Button("ShowTestAd", "Buttons/Watch", ButtonStyle.Confirm, 376),
            Close = Kit.Button("CloseAdTests", "Buttons/Close", ButtonStyle.Plain),
            ShowStatus = reported => status.Term = $"Ads/Status{reported}",
        };
        unit.SetTerm("Ads/Unit", screen.UnitId);
        var sheet = Kit.Column(
            Kit.Ribbon("Ads/TestTitle", hue: Hue.Violet),
            Kit.Picture("icons/video").With(new IdleMotion { Rock = 4 }),
            Kit.Paragraph("Ads/TestBody"),
            Kit.Panel(PanelStyle.Inset, Kit.Column(8, unit, status)),
            Kit.Row(screen.Load, screen.Show),
            screen.Close);
        return Canvas.Overlay("AdTests", SortOrders.Device)
            .With(new HitArea())
            .Holding(Kit.Backdrop("backdrops/academy-dusk"), Kit.Dimmer(0.5f), Kit.Panel(PanelStyle.Paper, sheet, 56))
            .Object.AddComponent(screen);
    }

    /// <summary>
    /// One picture serves both edges: Player flips it for the top and moves each copy inwards by
    /// half of BarHeight, 125.
    /// </summary>
    static Image FilmEdge() => Kit.Picture("ads/film-edge", Screen.DesignWidth, BarHeight);

    static HouseClip Clip(Spot spot)
    {
        // Terms count from 1, so the first scene of "Pottery" says "Ads/Pottery_1" and shows the
        // glaze jars.
        var clip = new HouseClip
        {
            stage = new SceneObject("Stage").Stretched(),
            presenter = new RigView(spot.Presenter).At(-250, FloorY).Scaled(0.88f),
            bubble = Kit.Bubble(600, tailAt: 0.12f).At(190, 290),
            jingle = new AudioSource(),
            scenes = [.. spot.Props.Select((prop, index) => ($"Ads/{spot.Name}_{index + 1}", Prop(prop)))],
        };
        clip.bubble.Label.FontSize = TypeSize.Number;
        // Props go in after the room and before the presenter. HouseClip slowly enlarges the
        // stage, so the bubble and the ribbon are kept outside it and hold their size.
        clip.stage.Holding(Kit.Backdrop(spot.Room), Kit.Picture("ui/shadow", 380, 90).At(-250, FloorY + 6))
            .Holding(clip.scenes.Select(scene => scene.Prop))
            .Holding(clip.presenter);
        return clip.Stretched().With(clip.jingle).Holding(clip.stage, clip.bubble, Kit.Ribbon($"Ads/{spot.Name}", 960).At(0, 610));
    }

    /// <summary>
    /// Starts hidden, since HouseClip activates each prop when its scene begins. The empty box is
    /// just an anchor point, at a height of -600 + 250 = -350.
    /// </summary>
    static SceneObject Prop(string gift) =>
        Kit.Box(0, 0).At(220, FloorY + 250).Holding(Kit.Rays(900), Kit.Picture($"gifts/{gift}", 540), Kit.Sparkles(500, 500)).Hidden();

    sealed record Spot(string Name, string Room, string Presenter, string[] Props);

    sealed class Rota
    {
        /// <summary>
        /// Goes up when a player is built, whether or not its clip is then watched to the end.
        /// </summary>
        public int Played { get; set; }
    }
}

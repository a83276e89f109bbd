/*
 * Assembles the slot cabinet and returns its root together with the reels and the win display,
 * which the caller needs to drive a spin. Build creates the moving parts first, hands them to
 * CabinetLights, and then stacks them in the tree. The lights, glows and confetti start dark or
 * idle, and CabinetLights sets them off when its signals arrive.
 */
using Quenloy.Slot.Reels;

namespace Quenloy.Slot.Cabinet;

/// <summary>Builds the cabinet, with its reels, lights and display, and the host behind it.</summary>
public static class CabinetLayout
{
    public static readonly Vector2 PayLineCentre = new(0, -60);

    const float ReelPitch = ReelLayout.Width + 8;
    const float DisplayWidth = 540;
    const float DisplayHeight = 80;

    public static (SceneObject Root, Reel[] Reels, SlotMachineWin Win) Build()
    {
        var reels = new Reel[PayLine.Length];
        var glows = new Image[PayLine.Length];
        for (var i = 0; i < reels.Length; i++)
        {
            // Subtracting one centres three reels on the pay line, at minus one pitch, zero and
            // plus one pitch. Each glow takes its reel's position, so the two arrays must keep the
            // same order.
            reels[i] = ReelLayout.Build().At((i - 1) * ReelPitch, 0);
            glows[i] = Kit.Glow(380, Palette.Gold.WithAlpha(0)).At(reels[i].Object.Position);
        }

        var bulbs = new LightBulbs { bulb1 = new Image("slot/bulbs-odd"), bulb2 = new Image("slot/bulbs-even") };
        var win = Display().At(0, -410);
        var lights = new CabinetLights
        {
            bulbs = bulbs,
            reels = reels,
            glows = glows,
            suspense = Suspense().At(reels[^1].Object.Position),
            confetti = Kit.Confetti(seconds: 0.6f).Anchored(Anchor.Centre).At(0, Screen.DesignHeight / 2),
        };
        // CabinetLights plays the burst itself, for a triple that pays money; without this it
        // would also go off whenever the cabinet is enabled.
        lights.confetti.PlayOnEnable = false;
        lights.confetti.Gravity = 700;
        bulbs.Holding(new Image("slot/bulbs-off"), bulbs.bulb1, bulbs.bulb2);
        // Listed from back to front: the host stands behind the cabinet, and the glows lie behind
        // the reels, with the glass over both.
        var root = lights.Named("Cabinet").Holding(
            Host().At(0, -165),
            new Image("slot/cabinet").At(0, -150),
            Kit.Box(0, 0).At(PayLineCentre).Holding([.. glows, .. reels, bulbs, new Image("slot/glass"), lights.suspense.sprite]),
            new Image("slot/marquee").Scaled(0.86f).At(0, 416),
            win,
            lights.confetti);
        return (root, reels, win);
    }

    /// <summary>The frame dims to half and back about four times a second.</summary>
    static ShakeLight Suspense()
    {
        var frame = new Image("slot/suspense") { Alpha = 0 }.Named("Suspense");
        var throb = new ShakeLight { sprite = frame, curve = new Curve((0, 1), (0.5f, 0.5f), (1, 1)), frequency = 0.24f, Enabled = false };
        return frame.Object.AddComponent(throb);
    }

    static SlotGirlAnimation Host() =>
        new SlotGirlAnimation { idleAnimation = "idle", winningAnimations = ["win", "win-big"], losingAnimations = ["lose", "lose-shrug"] }
            .With(new RigView("cast/host"))
            .Named("Host")
            .Scaled(0.9f);

    static SlotMachineWin Display()
    {
        // The last point of the way in is the first of the way out, so the label leaves from where
        // it rests. The outer points lie 110 from the centre, well beyond the display's half
        // height of 40, where the mask hides the label.
        var win = new SlotMachineWin
        {
            text = Kit.Number("", TypeSize.Heading, DisplayWidth - 60, Palette.Lemon).Named("Win"),
            showWaypoints = [Point(-160, -110), Point(-70, -20), Point(0, 3)],
            hideWaypoints = [Point(0, 3), Point(70, 20), Point(160, 110)],
            duration = 0.3f,
        };
        return win.With(new Mask { CornerRadius = DisplayHeight / 2 })
            .Sized(DisplayWidth, DisplayHeight)
            .Holding([.. win.showWaypoints, .. win.hideWaypoints, win.text]);

        static SceneObject Point(float x, float y) => new SceneObject("Waypoint").At(x, y);
    }
}

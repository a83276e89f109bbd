/*
 * Builds two full-screen windows: the calendar with its cells and progress bar, and the one in
 * which a milestone's rewards fly out. Each builder first creates the parts that the window's code
 * must reach, hands them over as its fields, and then places the same objects on the screen.
 * Nothing here depends on the player's progress: the windows fill, show and hide these parts when
 * they open.
 */
using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Calendar;

/// <summary>Builds the reward calendar, a planner on the wall of the academy's office, and the window of its milestones.</summary>
public static class CalendarLayout
{
    const int Days = 7;
    /// <summary>
    /// Milestones are paired with markers in order, so one past the fourth would get no marker.
    /// </summary>
    const int Markers = 4;
    /// <summary>
    /// The places for a milestone's rewards; rewards beyond the fifth do not fly out in its window.
    /// </summary>
    const int Slots = 5;
    const float BarWidth = 800;

    static readonly Vector2 CellSize = new(300, 272);
    /// <summary>
    /// As wide as a full row of the grid: three cells of 300 and two gaps of 20 make 940.
    /// </summary>
    static readonly Vector2 LastCellSize = new(940, 236);

    /// <summary>
    /// The keys are the names that a reward's alias refers to, so a new alias in the configuration
    /// needs an entry here.
    /// </summary>
    static readonly Dictionary<string, string> Pictures = new()
    {
        ["money"] = Icons.Heap(VelderCurrencyType.Money, 0),
        ["money_bag"] = Icons.Heap(VelderCurrencyType.Money, 1),
        ["money_heap"] = Icons.Heap(VelderCurrencyType.Money, 2),
        ["energy"] = Icons.Heap(VelderCurrencyType.Energy, 0),
        ["energy_flask"] = Icons.Heap(VelderCurrencyType.Energy, 1),
        ["jewels"] = Icons.Heap(VelderCurrencyType.Jewelry, 0),
        ["chest_wooden"] = Icons.Chest(1),
        ["chest_gold"] = Icons.Chest(2),
        ["chest_diamond"] = Icons.Chest(3),
    };

    public static SceneObject Calendar()
    {
        var numbers = Many(Days, _ => Kit.Heading(null, TypeSize.Body, 240));
        var fill = new Image("ui/bar-gold").Stretched(9);
        var flash = new Image("ui/rounded").Stretched();
        var window = new RewardCalendarWindow
        {
            items = Many(Days, day => Cell(day, numbers[day])),
            rewardItems = Views(136, TypeSize.Body),
            progressSlider = fill,
            daysNumbers = numbers,
            milestoneItems = Many(Markers, Marker),
            rewards = Preview(),
            activeSprite = Sprite.Load("ui/tile-highlight"),
            inactiveSprite = Sprite.Load("ui/tile"),
            particles = Kit.Sparkles(rate: 9).Stretched(-30),
            glow = Kit.Picture("calendar/halo").Stretched(-34).With(Kit.Pulse(0.025f, 1.1f)),
            popColor = flash.Object.AddComponent(new PopColor { img = flash, curve = Curve.ThereAndBack }),
        };

        var bar = Kit.Picture("ui/bar-track", BarWidth, 66).At(-10, 136).Holding([fill, flash, .. window.milestoneItems, window.rewards]);
        // The first six cells fill two rows of three; the seventh lies below them on its own.
        var week = Kit.Column(20, Kit.Grid(3, 20, window.items[..^1]), window.items[^1]).At(0, -398);
        return Kit.FullScreen(
            window,
            "backdrops/office",
            new RigView("cast/girl7").Playing("present").At(-300, -150).Scaled(0.86f),
            Kit.Ribbon("Calendar/Title", 840).At(0, 860),
            Kit.Bubble(560, "Calendar/Line", tailAt: 0.12f).At(190, 540),
            Kit.Picture("calendar/planner", 1040, 1280).At(0, -298),
            week.Holding(window.glow, window.particles),
            bar,
            Kit.Text("Calendar/Hint", TypeSize.Body, 900).At(0, -852));
    }

    public static SceneObject Milestone()
    {
        var present = new RigView("props/gift-box").Playing("idle");
        // Rewards start at startPos, pass middlePos and end in the row of places: heights -220, 60
        // and 300.
        var window = new CalendarChestAnimationWindow
        {
            startPos = new SceneObject().At(0, -220),
            middlePos = new SceneObject().At(0, 60),
            chestAnimation = ChestLayout.Chests().At(0, -330),
            presentAnimation = new PresentAnimation { presentAnim = present }.Holding(present).At(0, -300).Scaled(1.3f).Hidden(),
            openedPresent = Kit.Picture("calendar/opened-present", 700, 420).At(0, -340).Hidden(),
            rewardItems = Views(200, TypeSize.Title),
            rewardsParent = new SceneObject("Rewards"),
            rewardPositions = Many(Slots, _ => Kit.Box(200, 260)),
            tapHint = Kit.TapHint().Hidden(),
        };
        // The stretched button comes last, over the whole screen, to take a tap anywhere;
        // OnBackgroundClicked ignores taps until the rewards have been dealt.
        return Kit.FullScreen(
            window,
            "backdrops/office",
            Kit.Dimmer(0.72f),
            Kit.Rays(1500).At(0, -240),
            Kit.Picture("calendar/plinth", 760, 260).At(0, -560),
            window.chestAnimation,
            window.presentAnimation,
            window.openedPresent,
            Kit.Ribbon("Calendar/Milestone", 900, Hue.Gold).At(0, 720),
            Kit.Heading("Calendar/MilestoneLine", TypeSize.Number, 960, Palette.Lemon).At(0, 580),
            Kit.Row(8, window.rewardPositions).At(0, 300),
            window.startPos,
            window.middlePos,
            window.rewardsParent,
            Kit.Confetti(seconds: 1.5f),
            window.tapHint,
            new Button().Named("MilestoneBackground").Stretched().OnClick(window.OnBackgroundClicked));
    }

    /// <summary>
    /// Makes the parts at once into an array, so that fields and layout share the same objects; a
    /// lazy sequence would make new ones at each pass.
    /// </summary>
    static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    static SceneObject[] RewardSlots(int count) => Many(count, _ => Kit.Box(136, 170));

    /// <summary>
    /// Each template makes a fresh view on demand, so one kind of reward can appear in several
    /// places. Offsets scale with the size: at 136 the picture sits about 16 above the centre and
    /// the amount about 63 below.
    /// </summary>
    static RewardViews Views(float size, float textSize) =>
        new(Pictures.ToDictionary(entry => entry.Key, entry => new Template<DailyRewardItem>(() =>
        {
            var view = new DailyRewardItem { amount = Kit.Number("", textSize, size).At(0, -size * 0.46f) };
            return view.Named(entry.Key).Holding(Kit.Picture(entry.Value, size).At(0, size * 0.12f), view.amount);
        })));

    static DailyItem Cell(int day, Label number)
    {
        var isLast = day == Days - 1;
        var size = isLast ? LastCellSize : CellSize;
        var slots = RewardSlots(isLast ? 4 : 2);
        var ground = Kit.Panel(PanelStyle.Tile, size.X, size.Y);
        // Only the rewards are in the group, so dimming a collected day or fading it out leaves
        // its header and tick as they are.
        var content = new CanvasGroup().Stretched().Holding(Kit.Row(isLast ? 70 : 0, slots).At(0, isLast ? 0 : -28));
        var tick = new PopInElement { maxScale = 1.4f }.With(new Image("icons/tick")).Sized(84).Anchored(Anchor.TopRight).At(-44, -44);
        var header = Kit.Tag(null, isLast ? Hue.Coral : Hue.Violet, 190, 64).Anchored(Anchor.TopLeft).At(112, -44)
            .Holding(number.Sized(170, 56).At(0, 3));
        var button = Kit.Pressable($"Day{day + 1}", ground.Holding(content, header, tick));
        // DailyItem disables the button on each day but the current one; those cells must not turn
        // grey for it.
        button.Object.Find<ButtonLook>()!.Greys = false;
        return button.Object.AddComponent(
            new DailyItem { bg = ground, selected = tick, content = content, button = button, itemsCenter = slots, selectPopIn = tick });
    }

    static MilestoneItem Marker(int index)
    {
        var picture = Kit.Picture(index % 2 == 0 ? "icons/gift" : Icons.Chest(1), 112).At(0, 44);
        var day = Kit.Number("", TypeSize.Body, 80).At(0, 2);
        var disc = Kit.Picture("ui/tag-coral", 92, 60).At(0, -34).Holding(day);
        var button = new Button();
        var marker = new MilestoneItem
        {
            text = day,
            button = button,
            active = Kit.Box(0, 0).Holding(picture),
            inactive = Kit.Picture("icons/tick", 92).At(0, 36),
            collectedSprite = Sprite.Load("ui/tag-grey"),
            img = disc,
            textColor = Palette.Lilac,
        };
        // Hidden until ShowMilestones finds a milestone for it, so spare markers stay out of
        // sight.
        return marker.With(button, new SoundButton()).Named($"Milestone{index + 1}").Sized(130, 190).Hidden()
            .Holding(marker.active, marker.inactive, disc);
    }

    static MilestoneRewards Preview()
    {
        var slots = RewardSlots(Slots);
        var body = Kit.Panel(PanelStyle.Bubble, Kit.Row(8, slots), padding: 24).Pivoted(Anchor.Bottom).At(0, 60);
        // The tail is held beside the body, not in it: the body shifts sideways to stay on the
        // screen while the tail keeps pointing at the marker.
        return new MilestoneRewards { body = body, itemsCenter = slots }.Named("MilestoneRewards").At(0, 96)
            .Holding(body, Kit.Picture("ui/bubble-tail", 80, 72).Pivoted(Anchor.Top).At(24, 72));
    }
}

/*
 * Builds a reel from two columns of cell views, and the symbol strip whose pictures they show.
 * Build makes a scrolling column of five views and a stop column of six, which a stop clip drops
 * into place; the clip's event then tells ReelCallbackReceiver that the reel has landed. View
 * spacing, scroll step, tick distance and fall height all derive from CellDistance, so they change
 * together.
 */
using Quenloy.Slot.Events;

namespace Quenloy.Slot.Reels;

/// <summary>Builds the reels and the strip that they share.</summary>
public static class ReelLayout
{
    public const float Width = 260;

    const float Height = 500;
    const float CornerRadius = 24;
    const float CellDistance = 180;
    const float SymbolSize = 186;
    /// <summary>
    /// Three steps cover one cell: 180 / 3 = 60 units each.
    /// </summary>
    const float UnitsPerStep = CellDistance / 3;
    const int Views = 5;

    /// <summary>Symbols that pay nothing alone, so that a key in disguise never looks like a win.</summary>
    static readonly string[] Disguises = ["raid", "jackpot", "dressing", "energy"];

    /// <summary>
    /// Keeps the order of EventIds, because ReelCellView uses the running event's position in that
    /// array as its index into these pictures.
    /// </summary>
    static readonly string[] EventSymbols = Array.ConvertAll(SlotEventPictures.EventIds, SlotEventPictures.ArtName);

    static readonly Clip[] StopClips =
    [
        StopClip("firm", landing: 0.1f, overshoot: 34, end: 0.24f),
        StopClip("springy", landing: 0.11f, overshoot: 48, end: 0.3f),
        StopClip("soft", landing: 0.13f, overshoot: 24, end: 0.26f),
    ];

    public static List<ReelCell> Strip() =>
    [
        Cell(SlotMachineItem.Raid),
        Cell(SlotMachineItem.Energy),
        Cell(SlotMachineItem.Money),
        Cell(SlotMachineItem.Dressing),
        Cell(SlotMachineItem.Jackpot),
        Cell(SlotMachineItem.Event, EventSymbols),
        Cell(SlotMachineItem.Wallet),
        Cell(SlotMachineItem.Key, Disguises),
    ];

    public static Reel Build()
    {
        var (strip, views) = Column(Views);

        // The stop column drops in from above, so it needs one more cell to fill the window's bottom.
        var (stop, finalViews) = Column(Views + 1);
        // The ClipPlayer is added before the receiver, which looks it up on the same object in its
        // OnCreate.
        var reel = new Reel
        {
            idleRotationSpeed = UnitsPerStep,
            mainPart = strip.Named("Strip"),
            cellsView = views,
            finalCellsView = finalViews,
            finalAnim = stop.Named("Settling").AddComponent(new ClipPlayer()),
            callbackReceiver = stop.AddComponent(new ReelCallbackReceiver()),
            animationClips = StopClips,
        };
        var ticking = new ReelSound { reel = reel, clip = AudioClip.Load("reel-tick"), clickDistance = 3 * CellDistance };
        return reel.Sized(Width, Height).With(new Mask { CornerRadius = CornerRadius }, ticking).Holding(strip, stop);
    }

    static (SceneObject Column, ReelCellView[] Views) Column(int count)
    {
        var views = new ReelCellView[count];
        for (var i = 0; i < count; i++)
        {
            var image = new Image();
            // View 0 is the highest, and the view at index ResultView lies at y = 0, where the
            // stop clip comes to rest.
            views[i] = new ReelCellView { spriteImage = image }.With(image).Sized(SymbolSize).At(0, (Reel.ResultView - i) * CellDistance);
        }

        return (new SceneObject().Holding(views), views);
    }

    static ReelCell Cell(SlotMachineItem item, params string[] additional)
    {
        // The enum name is also the file name: Raid loads symbols/raid and symbols/raid-blur, so
        // renaming a member changes what is loaded.
        var name = item.ToString().ToLowerInvariant();
        return new ReelCell
        {
            type = item,
            normalSprite = Sharp(name),
            blurSprite = Blurred(name),
            additionalNormalSprites = Array.ConvertAll(additional, Sharp),
            additionalBlurredSprites = Array.ConvertAll(additional, Blurred),
        };
    }

    static Sprite Sharp(string symbol) => Sprite.Load($"symbols/{symbol}");

    static Sprite Blurred(string symbol) => Sharp($"{symbol}-blur");

    /// <summary>Falls two cells, runs past the pay line and springs back.</summary>
    static Clip StopClip(string name, float landing, float overshoot, float end)
    {
        // For "firm" the column falls from 360 to -34 at 0.1 s, rises to 6.8 at 0.184 s and rests
        // at 0 from 0.24 s. The event fires at the low point, before the spring back has played.
        var fall = new Curve((0, 2 * CellDistance), (landing, -overshoot), (float.Lerp(landing, end, 0.6f), overshoot / 5), (end, 0));
        return new Clip(name)
            .Track(fall, static (column, y) => column.Position = new Vector2(0, y))
            .Event(landing, nameof(ReelCallbackReceiver.SpinEnded));
    }
}

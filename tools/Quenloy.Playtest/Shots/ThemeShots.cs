/*
 * Builds two sample pages of theme pieces and puts each on screen over a running game. Both shots
 * go through Show, which starts the game, then builds the page, lays it on an overlay canvas and
 * waits. The pieces get fixed sample values here, so what a page displays does not depend on the
 * player's save.
 */
namespace Quenloy.Playtest.Shots;

/// <summary>Pages that show the theme's pieces side by side.</summary>
static class ThemeShots
{
    const int AboveEverything = 500;

    [Shot("screen-kit")]
    static void Pieces(GameDriver game) => Show(game, KitPage);

    [Shot("screen-props")]
    static void Props(GameDriver game) => Show(game, PropsPage);

    /// <summary>
    /// Takes a function rather than a finished page, so the pieces are created only after
    /// StartAfterTutorial has returned; passing a built page would create them before the game
    /// starts.
    /// </summary>
    static void Show(GameDriver game, Func<SceneObject> page)
    {
        game.StartAfterTutorial();
        game.Runtime.World.Add(Canvas.Overlay("Sample", AboveEverything).Holding(page()));
        game.Wait(1.7f);
    }

    static SceneObject KitPage()
    {
        var disabled = Kit.Button("Off", "Buttons/Retry", width: 300, height: 110);
        disabled.Interactable = false;
        var on = Kit.Toggle("On");
        on.IsOn = true;
        // Value is a fraction and the label is separate text, so the two must be kept in step by
        // hand: 2/10 is 0.2 and 38/50 is 0.76.
        var (sliver, bar) = (Kit.Bar(Hue.Gold, 420, icon: "icons/gold"), Kit.Bar(Hue.Blue, 420, icon: "icons/energy"));
        (sliver.Value, sliver.Label.Text, bar.Value, bar.Label.Text) = (0.2f, "2/10", 0.76f, "38/50");
        var countdown = Kit.Countdown();
        // 4000 seconds is 1 hour, 6 minutes and 40 seconds, so the sample has hours, minutes and
        // seconds to show.
        countdown.Show(TimeSpan.FromSeconds(4000));

        var top = Kit.Column(
            Kit.Row(60, Kit.Counter("icons/money"), Kit.Counter("icons/hearts", 240), countdown),
            Kit.Row(80, sliver, bar),
            Kit.Row(
                Kit.IconButton("Chat", "icons/chat", ButtonStyle.Second).Holding(Kit.Badge("2")),
                Kit.IconButton("Menu", "icons/menu"),
                Kit.PriceButton("Price", "icons/jewelry", "1.25K", ButtonStyle.Reward, 340),
                Kit.Button("No", "Buttons/No", ButtonStyle.Danger, 220)));
        var bottom = Kit.Column(
            Kit.Row(disabled, on, Kit.Toggle("Toggle"), Kit.Tag("Common/New")),
            Kit.Row(Kit.Bubble(420, "Common/TapToContinue"), Kit.Amount("icons/keys", "+3"), Kit.Spinner(96)));
        return Kit.Backdrop("backdrops/academy-dusk").Holding(Popup(), top.At(0, 742), bottom.At(0, -770));
    }

    static SceneObject PropsPage() => Kit.Backdrop("backdrops/academy-dusk").Holding(
        Kit.Dimmer(),
        Prop("jackpot-header", "idle", 0, 680, 0.9f).Holding(Kit.Heading("Buttons/Collect", TypeSize.Banner)),
        Prop("chest-wooden", "idle", -340, 320, 0.6f),
        Prop("chest-gold", "idle_open", 0, 320, 0.6f),
        Prop("chest-diamond", "idle_open", 340, 320, 0.6f),
        Prop("gift-box", "idle", -380, -30, 0.55f),
        Prop("padlock", "open", -130, -30),
        Prop("pointing-hand", "tap", 70, 50),
        Prop("raid-hand", "animation", 360, 20, 0.8f),
        Prop("celebration", "idle", 0, -470),
        Kit.Confetti(),
        Kit.TapHint());

    static SceneObject Popup()
    {
        // The flags below go by index: the first tile is collected, the second highlighted and the
        // third left as built, so reordering the tiles moves those states.
        RewardTile[] tiles =
        [
            Kit.RewardTile("icons/money", "5K", height: 240),
            Kit.RewardTile(Icons.Heap(VelderCurrencyType.Money, 1), "20K", height: 240),
            Kit.RewardTile(Icons.Chest(3), "1", height: 240),
        ];
        (tiles[0].Collected, tiles[1].Highlighted) = (true, true);
        // This one grid is used twice, as the page of the "Free" tab and as a child of the column,
        // so both uses must change together.
        var page = Kit.Grid(3, tiles);
        var tabs = Kit.Tabs(Kit.ContentWidth, ("Free", "Buttons/Free", page), ("Buy", "Buttons/Buy", new SceneObject()));
        var prize = Kit.Box(400, 180).Holding(Kit.Rays(440, Palette.Gold), Kit.Picture("icons/gift", 180), Kit.Sparkles(400, 200));
        var content = Kit.Column(tabs, page, prize, Kit.Button("Collect", "Buttons/Collect"));
        return Kit.Popup(new AnimatedWindow(), "Buttons/Open", content);
    }

    /// <summary>
    /// The name is completed to a path under props/, so "padlock" loads "props/padlock"; without a
    /// scale it keeps the size 1.
    /// </summary>
    static RigView Prop(string name, string animation, float x, float y, float scale = 1) =>
        new RigView($"props/{name}").Playing(animation).At(x, y).Scaled(scale);
}

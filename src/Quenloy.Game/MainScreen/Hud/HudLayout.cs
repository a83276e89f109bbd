/*
 * Assembles the HUD from code: the currency counters, the menu toggle and the sliding menu panel,
 * all under one overlay canvas. MoneyCounter has to run before Build, which takes its result and
 * connects its plus button to the shop. Build creates the controller with references to the parts,
 * then adds it to the canvas object itself, so when the controller deactivates its own object the
 * counters and the menu disappear with it. Menu entries are only described here; the controller
 * creates them through the Option template.
 */
using Quenloy.MainScreen.Counters;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot.Rewards;

namespace Quenloy.MainScreen.Hud;

/// <summary>Builds the HUD: the counters along the top of the screen, and the menu.</summary>
public static class HudLayout
{
    /// <summary>
    /// Shared by both counters and the menu toggle, so they move together.
    /// </summary>
    const float TopRow = 868;
    const float PanelWidth = 640;
    const float PanelOverhang = 60;
    const float EntryWidth = 520;
    const float EntryHeight = 150;
    const float MoreSize = 92;
    /// <summary>
    /// Used both to place the plus button and to reserve room for it, so that the amount follows
    /// when it changes. The right inset is 28 + 92 + 10 = 130, which leaves 440 - 80 - 130 = 230
    /// units for the digits.
    /// </summary>
    const float MoreInset = 28;

    public static WalletViewItem MoneyCounter()
    {
        var more = Kit.IconButton("MoreMoney", "icons/plus", ButtonStyle.Confirm, MoreSize).Anchored(Anchor.Right).At(-MoreInset, -2);
        var counter = Counter(VelderCurrencyType.Money, 440).At(-262, TopRow).Holding(more);

        // The amount keeps clear of the button, with a gap, however many digits it has.
        counter.textField.Stretched(new Insets(80, 0, MoreInset + MoreSize + 10, 4));
        // Has to be set before the counter's OnCreate, which subscribes to the button, and before
        // Build, which takes it as not null.
        counter.button = more;
        return counter;
    }

    /// <param name="money">Made apart, because the rewards of every screen fly to it.</param>
    /// <param name="wheelBadge">Stands on the slot screen, but is blocked with the HUD.</param>
    public static MainUIController Build(WalletViewItem money, Button wheelBadge, LocationBlock wheelGate)
    {
        // The call to Menu also yields menuLayer, which is placed on the canvas below.
        var hud = new MainUIController
        {
            menuController = Menu(out var menuLayer),
            playButton = Entry("Play", "play"),
            mapButton = Entry("Map", "map"),
            roomsButton = Entry("Rooms", "rooms"),
            shopButton = Entry("Shop", "shop"),
            dailyBonusButton = Entry("DailyBonus", "daily-bonus"),
            collectionButton = Entry("Collection", "cards"),
            secretRoomButton = Entry("SecretRoom", "secret-room"),
            settingsButtons = Entry("Settings", "settings"),
            dailyBonusSlotButton = wheelBadge,
            wheelGate = wheelGate,
            currencyViewButton = money.button!,
            secretRoomOpenAnimation = RewardLayout.OverScreens.SecretRoomOpen(),
        };
        // Can be set this late because the counter looks the action up at each click.
        money.onButtonClicked = hud.OpenShop;
        return Canvas.Overlay("Hud", SortOrders.Hud)
            .Holding(money, Counter(VelderCurrencyType.Hearts, 250).At(200, TopRow), menuLayer, hud.secretRoomOpenAnimation)
            .Object.AddComponent(hud);
    }

    /// <summary>
    /// The name becomes the term and the icon a sprite path, so "DailyBonus" and "daily-bonus" give
    /// "Menu/DailyBonus" and "icons/daily-bonus". They are passed separately because they need not
    /// match, as with "Collection" and "cards".
    /// </summary>
    static MainUIController.MenuItem Entry(string name, string icon) => new($"Menu/{name}", Sprite.Load($"icons/{icon}"));

    /// <summary>
    /// The loop is heard only during an animated count, such as one started by CountUp; a plain
    /// refresh sets the amount without it.
    /// </summary>
    public static WalletViewItem Counter(VelderCurrencyType currency, float width)
    {
        var view = Kit.Counter(Icons.Of(currency), width).Named($"{currency}Counter");
        return view.Object.AddComponent(new WalletViewItem
        {
            velderCurrencyType = currency,
            textField = view.Label,
            icon = view.Icon,
            sound = AudioClip.Load("coins-loop"),
        });
    }

    static UIMenuController Menu(out SceneObject layer)
    {
        // The same picture lies on the toggle and goes to the controller with two sprites, so it
        // can change between the menu and cross icons.
        var icon = Kit.Picture("icons/menu", 80);
        var toggle = new Toggle().Named("Menu").Sized(124).At(456, TopRow - 4);
        toggle.ValueChanged += _ => Sounds.Play("whoosh");
        // The look sits on the face rather than on the toggle, so it has to be told which control
        // it follows.
        var face = new Image("ui/button-violet") { BorderScale = 0.88f }.Stretched().With(new ButtonLook { Control = toggle });
        toggle.Holding(face.Holding(icon.At(0, 7)));

        var menu = new UIMenuController
        {
            back = new Button().With(new Image { Color = Palette.Night.WithAlpha(0) }).Named("MenuBack").Stretched(),
            optionViewPrefab = new Template<MenuOptionView>(Option),
            content = Kit.Column(20).Anchored(Anchor.Top).Pivoted(Anchor.Top).At(20, -350),
            menuButton = toggle,
            menuIcon = icon,
            normalIcon = Sprite.Load("icons/menu"),
            activeIcon = Sprite.Load("icons/cross"),
        };
        // The frame runs 60 units past the panel on three sides, which pushes those borders out of
        // view, and the backdrop's inset of 36 leaves the left border showing. The logo ends 340
        // below the top (230 + 220 / 2), and the entries start at 350 and grow downwards.
        menu.Named("MenuPanel").Anchored(Anchor.Right).Sized(PanelWidth, Screen.DesignHeight).With(new HitArea()).Holding(
            Kit.Panel(PanelStyle.Frame).Stretched(new Insets(0, -PanelOverhang, -PanelOverhang, -PanelOverhang)),
            new Image("backdrops/academy-dusk") { Fit = ImageFit.Cover, Color = Palette.Muted }.Stretched(new Insets(36, 0, 0, 0)),
            Kit.Picture("logo", 440, 220).Anchored(Anchor.Top).At(0, -230),
            menu.content);
        // Order matters: the transparent back button fills the layer beneath the panel and the
        // toggle, so it receives only the taps that miss both.
        layer = new Canvas { SortOrder = SortOrders.Menu }.Named("MenuLayer").Stretched().Holding(menu.back, menu, toggle);
        return menu;
    }

    static MenuOptionView Option()
    {
        var icon = new Image().Sized(112).Anchored(Anchor.Left).At(84, 2);
        var label = Kit.Text(null, TypeSize.Number).Stretched(MenuOptionView.LabelAlone);
        label.Alignment = Anchor.Left;
        label.Weight = FontWeight.ExtraBold;
        // Hidden at first, while the label has the insets for an entry without a note; the
        // controller sets a note on the wheel's entry while it is locked.
        var note = Kit.Text(null, TypeSize.Small, color: Palette.Violet).Named("Note").Stretched(MenuOptionView.Note).Hidden();
        note.Alignment = Anchor.Left;
        note.Weight = FontWeight.Bold;
        var button = Kit.Pressable("Option", Kit.Panel(PanelStyle.Paper, EntryWidth, EntryHeight).Holding(icon, label, note));
        return button.Object.AddComponent(new MenuOptionView { icon = icon, label = label, note = note, button = button });
    }
}

/*
 * Builds the shop screen and wires it up. Build makes the InappShopWindow with its buttons, packs,
 * chests and reward animations, connects their events, then stacks the layers around three sliding
 * stalls. Stall sets a keeper behind a counter, and Pack, Chest and Freebie make the single goods.
 * Counters, labels and captions are made once, then both handed to the component that uses them
 * and placed in the tree, so both places must keep the same instance.
 */
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Services.Ads;
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Stalls;

/// <summary>Builds the shop: three stalls side by side under one awning, each with its keeper behind the counter.</summary>
public static class ShopLayout
{
    const int PacksPerPage = 6;
    /// <summary>
    /// Counts both the chest cards and the looks inside each card, so three cards hold nine looks
    /// in all.
    /// </summary>
    const int ChestKinds = 3;
    const float TopRow = 868;
    const float ShelvesY = -186;
    const float GiftsY = -702;
    const float FreebieTextWidth = 290;

    static readonly Vector2 PackSize = new(316, 396);
    static readonly Vector2 ChestSize = new(992, 306);

    /// <summary>The slot screen's way to the shop, a little smaller than a side button, in the gap between the machine, the energy bar and the bet.</summary>
    public static SceneObject Entrance() =>
        SideButtons.Button("Shop", "icons/shop", Hue.Green, Kit.Heading("Menu/Shop", TypeSize.Small))
            .With(new ShopButton(), new BlockComponent(), new HideOnTutorial())
            .At(-462, -584)
            .Scaled(0.84f);

    public static SceneObject Build()
    {
        // The counters come before the reward screens, which need their icons. The same money
        // counter later serves the window, the balance animation and both money screens.
        var money = HudLayout.Counter(VelderCurrencyType.Money, 400).At(-277, TopRow);
        var energy = HudLayout.Counter(VelderCurrencyType.Energy, 250).At(140, TopRow);
        var screens = RewardLayout.OverWindows;
        var moneyGiftScreen = screens.Money(money.icon).AsGift();
        var energyGiftScreen = screens.Energy(energy.icon);
        var window = new InappShopWindow
        {
            levelText = Kit.Heading(null, TypeSize.Small, 190, Palette.Lemon),
            levelTextAlias = "Shop/Level",
            freeCurrencyButton = Video("FreeMoneyVideo", VelderCurrencyType.Money, InappShopWindow.VideoMoney),
            freeEnergyButton = Video("FreeEnergyVideo", VelderCurrencyType.Energy, InappShopWindow.VideoEnergy),
            specialOfferButton = SideButtons.Button("SpecialOffer", "icons/trophy", Hue.Coral, Kit.Heading("Shop/Special", TypeSize.Small)),
            closeButton = Kit.CloseButton().At(452, TopRow - 4),
            pages = new PageView(),
            currencyItems = Packs("Money", "ui/tile-green"),
            energyItems = Packs("Energy", "ui/tile-blue"),
            chestItems = [.. Enumerable.Range(1, ChestKinds).Select(Chest)],
            balanceAnimation = new InAppBalanceAnimation { walletViewItem = money },
            energyAnimation = screens.FreeEnergy(energy.icon),
            moneyAnimation = screens.FreeMoney(money.icon),
            walletView = money,
        };
        window.moneyAnimation.useInAppSignal = window.energyAnimation.useInAppSignal = true;
        window.moneyAnimation.page.header.Caption.Term = window.energyAnimation.page.header.Caption.Term = "Shop/Thanks";
        window.moneyAnimation.walletView = moneyGiftScreen.walletView = money;
        window.freeCurrencyButton.Clicked += window.OnFreeCurrencyButtonClicked;
        window.freeEnergyButton.Clicked += window.OnFreeEnergyButtonClicked;
        // Recomputed whenever the pages move; the position itself is ignored.
        window.pages.PositionChanged += _ => window.UpdateFreeEnergyButtonVisibility();
        Array.ForEach(window.chestItems, chest => chest.purchaseButton.Clicked += window.balanceAnimation.StartWalletAnimation);

        // Gift reads the label, currency and reward from the component, so the timer has to be set
        // before the call.
        var moneyGift = Gift(new FreeMoneyShopButton { text = GiftTimer(), animation = moneyGiftScreen });
        var energyGift = Gift(new FreeEnergyShopButton { text = GiftTimer(), animation = energyGiftScreen });
        // The stalls stand in the same order as the names in Tabs, where a tab passes its index to
        // ShowPage: the third tab sends 2, which must be the Chests page. Reorder both together.
        window.pages.Named("Pages").Stretched().Holding(
            Stall("Money", Keeper("principal", -226), Shelves(window.currencyItems, moneyGift, window.freeCurrencyButton)),
            Stall("Energy", Keeper("girl3", -130), Shelves(window.energyItems, energyGift, window.freeEnergyButton)),
            Stall("Chests", Keeper("host", -206), Kit.Column(26, window.chestItems).At(0, -266)));

        // Later entries lie over earlier ones: the awning, signs and tabs stay put over the
        // sliding pages, and the reward screens come last so that nothing of the shop covers them.
        return Kit.FullScreenOver(
            window.With(window.balanceAnimation),
            Kit.Dimmer(alpha: 1),
            window.pages,
            Kit.Picture("shop/awning", Screen.DesignWidth, 230).Anchored(Anchor.Top).Pivoted(Anchor.Top),
            Kit.Panel(PanelStyle.Pill, 210, 54).At(-420, 276).Holding(window.levelText),
            Tabs(window.pages),
            window.specialOfferButton.At(450, 420).Hidden(),
            money,
            energy,
            window.closeButton,
            window.moneyAnimation,
            window.energyAnimation,
            moneyGiftScreen,
            energyGiftScreen);
    }

    /// <summary>
    /// The name picks the art and the text: "Money" gives the object MoneyPage, the picture
    /// shop/stall-money and the bubble term Shop/MoneyLine. The keeper comes before the counter so
    /// that the counter covers its lower part, and the goods are added last, on top.
    /// </summary>
    static SceneObject Stall(string name, RigView keeper, params ISceneNode[] goods) =>
        new SceneObject($"{name}Page").Sized(Screen.DesignSize)
            .Holding(
                Kit.Picture($"shop/stall-{name.ToLowerInvariant()}", Screen.DesignWidth, 660).Anchored(Anchor.Top).Pivoted(Anchor.Top),
                keeper,
                Kit.Picture("shop/counter", Screen.DesignWidth, 1310).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom),
                Kit.Bubble(590, $"Shop/{name}Line", tailAt: 0.1f).At(230, 550))
            .Holding(goods);

    static RigView Keeper(string who, float feetY) => new RigView($"cast/{who}").Playing("present").At(-230, feetY).Scaled(0.88f);

    static ISceneNode[] Shelves(InappShopItem[] packs, Button gift, Button video) =>
        [Kit.Grid(3, packs).At(0, ShelvesY), Kit.Row(22, gift, video).At(0, GiftsY)];

    // Each tab's content is the sign on the counter; the stalls themselves slide.
    static SceneObject Tabs(PageView pages)
    {
        (string Name, Hue Hue)[] stalls = [("Money", Hue.Green), ("Energy", Hue.Blue), ("Chests", Hue.Coral)];
        // Kept in an array because each sign is used twice: as the content of its tab and as a
        // child of the returned object.
        var signs = Array.ConvertAll(stalls, stall => Sign(stall.Name, stall.Hue));
        var tabs = Kit.Tabs(1040, [.. stalls.Zip(signs, (stall, sign) => ($"{stall.Name}Tab", $"Shop/{stall.Name}Tab", sign))]);
        foreach (var (index, tab) in tabs.tabItems.Index())
        {
            // Each pass has its own index, so each handler keeps the number of its own tab.
            tab.onTabClicked += () => pages.ShowPage(index);
        }

        // Links the other way as well, so that a page reached by sliding marks its tab, just as a
        // tab click moves the pages.
        pages.ItemSelected += tabs.SetTabActive;
        return new SceneObject("Tabs").Holding([.. signs, tabs.At(0, -880)]);
    }

    static SceneObject Sign(string stall, Hue hue) => Kit.Ribbon($"Shop/{stall}Title", 860, hue).At(0, 288).Scaled(0.68f);

    static InappShopItem[] Packs(string name, string ground) =>
        [.. Enumerable.Range(1, PacksPerPage).Select(number => Pack($"{name}Pack{number}", ground))];

    /// <summary>
    /// Makes one pack with blank texts and returns its component, not its object. The labels and
    /// badges go both into the item's fields and onto the face; one left off the face could be
    /// filled but not seen.
    /// </summary>
    static InappShopItem Pack(string name, string ground)
    {
        var price = Kit.Number("", TypeSize.Number, 240).At(0, 5);
        price.OutlineColor = Palette.DarkGold;
        var vip = Kit.Amount(Icons.Of(VelderCurrencyType.VipPoints), size: TypeSize.Small).At(96, 20);
        var tag = Kit.Tag(null, Hue.Coral, 220, 60).At(-54, 184).Rotated(6);
        var face = Kit.Picture(ground, PackSize.X, PackSize.Y);
        var item = new InappShopItem
        {
            button = Kit.Pressable(name, face).Selling("", price),
            picture = new Image().Sized(204).At(0, 78),
            amountText = Amount(Color.White),
            discountAmountText = Amount(Palette.Lemon),
            discountAmountTextAlias = "Shop/Extra",
            discountText = tag.Caption,
            discountTag = tag,
            vipText = vip.Label,
            vipBadge = vip,
        };
        var priceTag = new Image("ui/button-gold") { BorderScale = 0.66f }.Sized(268, 92).At(0, -126).Holding(price);
        face.Holding(Kit.Glow(300, Color.White).At(0, 66), item.picture, item.amountText, item.discountAmountText, priceTag, tag, vip);
        // The component sits on the button's own object, and the pack stays hidden until it is
        // shown from elsewhere.
        return item.button.Object.AddComponent(item).Hidden();

        // The normal and the discounted amount share one spot and differ in colour, so they would
        // overlap if both had text.
        static Label Amount(Color color) => Kit.Number("", TypeSize.Number, 286, color).At(0, -46);
    }

    /// <summary>
    /// The number only names the buy button; which chest the card shows is not fixed here, as each
    /// card carries the looks of all kinds.
    /// </summary>
    static InappShopItemChest Chest(int number)
    {
        var buy = Kit.PriceButton($"Chest{number}", Icons.Of(VelderCurrencyType.Money), width: 370, height: 120).At(280, -56);
        var cards = Kit.Amount("icons/cards", size: TypeSize.Title).At(-36, -50);
        var chest = new InappShopItemChest
        {
            purchaseButton = buy,
            priceText = buy.Caption,
            chestItems = [.. Enumerable.Range(1, ChestKinds).Select(ChestLook)],
            rewardCount = cards.Label,
            lockedImage = Kit.Box(0, 0).Holding(
                Kit.Picture("icons/padlock", 120).At(-220, -56),
                Kit.Heading("Shop/ChestLocked", TypeSize.Small, 620, Palette.Lemon).At(160, 38)),
            textNormalColor = Color.White,
            textLockedColor = Palette.Lilac,
        };
        // The lock overlay comes last so that it lies over the looks and the buy button.
        return chest.With(new Image("ui/tile-violet")).Sized(ChestSize).Hidden()
            .Holding([.. chest.chestItems, cards, buy, chest.lockedImage]);
    }

    static SceneObject ChestLook(int id) => Kit.Box(0, 0).Holding(
        Kit.Glow(380).At(-320, 6),
        new RigView(Icons.ChestRig(id)).Playing("idle").At(-320, 4).Scaled(0.58f),
        Kit.Heading($"Shop/Chest{id}", TypeSize.Heading, 620).At(160, 92));

    static Countdown GiftTimer() => Kit.Countdown(TypeSize.Body, FreebieTextWidth);

    /// <summary>
    /// The countdown's own label becomes the caption, so the timer writes straight onto the button.
    /// </summary>
    static Button Gift(FreeShopButton gift) =>
        Freebie($"Free{gift.Currency}Gift", ButtonStyle.Confirm, "icons/gift", gift.text.Label, gift.Currency, gift.Reward).With(gift);

    /// <summary>
    /// The caption starts without a term and also goes to VideoAdButtonControl, which must get the
    /// very label that the button shows.
    /// </summary>
    static Button Video(string name, VelderCurrencyType currency, int amount)
    {
        var caption = Kit.Heading(null, TypeSize.Body, FreebieTextWidth);
        var button = Freebie(name, ButtonStyle.Second, "icons/video", caption, currency, amount);
        return button.With(new VideoAdButtonControl { button = button, buttonText = caption });
    }

    /// <summary>
    /// Two of these at 485 plus the row's gap of 22 make 992, the width of a chest card.
    /// </summary>
    static Button Freebie(string name, ButtonStyle style, string icon, Label caption, VelderCurrencyType currency, int amount) =>
        Kit.Button(
            name,
            style,
            485,
            160,
            Kit.Picture(icon, 124).At(-140, 0),
            Kit.Amount(Icons.Of(currency), $"+{amount}", TypeSize.Body).At(70, 28),
            caption.At(70, -30));
}

using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Purchases;

/// <summary>The looks that all purchases share: the button with the price, the spinner and the sandbox store's sheet.</summary>
public static class PurchaseLayout
{
    const float SheetHeight = 820;
    const float SheetOverhang = 60;

    extension(Kit)
    {
        /// <summary>A button that shows a product's price and buys it.</summary>
        /// <param name="greysOffline">False keeps it usable without a network; a tap then opens the connection-lost window.</param>
        public static StoreButton BuyButton(
            string name, string productId = "", float width = 420, float height = 132, bool greysOffline = true)
        {
            var button = Kit.Button(name, null, ButtonStyle.Confirm, width, height);
            return button.Selling(productId, button.Caption, greysOffline);
        }
    }

    /// <summary>Makes any button, such as a whole tile, buy a product.</summary>
    public static StoreButton Selling(this Button button, string productId, Label? price, bool greysOffline = true) =>
        button.Object.AddComponent(new StoreButton { ProductId = productId, PriceLabel = price })
            .With(new InAppButtonWatcher(), new ConnectionIapButtonChecker { purchaseText = greysOffline });

    /// <summary>Heads a money screen for what was given or bought, rather than won.</summary>
    public static SlotMoneyAnimation AsGift(this SlotMoneyAnimation screen)
    {
        screen.page.header.Caption.Term = "Shop/ForYou";
        return screen;
    }

    /// <summary>The clock that says how long an offer still stands.</summary>
    public static SceneObject Deadline(string name, out Countdown countdown)
    {
        countdown = Kit.Countdown(TypeSize.Number, 480, term: "Offers/EndsIn").Named(name);
        return Kit.Panel(PanelStyle.Pill, 620, 92).Holding(Kit.Picture("icons/clock", 112).At(-290, 0), countdown.At(24, 2));
    }

    /// <summary>The grant of purchases and their spinner, which stay for the whole game.</summary>
    public static SceneObject Handler(InAppHandler handler)
    {
        var icon = Kit.Picture("ui/spinner", 160).At(0, 160);
        var view = Kit.Dimmer(0.55f).Named("PurchaseSpinner").Holding(icon).Hidden();
        return Canvas.Overlay("Purchases", SortOrders.Device - 1)
            .With(handler, new LoadingView { view = view, loadingIcon = icon })
            .Holding(view);
    }

    public static PurchaseSheet Sheet()
    {
        var title = Kit.Ribbon("Store/Title", 720, Hue.Violet).Anchored(Anchor.Top).At(0, -10);
        var failedTitle = Kit.Ribbon("Store/Failed", 720, Hue.Coral).Anchored(Anchor.Top).At(0, -10);
        var promise = Kit.Picture("icons/shield", 110);
        var warning = Kit.Picture("icons/alert", 110);
        var sheet = new PurchaseSheet
        {
            AskingLook = [title, promise],
            FailedLook = [failedTitle, warning],
            Panel = Kit.Panel(PanelStyle.Paper, 1040, SheetHeight).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).At(0, -SheetOverhang),
            Icon = new Image().Sized(200),
            Title = Kit.Text(null, TypeSize.Number, 600),
            Price = Kit.Number("", TypeSize.Title, 600, Palette.Lemon),
            Notice = Kit.Paragraph("Store/NoCharge", 740, TypeSize.Body),
            Confirm = Kit.Button("ConfirmPurchase", "Buttons/Buy", ButtonStyle.Confirm, 500),
            Cancel = Kit.Button("CancelPurchase", "Buttons/Cancel", ButtonStyle.Plain, 360),
            Dismiss = Kit.Button("DismissPurchase", "Buttons/Ok", ButtonStyle.Plain, 500),
        };
        sheet.Title.Weight = FontWeight.ExtraBold;
        sheet.Panel.Holding(
            title,
            failedTitle,
            Kit.Column(
                Kit.Panel(PanelStyle.Tile, Kit.Row(sheet.Icon, Kit.Column(0, sheet.Title, sheet.Price))),
                Kit.Row(promise, warning, sheet.Notice),
                Kit.Row(sheet.Cancel, sheet.Confirm, sheet.Dismiss)).At(0, -10));
        return Canvas.Overlay("PurchaseSheet", SortOrders.Device).Holding(Kit.Dimmer(0.2f), sheet.Panel).Object.AddComponent(sheet);
    }
}

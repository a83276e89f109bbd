/*
 * Builds the shop's popup and then moves its children under one content group, so that the whole
 * sheet can fade as one. The flight's component is held beside that group and stays visible while
 * the sheet is gone. Each product becomes a pack, whose place in the list decides its picture, its
 * name and its panel.
 */
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Purchases;

namespace Quenloy.Collection.SecretRoom.Jewelry;

/// <summary>Builds the jewelry shop: three packs side by side.</summary>
public static class JewelryShopLayout
{
    static readonly string[] Products = ["jewelry_1", "jewelry_2", "jewelry_3"];

    public static SceneObject Build()
    {
        var content = new CanvasGroup().Named("Content").Stretched();
        // Marks the jewelry counter's place in the room, where a bought pack ends its flight.
        var target = new SceneObject("FlyTarget").At(SecretRoomLayout.JewelryPosition);
        var window = new SecretRoomShopWindow
        {
            shopItems = [.. Products.Select(Pack)],
            contentAnimator = content.Object.AddComponent(new WindowFadeAnimator { canvasGroup = content, fadeDuration = 0.3f }),
            shopAnimation = new SecretRoomShopAnimation { flyTarget = target }.Holding(target),
            closeButton = Kit.CloseButton(),
        };
        var root = Kit.Popup(
            window,
            "SecretRoom/ShopTitle",
            Kit.Column(Kit.Paragraph("SecretRoom/ShopText"), Kit.Row(18, window.shopItems)),
            close: window.closeButton);

        // The dimmer fades with the sheet, so that the room shows while a pack flies.
        return root.Holding(content.Holding([.. root.Children]), window.shopAnimation);
    }

    /// <summary>
    /// The size is the product's index: 0 for the first, which names its button BuyJewelry1, and 2
    /// for the last, which gets the highlighted panel.
    /// </summary>
    static SecretRoomShopItem Pack(string productId, int size)
    {
        var item = new SecretRoomShopItem
        {
            image = Kit.Picture(Icons.Heap(VelderCurrencyType.Jewelry, size), 230).At(0, 110),
            storeButton = Kit.BuyButton($"BuyJewelry{size + 1}", productId, 240, 112).At(0, -160),
        };
        // A product that the store doesn't know gives null, which leaves the amount blank.
        var jewels = Store.Find(productId)?.Payouts?[0]?.Quantity;
        var amount = Kit.Amount(Icons.Of(VelderCurrencyType.Jewelry), $"{jewels}", TypeSize.Heading);
        var ground = Kit.Panel(size == Products.Length - 1 ? PanelStyle.Highlight : PanelStyle.Tile);
        return item.Sized(276, 490).Holding(ground, Kit.Glow(270).At(0, 110), item.image, amount.At(0, -46), item.storeButton);
    }
}

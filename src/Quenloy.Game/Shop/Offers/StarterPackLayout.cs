/*
 * Lays out the starter pack's window in two layers. What sells the pack (title, tiles, buy button
 * and closer) sits under the animator, while the host, the hamper and the reward animations stand
 * beside it. StarterPackWindow fades the first layer out after the purchase and plays the rewards
 * over the second.
 */
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>Builds the starter pack's window: the host, in the academy's hall, with a hamper for the new patron.</summary>
public static class StarterPackLayout
{
    public static SceneObject Build()
    {
        // The tiles come first because the window takes over their labels, whose texts it fills in
        // from the pack when it opens.
        var money = Tile(Icons.Heap(VelderCurrencyType.Money, 1));
        var energy = Tile(Icons.Heap(VelderCurrencyType.Energy, 1));
        var offer = new WindowFadeAnimator { canvasGroup = new CanvasGroup(), fadeDuration = 0.3f };
        var window = new StarterPackWindow
        {
            moneyRewardText = money.Label,
            energyRewardText = energy.Label,
            buyButton = Kit.BuyButton("BuyStarterPack", StarterPackOffer.ProductId, 560, 160),
            animator = offer,
            moneyAnimation = RewardLayout.OverWindows.Money().AsGift(),
            energyAnimation = RewardLayout.OverWindows.FreeEnergy(),
        };

        // The group attached here must be the same one that the animator was given to fade.
        offer.With(offer.canvasGroup).Stretched().Holding(
            Kit.Ribbon("Offers/StarterTitle", 800, Hue.Gold).At(-30, 850),
            Kit.Bubble(500, "Offers/StarterLine", tailAt: 0.14f).At(220, 500),
            Kit.Panel(PanelStyle.Violet, 900, 420).At(0, -480).Holding(
                Kit.Row(20, money, Kit.Picture("icons/plus", 96), energy).At(0, -8),
                Kit.Tag("Offers/OnceOnly", Hue.Coral, 420, 76).Anchored(Anchor.Top)),
            window.buyButton.At(0, -810).With(Kit.Pulse(0.025f, 1.4f)),
            Kit.Closer(window));

        // The two animations stay outside the animator's element, since the window switches that
        // off before it presents the rewards.
        return Kit.FullScreen(
            window,
            "backdrops/hall",
            Kit.Rays(1100).At(190, 60),
            new RigView("cast/host").Wearing("outfit1").Playing("present").At(-290, -330).Scaled(0.92f),
            Kit.Picture("offers/hamper", 660).At(200, 40).With(Kit.Pulse(0.015f, 2.4f)),
            Kit.Sparkles(640, 600).At(200, 100),
            offer,
            window.moneyAnimation,
            window.energyAnimation);
    }

    static RewardTile Tile(string icon) => Kit.RewardTile(icon, width: 330, height: 310);
}

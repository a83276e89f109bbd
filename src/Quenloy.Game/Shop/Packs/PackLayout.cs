/*
 * Assembles scene objects in code and wires them to the components that drive them. Window makes
 * the reward tiles and the countdown first, because AchievementPackWindow takes references to
 * their labels, and then places those same objects in its scene. Buttons makes no button itself:
 * it hands TempPacksView a factory, from which that view makes one for a running pack that has
 * none yet.
 */
using Quenloy.MainScreen.Hud;
using Quenloy.Shop.Purchases;

namespace Quenloy.Shop.Packs;

/// <summary>Builds the prize-giving at which the principal presents an achievement pack, and the buttons that lead back to it.</summary>
public static class PackLayout
{
    /// <summary>
    /// A configured pack needs this as its purchaseId: TempPacksManager.GrantWithoutWindow compares
    /// the two to find the pack that a handed-back purchase pays for.
    /// </summary>
    const string ProductId = "achievement_pack";

    public static SceneObject Window()
    {
        var money = Prize(Icons.Heap(VelderCurrencyType.Money, 2), "PackMoney");
        var energy = Prize(Icons.Heap(VelderCurrencyType.Energy, 1), "PackEnergy");
        var chests = Prize(Icons.Chest(1), "PackChests");
        var deadline = PurchaseLayout.Deadline("PackTimer", out var countdown);
        var window = new AchievementPackWindow
        {
            buyButton = Kit.BuyButton("Buy", ProductId, 560, 160),
            timer = countdown,
            moneyAmount = money.Label,
            energyAmount = energy.Label,
            chestsAmount = chests.Label,
            chestImage = chests.Icon,
        };
        return Kit.FullScreen(
            window,
            "backdrops/prize-giving",
            Kit.Rays(1000).At(190, 130),
            new RigView("props/celebration").Playing("idle").At(190, 48).Scaled(0.76f),
            new RigView("cast/principal").Wearing("outfit1").Playing("present").At(-320, -270).Scaled(0.78f),
            Kit.Confetti(2),
            Kit.Ribbon("Packs/Title", 860, Hue.Gold).At(-50, 850),
            Kit.Bubble(640, "Packs/Line", tailAt: 0.08f).At(130, 530),
            Kit.Panel(PanelStyle.Violet, Kit.Row(20, money, energy, chests), 34).At(0, -410),
            deadline.At(0, -668),
            window.buyButton.At(0, -815),
            Kit.Closer(window));
    }

    /// <param name="content">The row that the buttons join.</param>
    public static TempPacksView Buttons(SceneObject content) => new()
    {
        tempPackView = new Template<TempPackView>(Button),
        content = content,
        images = [new("AchievementPack1", Sprite.Load("icons/star")), new("AchievementPack2", Sprite.Load("icons/crown"))],
    };

    static TempPackView Button()
    {
        var timer = Kit.Countdown(TypeSize.Small);
        var button = SideButtons.Button("Pack", "icons/trophy", Hue.Coral, timer.Label).With(new BlockComponent());
        // Info is still null here, and a tap reads it, so TempPacksView.AddView calls Initialize
        // as soon as it has instantiated the template. SetImage replaces the emblem, so the trophy
        // stays on a pack without a picture of its own.
        return button.Object.AddComponent(new TempPackView { image = button.Emblem, button = button, timer = timer });
    }

    static RewardTile Prize(string icon, string name)
    {
        var tile = Kit.RewardTile(icon, width: 300, height: 320).Named(name);
        tile.Highlighted = true;
        return tile;
    }
}

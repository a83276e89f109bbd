/*
 * Tests the time-limited achievement pack: its countdown, its purchase and what happens when its
 * time ends while a payment is still open. Offered activates the pack in a game without money and
 * waits for its window, and Contents reads the amounts the pack should bring from the game's
 * configuration. A payment can be confirmed after the pack has run out, or just before the game
 * ends, and must be honoured either way.
 */
using Quenloy.Shop.Packs;

namespace Quenloy.Tests.Shop.Packs;

public sealed class PackWindowTests
{
    const string Pack = "AchievementPack0";
    const int Plenty = 100;

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    [Fact]
    public void A_closed_pack_runs_on_behind_its_button_and_buying_it_brings_what_it_shows()
    {
        using var game = Offered();
        game.Tap("Close");
        game.Wait(1);
        game.Pause(TimeSpan.FromHours(2));
        game.Wait(0.5f);
        // Twelve hours less the two hours of pause and the few seconds played leave this time.
        // Changing a wait above changes the expected text.
        Assert.Equal("09:59:57", game.TextOf(Pack));

        game.Tap(Pack);
        game.WaitForWindow(AchievementPackWindow.Key);
        var (money, energy, chests) = Contents(game);
        Assert.Equal([$"{money}", $"{energy}", $"{chests}"], new[] { "PackMoney", "PackEnergy", "PackChests" }.Select(game.TextOf));
        game.CancelBuying("Buy");
        // Backing out of the purchase must deliver nothing; the game started without money.
        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));

        game.Buy("Buy");
        game.WaitForClose(AchievementPackWindow.Key);
        game.TapThroughChests();
        game.Wait(1);

        Assert.Equal((money, Plenty + energy), game.Purse);
        Assert.False(game.IsVisible(Pack));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_debug_build_starts_and_ends_packs_by_keys(bool debug)
    {
        using var game = TestGame.AfterTutorial(options: new GameOptions { DebugBuild = debug });
        game.CloseWindows();
        var packs = game.Manager<TempPacksManager>();
        game.PressKey(Key.A);
        Assert.Equal(debug, packs.GetPackInfo("AchievementPack1") is not null);

        // Activated directly, so that there is a pack for the D key to end in both builds.
        packs.ActivatePack(Pack);
        game.PressKey(Key.D);
        Assert.Equal(debug, packs.GetPackInfo(Pack) is null);

        // Shift has to stay down while the digit is pressed, and is released by hand afterwards.
        game.Runtime.Input.KeyDown(Key.LeftShift);
        game.PressKey(Key.D1);
        game.Runtime.Input.KeyUp(Key.LeftShift);
        Assert.Equal(debug, game.Log.Infos.Any(line => line.StartsWith("Pack [AchievementPack]", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("ConfirmPurchase", true)]
    [InlineData("CancelPurchase", false)]
    public void A_pack_that_runs_out_at_the_till_is_delivered_if_it_is_paid_for(string answer, bool delivered)
    {
        using var game = Offered();
        game.Tap("Buy");
        game.Wait(1);
        // The whole life of the pack passes while the purchase dialog waits for its answer.
        game.Pause(Lifetime);
        game.Wait(1);

        game.Tap(answer);
        game.WaitForClose(AchievementPackWindow.Key, seconds: 3);

        Assert.Equal(delivered ? Contents(game).Money : 0, game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void A_pack_that_runs_out_at_the_till_and_is_paid_for_as_the_game_ends_is_delivered_at_the_next_start()
    {
        using var game = Offered();
        game.Tap("Buy");
        game.Wait(1);
        game.Pause(Lifetime);

        // Long enough for a save that no longer holds the pack.
        game.Wait(6);
        game.Tap("ConfirmPurchase");
        // Waits until the store's approval is stored, so that the kill falls between payment and
        // delivery.
        game.WaitUntil(() => game.ApprovalsKept > 0);
        game.Kill();

        Assert.Equal(Contents(game).Money, game.Balance(VelderCurrencyType.Money));
        // The approval must be used up by the delivery, or a later start could deliver the pack
        // again.
        Assert.Equal(0, game.ApprovalsKept);
    }

    static (int Money, int Energy, int Chests) Contents(TestGame game)
    {
        // The rewards are told apart by position alone: money, energy, chests. Reordering them in
        // the configuration would mix up these amounts.
        var rewards = game.Manager<ConfigManager>().TryGetConfig<TempPackConfigs>("TempPacks", DocumentJson.Polymorphic)!.packs[0].rewards;
        return (rewards[0].amount, rewards[1].amount, rewards[2].amount);
    }

    static TestGame Offered()
    {
        var game = TestGame.AfterTutorial(energy: Plenty, money: 0, level: 1);
        // Activating the pack is enough to bring up its window; no button has to be tapped.
        game.Manager<TempPacksManager>().ActivatePack(Pack);
        game.WaitForWindow(AchievementPackWindow.Key);
        return game;
    }
}

/*
 * Buys a product that pays through its own windows, kills the game at a chosen moment, and
 * compares the holdings with those of a run left alone. AtTheTill brings up the product's button
 * by way of CatalogueTests.Places, the switch plays to the moment, and Settle closes windows and
 * restarts so that both runs are read in the same state. The uninterrupted run is played once per
 * product and kept in Whole. A separate test covers a payment handed back a week later.
 */
using Quenloy.Engine.Device.Purchasing;
using Quenloy.MainScreen.Wheel;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Purchases;

namespace Quenloy.Tests.Shop.Purchases;

/// <summary>The products that their own window pays, cut off anywhere between the store's approval and their last screen.</summary>
public sealed class OfferPurchaseKillTests
{
    /// <summary>
    /// Filled by the first case of a product and read by its later ones. A plain dictionary is
    /// enough, since xUnit runs the tests of one class one after another.
    /// </summary>
    static readonly Dictionary<string, Holdings> Whole = [];

    /// <summary>
    /// The first four are cast to PurchaseMoment by value, so they must keep its order: Saved is 2
    /// in both. The screens must come after them, because the switch separates the two groups by
    /// comparing with MoneyScreen.
    /// </summary>
    public enum Moment
    {
        Approved,
        Granted,
        Saved,
        Acknowledged,
        MoneyScreen,
        EnergyScreen,
        ChestWindow,
    }

    [Theory]
    [InlineData("starter_pack", Moment.Approved)]
    [InlineData("starter_pack", Moment.Approved, true)]
    [InlineData("starter_pack", Moment.Saved)]
    [InlineData("starter_pack", Moment.MoneyScreen)]
    [InlineData("starter_pack", Moment.EnergyScreen)]
    [InlineData("party_of_three", Moment.Approved)]
    [InlineData("party_of_three", Moment.Granted)]
    [InlineData("party_of_three", Moment.Acknowledged)]
    [InlineData("party_of_three", Moment.MoneyScreen)]
    [InlineData("party_of_three", Moment.EnergyScreen)]
    [InlineData("party_of_three", Moment.ChestWindow)]
    [InlineData("pool_party", Moment.Approved)]
    [InlineData("pool_party", Moment.Saved)]
    [InlineData("achievement_pack", Moment.Approved)]
    [InlineData("achievement_pack", Moment.Granted)]
    [InlineData("achievement_pack", Moment.Saved, true)]
    [InlineData("achievement_pack", Moment.ChestWindow)]
    [InlineData(DailyBonusView.DailyBonusPurchaseId, Moment.Approved)]
    [InlineData(DailyBonusView.DailyBonusPurchaseId, Moment.Saved)]
    [InlineData(DailyBonusView.DailyBonusPurchaseId, Moment.MoneyScreen)]
    public void A_purchase_cut_off_at_any_moment_pays_what_a_whole_one_pays(string productId, Moment moment, bool killedWhileSettling = false)
    {
        var whole = Uninterrupted(productId);
        using var game = AtTheTill(productId, out var button);
        switch (moment)
        {
            case < Moment.MoneyScreen:
                game.BuyUntil(button, (PurchaseMoment)moment);
                break;
            case Moment.MoneyScreen:
                game.Buy(button);
                game.WaitUntil(() => game.CanTap("MoneyScreen/RewardBackground"));
                break;
            case Moment.EnergyScreen:
                game.Buy(button);
                game.TakeMoney();
                game.WaitUntil(() => game.CanTap("EnergyScreen/CollectEnergy"));
                break;
            case Moment.ChestWindow:
                game.Buy(button);
                game.TapThrough(() => game.IsOpen(WindowsList.ChestOpenWindow));
                break;
        }

        // A second kill falls between the grant of what the store handed back and the save of that grant.
        game.HoldsBackgroundWork = killedWhileSettling;
        game.Kill();
        game.HoldsBackgroundWork = false;
        if (killedWhileSettling)
        {
            game.Kill();
        }

        Settle(game);

        SameHoldings.Check(whole, game.Holdings);
    }

    [Fact]
    public void A_paid_step_handed_back_after_its_offer_has_started_again_is_paid_and_counts_in_no_run()
    {
        using var game = AtTheTill("party_of_three", out var button);
        var offer = () => game.Manager<WeeklyOfferManager>().Offers.Single(offer => offer.name == "party_of_three");
        // Index 1 is the paid step, matching the counter of 1 that PaidStep sets. The offer is
        // fetched through a function, so that after the kill it comes from the manager of the new
        // start.
        var step = PartyForThreeConfig.Load().StepsOf(offer())[1];
        var (money, energy) = game.Purse;

        game.BuyUntil(button, PurchaseMoment.Approved);
        // Started again offline, the game cannot be handed the purchase, which waits with the
        // store until the same offer runs again seven days later.
        game.Network.Online = false;
        game.Kill();
        game.Network.Online = true;
        game.Away(TimeSpan.FromDays(7));

        Assert.Equal((money + long.Parse(step.moneyReward), energy + long.Parse(step.energyReward)), game.Purse);
        Assert.Equal(0, offer().counter);
        Assert.Equal(0, game.ApprovalsKept);
    }

    static Holdings Uninterrupted(string productId)
    {
        if (!Whole.TryGetValue(productId, out var holdings))
        {
            using var game = AtTheTill(productId, out var button);
            game.Buy(button);
            // The run is fully paid when no chest is on show, nothing is owed and the wheel stands
            // still. Reading the holdings earlier would give the cut-off runs a wrong measure.
            game.TapThrough(() => !game.IsOpen(WindowsList.ChestOpenWindow)
                && game.Owed.Count == 0
                && !game.Manager<DailyBonusManager>().IsSpinning);
            Settle(game);
            Whole[productId] = holdings = game.Holdings;
        }

        return holdings;
    }

    static TestGame AtTheTill(string productId, out string button)
    {
        var game = new TestGame();
        CatalogueTests.Places[productId](game);
        // The six seconds let the prepared start reach a save, so that a kill cuts off the
        // purchase and does not undo the preparation as well.
        game.Wait(6);
        button = game.Runtime.World.FindAll<StoreButton>().Single(found => found.ProductId == productId).Object.Name;
        return game;
    }

    // The chests that a start pays are shown there, and tapped away. Both runs start once more, for what a start sets.
    static void Settle(TestGame game)
    {
        game.CloseWindows();
        game.Wait(6);
        game.Restart();
        game.CloseWindows();
    }
}

using Newtonsoft.Json.Linq;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Purchases;

namespace Quenloy.Tests.Shop.Purchases;

/// <summary>The moments of a purchase at which the game may end, from the store's approval to the last word with it.</summary>
public enum PurchaseMoment
{
    /// <summary>The store has approved and kept the purchase; the game has not heard of it yet.</summary>
    Approved,

    /// <summary>Granted, and its save taken but not yet written.</summary>
    Granted,

    /// <summary>The save that holds the grant is on disk; the store has not been told.</summary>
    Saved,

    /// <summary>The store has been told; the save since has not been written.</summary>
    Acknowledged,
}

/// <summary>Buys at a till and ends the game at a moment of the purchase.</summary>
static class PurchaseMoments
{
    extension(TestGame game)
    {
        /// <summary>The purchases that the store approved and still keeps, waiting for the game's word.</summary>
        public int ApprovalsKept =>
            File.Exists(ApprovalsPath(game)) ? JArray.Parse(File.ReadAllText(ApprovalsPath(game))).Count : 0;

        /// <summary>Taps the purchase button, confirms, and plays until the moment; the caller then ends the game.</summary>
        public void BuyUntil(string button, PurchaseMoment moment)
        {
            var granted = false;

            // Held from the frame of the grant on, so that the save which that frame asks for is the one held back.
            game.Manager<ISignalSystem>().Subscribe<InAppPurchasedSignal>(_ =>
            {
                granted = true;
                game.HoldsBackgroundWork = moment is PurchaseMoment.Granted or PurchaseMoment.Saved;
            });
            var kept = game.ApprovalsKept;
            game.Tap(button);
            game.Wait(GameDriver.SettleSeconds);
            game.Tap("ConfirmPurchase");
            switch (moment)
            {
                case PurchaseMoment.Approved:
                    game.WaitUntil(() => game.ApprovalsKept > kept);
                    Assert.False(granted);
                    break;
                case PurchaseMoment.Granted:
                    game.WaitUntil(() => granted);
                    Assert.Equal(1, game.HeldWork);
                    break;
                case PurchaseMoment.Saved:
                    game.WaitUntil(() => granted);
                    game.RunHeldWork();
                    Assert.Equal(kept + 1, game.ApprovalsKept);
                    break;
                case PurchaseMoment.Acknowledged:
                    game.WaitUntil(() => granted && game.ApprovalsKept == kept);
                    break;
            }

            game.HoldsBackgroundWork = false;
        }
    }

    /// <summary>
    /// Fails unless a run that was cut off holds what the whole one holds. A chest that the cut-off run opened only after
    /// its restart drew its cards then, so of the cards only their number must agree.
    /// </summary>
    public static void AssertHoldsTheSame(Holdings whole, Holdings cut)
    {
        var difference = whole.Difference(cut, most: int.MaxValue).Split(Environment.NewLine).Where(line => line.Length > 0 && !line.StartsWith(Cards, StringComparison.Ordinal));
        Assert.True(!difference.Any(), string.Join(Environment.NewLine, difference));
        Assert.Equal(CardsIn(whole), CardsIn(cut));
    }

    const string Cards = "Meta.CollectionSaveContainer.cards[";

    static int CardsIn(Holdings holdings) =>
        holdings.Values.Where(entry => entry.Key.StartsWith(Cards, StringComparison.Ordinal)).Sum(entry => int.Parse((string)entry.Value!));

    static string ApprovalsPath(TestGame game) => Path.Combine(game.DataFolder, SandboxStore.PurchasesFile);
}

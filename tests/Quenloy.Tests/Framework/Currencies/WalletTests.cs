/*
 * Checks that the wallet announces each change on the signal bus as the new value and the
 * difference.
 */
namespace Quenloy.Tests.Framework.Currencies;

public sealed class WalletTests
{
    [Fact]
    public void Every_change_is_announced_with_its_result_and_there_is_no_floor()
    {
        using var bench = new Bench();
        // The signal system has to be there before anything subscribes.
        ManagersHolder.AddManager(new SignalSystem());
        var updates = new List<(int, int)>();
        SignalBus.Subscribe<VelderWalletUpdate>(update => updates.Add(((int)update.CurrentValue, (int)update.Delta)));
        var wallet = new VelderWallet();

        Assert.Equal(0, wallet.GetCurrency(VelderCurrencyType.Keys));
        wallet.Increase(VelderCurrencyType.Keys, 5);
        wallet.Decrease(VelderCurrencyType.Keys, 8);
        wallet.SetCurrency(VelderCurrencyType.Keys, 10);
        wallet.SetCurrency(VelderCurrencyType.Keys, 10);

        // From -3 to 10 is a change of 13; setting 10 again is announced too, with 0.
        Assert.Equal([(5, 5), (-3, -8), (10, 13), (10, 0)], updates);
    }
}

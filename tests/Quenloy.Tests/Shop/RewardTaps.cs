/*
 * Gives the game driver steps that see a reward screen through until it has gone, so that a test
 * can read the balances afterwards. TakeMoney and TakeEnergy share Take, while TakeChest follows
 * the chest's own window.
 */
namespace Quenloy.Tests.Shop;

/// <summary>Taps through the screens on which purchases and gifts arrive.</summary>
static class RewardTaps
{
    const float EntranceSeconds = 2;

    extension(GameDriver game)
    {
        public (long Money, long Energy) Purse =>
            ((long)game.Balance(VelderCurrencyType.Money), (long)game.Balance(VelderCurrencyType.Energy));

        public void TakeMoney() => game.Take("MoneyScreen", "RewardBackground");

        public void TakeEnergy() => game.Take("EnergyScreen", "CollectEnergy");

        /// <summary>Waits for a chest's window and taps until it has gone.</summary>
        public void TakeChest()
        {
            game.WaitForWindow(WindowsList.ChestOpenWindow);
            var window = game.Manager<WindowsManager>().Find(WindowsList.ChestOpenWindow)!;
            // Taps again at each check, since one tap need not finish the chest, and stops as soon
            // as the window begins to close.
            game.WaitUntil(() =>
            {
                game.TapScreen();
                return window.IsClosing;
            });
            game.Wait(GameDriver.SettleSeconds);
        }

        void Take(string screen, string button)
        {
            game.WaitUntil(() => game.CanTap($"{screen}/{button}"));
            game.Wait(EntranceSeconds);
            game.Tap($"{screen}/{button}");
            // RewardBackground tells when either screen has gone, even where the button tapped was
            // CollectEnergy.
            game.WaitUntil(() => !game.CanTap($"{screen}/RewardBackground"));
        }
    }
}

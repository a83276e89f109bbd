using Quenloy.Collection.Chests;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>
/// What a step that has been taken has yet to pay. It lies in the save while the step's screens are tapped through,
/// and each part is struck off in the frame in which it is credited, so a game that ends there loses and repeats nothing.
/// </summary>
[Stored]
public sealed class OwedReward
{
    const string KeyPrefix = "RestoreOfferReward_";

    int _money;
    int _energy;
    int _chest;

    // Tells the run of the offer that the step belongs to from a later week's.
    DateTime _offerStart;

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    public static OwedReward Record(WeeklyOffer offer, PartyForThreeConfig.Item step)
    {
        var owed = new OwedReward
        {
            _money = int.Parse(step.moneyReward),
            _energy = int.Parse(step.energyReward),
            _chest = int.Parse(step.chestReward),
            _offerStart = offer.dateStart,
        };
        Storage.PutData(KeyPrefix + offer.name, owed);
        return owed;
    }

    /// <summary>Pays at once what an interrupted step of the offer still owes, and counts the step.</summary>
    /// <returns>Whether that opened a chest.</returns>
    public static bool Settle(WeeklyOffer offer)
    {
        if (!Storage.TryGetData<OwedReward>(KeyPrefix + offer.name, out var owed))
        {
            return false;
        }

        var hasChest = owed._chest > 0;
        Credit(VelderCurrencyType.Money, ref owed._money);
        Credit(VelderCurrencyType.Energy, ref owed._energy);
        owed.OpenChest(null);
        owed.CountStep(offer);
        return hasChest;
    }

    /// <summary>Pays the money, the energy and the chest, each with its screen, and then counts the step.</summary>
    /// <param name="energyScreen">Must credit its whole amount as it ends.</param>
    public void Present(WeeklyOffer offer, SlotAnimation moneyScreen, SlotAnimation energyScreen, Action done)
    {
        if (_money > 0)
        {
            moneyScreen.StartAnimation(ShowEnergy, () => Credit(VelderCurrencyType.Money, ref _money), _money);
        }
        else
        {
            ShowEnergy();
        }

        void ShowEnergy() => energyScreen.StartAnimation(ShowChest, null, _energy);

        void ShowChest()
        {
            _energy = 0;
            OpenChest(() =>
            {
                CountStep(offer);
                done();
            });
        }
    }

    static void Credit(VelderCurrencyType currency, ref int amount)
    {
        ManagersHolder.Require<VelderWallet>().Increase(currency, amount);
        amount = 0;
    }

    void OpenChest(Action? done)
    {
        var chest = _chest;
        _chest = 0;
        if (chest > 0)
        {
            ManagersHolder.Require<ChestRewardManager>().ChestRewardProvider.OpenChest(chest, 1, done);
        }
        else
        {
            done?.Invoke();
        }
    }

    void CountStep(WeeklyOffer offer)
    {
        if (offer.dateStart == _offerStart)
        {
            offer.counter++;
        }

        Storage.Remove(KeyPrefix + offer.name);
        SignalBus.Fire(new SaveGameSignal());
    }
}

using Quenloy.Collection.Chests;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>
/// What a step that has been taken has yet to pay. It lies in the save while the step's screens are tapped through: its
/// money and energy as an <see cref="OwedPayout"/> of the same name, its chest and the counting of the step here. Each
/// part is struck off in the frame in which it lands, and what a game that ended early left is settled at the next start.
/// </summary>
[Stored]
public sealed class OwedReward
{
    const string KeyPrefix = "RestoreOfferReward_";

    // Only records of earlier versions hold currency here; it is paid as it was.
    int _money;
    int _energy;

    int _chest;

    // The chest's cards are drawn from this, so that a chest opened after a restart holds what it would have held.
    int _chestSeed;

    // Tells the run of the offer that the step belongs to from a later week's.
    DateTime _offerStart;

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    public static OwedReward Record(WeeklyOffer offer, PartyForThreeConfig.Item step)
    {
        OwedPayout.Record(
            KeyOf(offer),
            (VelderCurrencyType.Money, int.Parse(step.moneyReward)),
            (VelderCurrencyType.Energy, int.Parse(step.energyReward)));
        var owed = new OwedReward { _chest = int.Parse(step.chestReward), _chestSeed = Rng.Range(0, int.MaxValue), _offerStart = offer.dateStart };
        Storage.PutData(KeyOf(offer), owed);
        return owed;
    }

    /// <summary>Pays at once what an interrupted step of the offer still owes, and counts the step.</summary>
    /// <param name="showChest">False gives the chest's cards without their windows, for when no scene is there to show them.</param>
    /// <returns>Whether that opened a chest.</returns>
    public static bool Settle(WeeklyOffer offer, bool showChest = true)
    {
        OwedPayout.Find(KeyOf(offer))?.Close();
        if (!Storage.TryGetData<OwedReward>(KeyOf(offer), out var owed))
        {
            return false;
        }

        if (owed._money > 0 || owed._energy > 0)
        {
            var wallet = ManagersHolder.Require<VelderWallet>();
            wallet.Increase(VelderCurrencyType.Money, owed._money);
            wallet.Increase(VelderCurrencyType.Energy, owed._energy);
            owed._money = owed._energy = 0;
        }

        var haul = owed.OpenChest();
        owed.CountStep(offer);
        if (showChest)
        {
            haul?.Show(null);
        }

        return haul is not null;
    }

    /// <summary>Pays a step at once, without its screens, counting it in no run of its offer.</summary>
    public static void PayAtOnce(PartyForThreeConfig.Item step)
    {
        var wallet = ManagersHolder.Require<VelderWallet>();
        wallet.Increase(VelderCurrencyType.Money, int.Parse(step.moneyReward));
        wallet.Increase(VelderCurrencyType.Energy, int.Parse(step.energyReward));
        new OwedReward { _chest = int.Parse(step.chestReward) }.OpenChest();
    }

    /// <summary>Pays the money, the energy and the chest, each with its screen, and then counts the step.</summary>
    public void Present(WeeklyOffer offer, SlotAnimation moneyScreen, SlotAnimation energyScreen, Action done)
    {
        var payout = OwedPayout.Find(KeyOf(offer));
        if (payout?.Left(VelderCurrencyType.Money) is { } money && money > 0)
        {
            moneyScreen.StartAnimation(ShowEnergy, () => payout.CreditRest(VelderCurrencyType.Money), money);
        }
        else
        {
            ShowEnergy();
        }

        void ShowEnergy()
        {
            var energy = payout?.Left(VelderCurrencyType.Energy) ?? 0;
            (payout is null ? energyScreen : energyScreen.Paying(payout)).StartAnimation(ShowChest, null, energy);
        }

        void ShowChest()
        {
            if (OpenChest() is { } haul)
            {
                haul.Show(Done);
            }
            else
            {
                Done();
            }
        }

        void Done()
        {
            CountStep(offer);
            done();
        }
    }

    static string KeyOf(WeeklyOffer offer) => KeyPrefix + offer.name;

    // The cards are the player's in the frame in which the chest is struck off; its windows only show them.
    ChestHaul? OpenChest()
    {
        var chest = _chest;
        _chest = 0;
        using var seeded = Rng.Seeded(_chestSeed);
        return chest > 0 && ManagersHolder.Find<ChestRewardManager>() is { } chests ? chests.ChestRewardProvider.Grant(chest, 1) : null;
    }

    void CountStep(WeeklyOffer offer)
    {
        if (offer.dateStart == _offerStart)
        {
            offer.counter++;
        }

        Storage.Remove(KeyOf(offer));
        SignalBus.Fire(new SaveGameSignal());
    }
}

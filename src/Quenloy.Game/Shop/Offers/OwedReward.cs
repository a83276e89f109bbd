using Quenloy.Collection.Chests;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>
/// What a step that has been taken has yet to pay. It lies in the save while the step's screens are tapped through: its
/// money and energy as an <see cref="OwedPayout"/> of the same name, which a start pays out, and its chest and the
/// counting of the step here, which the offers resume once the main scene is there to show the chest. Each part is struck
/// off in the frame in which it lands; the chest's cards are drawn from the record's seed, so that a chest opened after a
/// restart holds what it would have held.
/// </summary>
[Stored]
public sealed class OwedReward : Owed
{
    int _chest;

    // Tells the run of the offer that the step belongs to from a later week's.
    DateTime _offerStart;

    public override OwedEnd End => OwedEnd.Resumed;

    public static OwedReward Record(WeeklyOffer offer, PartyForThreeConfig.Item step)
    {
        OwedPayout.Record(
            KeyOf(offer),
            (VelderCurrencyType.Money, int.Parse(step.moneyReward)),
            (VelderCurrencyType.Energy, int.Parse(step.energyReward)));
        var owed = new OwedReward { Name = KeyOf(offer), _chest = int.Parse(step.chestReward), _offerStart = offer.dateStart };
        owed.DrawSeed();
        owed.Keep();
        return owed;
    }

    /// <summary>Pays at once what an interrupted step of the offer still owes, and counts the step.</summary>
    /// <param name="showChest">False gives the chest's cards without their windows, for when no scene is there to show them.</param>
    /// <returns>Whether that opened a chest.</returns>
    public static bool Settle(WeeklyOffer offer, bool showChest = true)
    {
        OwedPayout.Find(KeyOf(offer))?.Close();
        if (Ledger.Find<OwedReward>(KeyOf(offer)) is not { } owed)
        {
            return false;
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

    static string KeyOf(WeeklyOffer offer) => "Offer." + offer.name;

    // The cards are the player's in the frame in which the chest is struck off; its windows only show them.
    ChestHaul? OpenChest()
    {
        var chest = _chest;
        _chest = 0;
        using var seeded = Chance();
        return chest > 0 && ManagersHolder.Find<ChestRewardManager>() is { } chests ? chests.ChestRewardProvider.Grant(chest, 1) : null;
    }

    void CountStep(WeeklyOffer offer)
    {
        if (offer.dateStart == _offerStart)
        {
            offer.counter++;
        }

        Strike();
        SignalBus.Fire(new SaveGameSignal());
    }
}

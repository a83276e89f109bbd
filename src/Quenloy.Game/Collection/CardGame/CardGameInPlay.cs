using Quenloy.Collection.Chests;

namespace Quenloy.Collection.CardGame;

/// <summary>
/// The card game that is being played: what its picks have won so far, whether the joker has them at stake, and the money
/// paid for what has not been played yet. It changes in the frame of each pick and each payment, so that a game which
/// ends in the middle is settled at the next start as the player left it: what was won and not at stake is paid as a take
/// would pay it, the price of a game or a continue that bought no pick is given back, and what the joker holds is lost,
/// as giving up would lose it.
/// </summary>
[Stored]
public sealed class CardGameInPlay
{
    public const string Key = "CardGameInPlay";

    public int energy;
    public int money;
    public int jewelry;

    /// <summary>The ids of the chests that are owed, one entry for each chest.</summary>
    public List<int> chestIds = [];

    /// <summary>The last pick was the joker, and no continue has been played since.</summary>
    public bool atStake;

    /// <summary>A continue has been bought for the joker, and its pick has not been made.</summary>
    public bool continued;

    /// <summary>The money paid for a game or a continue whose pick has not been made.</summary>
    public int refund;

    /// <summary>The data-store key of the teacher's price, which a refunded game puts back to what was paid; null for none.</summary>
    public string? priceKey;

    /// <summary>Whether the start used a free game, which a game that ends before its first pick gives back.</summary>
    public bool usedFreeGame;

    public DateTime freeGameBefore;

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    /// <summary>The game in play, or null.</summary>
    public static CardGameInPlay? Find() => Storage.TryGetData<CardGameInPlay>(Key, out var game) ? game : null;

    /// <summary>A game or a continue is paid for; the pick that it buys comes later.</summary>
    /// <param name="priceKey">Where the teacher's price is kept, for a game; null for a continue.</param>
    public static void Paid(int price, string? priceKey)
    {
        var game = Find() ?? new CardGameInPlay();
        game.refund = price;
        game.priceKey = priceKey;
        if (priceKey is null)
        {
            game.continued = true;
        }

        Store(game);
    }

    /// <summary>A game starts. The money paid for it, if any, stays on the record until its first pick.</summary>
    /// <param name="freeGameBefore">When the start used a free game, the moment from which it was free.</param>
    public static void Begin(DateTime? freeGameBefore)
    {
        var game = Find() ?? new CardGameInPlay();
        game.Forget();
        game.usedFreeGame = freeGameBefore is not null;
        game.freeGameBefore = freeGameBefore ?? default;
        Store(game);
    }

    /// <summary>Settles what a game that ended in the middle left, in one frame.</summary>
    public static void Settle(ChestRewardProvider? chests)
    {
        if (Find() is not { } game)
        {
            return;
        }

        if (!game.atStake)
        {
            game.PayWinnings(chests);
        }

        if (game.refund > 0)
        {
            ManagersHolder.Require<VelderWallet>().Increase(VelderCurrencyType.Money, game.refund);
            if (game.priceKey is { } key)
            {
                Storage.PutData(key, game.refund);
            }
        }

        if (game.usedFreeGame)
        {
            Storage.PutData(CardGameRewardsProvider.FreeCardGameTimerKey, game.freeGameBefore);
        }

        Storage.Remove(Key);
    }

    /// <summary>Notes a pick, in the frame in which it is revealed; it spends whatever was paid for it.</summary>
    public void Picked(CardGameRewardConfig reward)
    {
        refund = 0;
        priceKey = null;
        usedFreeGame = false;
        atStake = reward is CardGameLoseRewardConfig && !continued;
        continued = false;
        switch (reward)
        {
            case CardGameEnergyRewardConfig:
                energy += reward.amount;
                break;
            case CardGameMoneyRewardConfig:
                money += reward.amount;
                break;
            case CardGameActivationRewardConfig:
                jewelry += reward.amount;
                break;
            case CardGameChestRewardConfig chest when CardGameWindow.ChestOpened(chest.chestId) is { } opened:
                chestIds.AddRange(Enumerable.Repeat(opened, chest.amount));
                break;
        }

        // A pick moves no balance, and the joker's must reach the file as surely as a win.
        Store(this);
    }

    /// <summary>The chests have been opened, in the frame in which their cards were granted.</summary>
    public void ChestsGranted() => chestIds.Clear();

    /// <summary>The winnings have been paid, in the frame in which the wallet received them. Money paid for the next game stays.</summary>
    public void Collected()
    {
        energy = money = jewelry = 0;
        chestIds.Clear();
        if (refund == 0)
        {
            Storage.Remove(Key);
        }
    }

    /// <summary>The game has been given up or left, which loses all that it holds.</summary>
    public static void Forfeit() => Storage.Remove(Key);

    static void Store(CardGameInPlay game)
    {
        Storage.PutData(Key, game);
        SignalBus.Fire(new SaveGameSignal());
    }

    void Forget()
    {
        energy = money = jewelry = 0;
        chestIds.Clear();
        atStake = continued = false;
    }

    void PayWinnings(ChestRewardProvider? chests)
    {
        var wallet = ManagersHolder.Require<VelderWallet>();
        foreach (var (currency, amount) in (ReadOnlySpan<(VelderCurrencyType, int)>)
                 [(VelderCurrencyType.Energy, energy), (VelderCurrencyType.Money, money), (VelderCurrencyType.Jewelry, jewelry)])
        {
            if (amount > 0)
            {
                wallet.Increase(currency, amount);
            }
        }

        foreach (var kind in chestIds.CountBy(id => id))
        {
            chests?.Grant(kind.Key, kind.Value);
        }
    }
}

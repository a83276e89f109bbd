using Quenloy.Collection.Chests;
using Quenloy.Locations.Dressing;
using Quenloy.Slot;

namespace Quenloy.Collection.CardGame;

/// <summary>
/// The card game that is being played: the teacher, the level, the picks made, the cards still face down and where the joker
/// lies, the continues used, and the money paid for what has not been played yet. It changes in the frame of each deal, pick
/// and payment, so that a game which ends in the middle goes on at the next start exactly as it stood (see
/// <see cref="CardGameWindow"/>), with nothing paid or drawn again.
/// </summary>
/// <remarks>
/// A game that cannot go on, because it was dealt in tutorial mode (which a start does not keep) or by a configuration that
/// no longer has its teacher or its number of levels, is paid out at the next start as its player left it instead: what was won and not at stake is paid as a take would pay it, the price of a game or a continue
/// that bought no pick is given back, and what the joker holds is lost, as giving up would lose it.
/// </remarks>
[Stored]
[WaitsFor(typeof(DressingPrize), typeof(DrawnSpin))]
public sealed class CardGameInPlay : Owed
{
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

    /// <summary>The teacher who deals; -1 for a game that cannot go on at the next start.</summary>
    public int girlId = -1;

    /// <summary>How many levels the configuration that dealt the game had.</summary>
    public int levels;

    /// <summary>The level whose cards lie on the table; past the last once it has been cleared.</summary>
    public int level;

    /// <summary>Every card picked, jokers included, in the order of picking.</summary>
    public List<DealtCard> picks = [];

    /// <summary>The level's cards that are still face down, first the one that the next pick turns over.</summary>
    public List<DealtCard> faceDown = [];

    /// <summary>Where the joker that this level turned over lies, or -1.</summary>
    public int jokerPlace = -1;

    public int continues;

    /// <summary>The climb is over and its winnings wait on the win page; its chests have been opened.</summary>
    public bool won;

    /// <summary>The winnings have been taken with another game paid for, which the final page's button deals.</summary>
    public bool restartPaid;

    /// <summary>What the won game's chests held, until it has been shown after the take.</summary>
    public List<ShownHaul> hauls = [];

    /// <summary>One that can go on waits for its window; one that cannot is paid out as its player left it.</summary>
    public override OwedEnd End => CanGoOnWith(CardGameConfig.Read()) ? OwedEnd.Resumed : OwedEnd.PaidOut;

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    /// <summary>The game in play, or null.</summary>
    public static CardGameInPlay? Find() => Ledger.Find<CardGameInPlay>();

    /// <summary>The game that a game which ended early left for this configuration to go on with, or null.</summary>
    public static CardGameInPlay? FindResumable(CardGameConfig config) => Find() is { } game && game.CanGoOnWith(config) ? game : null;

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
            game.continues++;
        }

        game.Keep();
    }

    /// <summary>A game starts with its first level dealt. The money paid for it, if any, stays on the record until its first pick.</summary>
    /// <param name="girlId">The teacher who deals; -1 for a game that is not to go on at the next start.</param>
    /// <param name="freeGameBefore">When the start used a free game, the moment from which it was free.</param>
    public static void Begin(int girlId, int levels, IEnumerable<CardGameRewardConfig> deal, DateTime? freeGameBefore)
    {
        var game = Find() ?? new CardGameInPlay();
        game.Forget();
        game.girlId = girlId;
        game.levels = levels;
        game.DrawSeed();
        game.Deal(0, deal);
        game.usedFreeGame = freeGameBefore is not null;
        game.freeGameBefore = freeGameBefore ?? default;
        game.Keep();
    }

    /// <summary>Settles, in one frame, what a game that ended in the middle and cannot go on left.</summary>
    protected internal override void PayOut()
    {
        if (!atStake)
        {
            PayWinnings(ManagersHolder.Get<ChestRewardManager>()?.ChestRewardProvider);
        }

        if (refund > 0)
        {
            ManagersHolder.Require<VelderWallet>().Increase(VelderCurrencyType.Money, refund);
            if (priceKey is { } key)
            {
                Storage.PutData(key, refund);
            }
        }

        if (usedFreeGame)
        {
            Storage.PutData(CardGameRewardsProvider.FreeCardGameTimerKey, freeGameBefore);
        }
    }

    /// <summary>
    /// Notes a pick, in the frame in which it is revealed; it spends whatever was paid for it. A pick that clears the level
    /// brings the next one's deal, or null after the last, so that the deal is as fixed as the pick.
    /// </summary>
    public void Picked(CardGameRewardConfig reward, int place, IEnumerable<CardGameRewardConfig>? nextDeal)
    {
        picks.Add(DealtCard.Of(reward));
        if (faceDown.Count > 0)
        {
            faceDown.RemoveAt(0);
        }

        var clears = reward is not CardGameLoseRewardConfig || continued;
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

        if (clears)
        {
            Deal(level + 1, nextDeal ?? []);
        }
        else
        {
            jokerPlace = place;
        }

        // A pick moves no balance, and the joker's must reach the file as surely as a win.
        Keep();
    }

    /// <summary>
    /// Draws from the game's own seed what chance decides after the decision that the record stands for: the cards of its
    /// chests at the win, and the first deal of the game paid for at the restart. A game that goes on after a restart then
    /// finds there what it would have found without one.
    /// </summary>
    public T WithOwnSeed<T>(Func<T> draw)
    {
        using var seeded = Chance();
        return draw();
    }

    /// <summary>The climb is over, in the frame in which its chests were opened; the winnings wait on the win page.</summary>
    public void Won(IEnumerable<ShownHaul> opened)
    {
        hauls = [.. opened];
        chestIds.Clear();
        faceDown.Clear();
        jokerPlace = -1;
        won = true;
        Keep();
    }

    /// <summary>
    /// The winnings have been paid, in the frame in which the wallet received them. Money paid for the next game stays, and
    /// that game waits for the final page's button.
    /// </summary>
    public void Collected()
    {
        energy = money = jewelry = 0;
        chestIds.Clear();
        if (refund == 0)
        {
            Strike();
            return;
        }

        picks.Clear();
        won = false;
        restartPaid = true;

        // Its deal waits for the final page's button, which a restart may come between.
        DrawSeed();
        Keep();
    }

    /// <summary>The chests have all been shown, in the frame in which the last of their windows closed.</summary>
    public void ChestsShown()
    {
        hauls.Clear();
        Keep();
    }

    /// <summary>The game has been given up or left, which loses all that it holds.</summary>
    public static void Forfeit() => Find()?.Strike();

    void Forget()
    {
        energy = money = jewelry = 0;
        chestIds.Clear();
        atStake = continued = won = restartPaid = false;
        picks.Clear();
        hauls.Clear();
        continues = 0;
    }

    void Deal(int dealt, IEnumerable<CardGameRewardConfig> cards)
    {
        level = dealt;
        faceDown = [.. cards.Select(DealtCard.Of)];
        jokerPlace = -1;
    }

    bool CanGoOnWith(CardGameConfig config) => girlId >= 0 && girlId < config.girlConfigs.Count && levels == config.levels.Count;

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

        using var seeded = Chance();
        foreach (var kind in chestIds.CountBy(id => id))
        {
            chests?.Grant(kind.Key, kind.Value);
        }
    }
}

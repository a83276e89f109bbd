using Quenloy.Collection.Chests;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Collection.CardGame;

// The end of a won game: the win page, the payment, and another game with the same teacher.
public sealed partial class CardGameWindow
{
    /// <summary>Which chest each of the cards' chest ids stands for, in the order of opening.</summary>
    static readonly (int OnCard, int Opened)[] ChestIds = [(0, 1), (1, 2), (3, 3)];

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<ChestRewardManager> _chests;
    Queue<ChestHaul> _hauls = [];
    bool _collected;

    /// <summary>The chest that a chest card stands for, or null for none.</summary>
    public static int? ChestOpened(int onCard) => Array.FindIndex(ChestIds, kind => kind.OnCard == onCard) is >= 0 and var index
        ? ChestIds[index].Opened
        : null;

    /// <summary>Pays the game's rewards and flies them off. The chests are shown after the callback.</summary>
    public void CollectRewards(Action animationCallback)
    {
        if (_collected)
        {
            return;
        }

        _collected = true;
        foreach (var reward in _rewards)
        {
            if (CurrencyOf(reward) is { } currency)
            {
                _wallet.Required.Increase(currency, reward.amount);
            }
        }

        CardGameInPlay.Find()?.Collected();
        var hauls = _hauls;
        winPageAnimator.Collect(() =>
        {
            animationCallback();
            ShowChests(hauls);
        });
        ReportCompleted();
    }

    public void OnRestartButtonClicked()
    {
        if (!_collected && (IsTutorial || Dealer.TryPurchase()))
        {
            CollectRewards(() => ShowFinalPage("CardGame/Deal", DoRestart));
        }
    }

    /// <summary>Starts the game that the restart button has paid for.</summary>
    public void DoRestart()
    {
        finalPageButton.Clicked -= DoRestart;
        girlsController.Object.SetParent(girlsParent);
        StopAllRoutines();
        girlsController.Reset();
        rewardsPanel.Reset();
        takeRewardsButton.Hidden();
        backButton.Object.Active = true;
        ResetClimb();
        _collected = false;
        SelectGirl(_girlId);
    }

    static VelderCurrencyType? CurrencyOf(CardGameRewardConfig reward) => reward switch
    {
        CardGameActivationRewardConfig => VelderCurrencyType.Jewelry,
        CardGameEnergyRewardConfig => VelderCurrencyType.Energy,
        CardGameMoneyRewardConfig => VelderCurrencyType.Money,
        _ => null,
    };

    static void ShowChests(Queue<ChestHaul> hauls)
    {
        if (hauls.TryDequeue(out var haul))
        {
            haul.Show(() => ShowChests(hauls));
        }
        else
        {
            CardGameInPlay.Find()?.ChestsShown();
        }
    }

    // Ends the climb wherever it is. From here the only way out is through the rewards, so that none is lost by a slip.
    void Win()
    {
        if (_gameEnded)
        {
            return;
        }

        _gameEnded = true;
        _currentStep = CardGameStep.None;

        // The chests are opened as the game is won, which only the rewards lead out of, so that the dice that decide
        // their cards are thrown at the same turn wherever the game ends after it. They are shown after the take.
        var game = CardGameInPlay.Find();
        var opened = game is null ? GrantChests() : game.WithOwnSeed(GrantChests);
        _hauls = new Queue<ChestHaul>(opened.Select(kind => kind.Haul));
        game?.Won(opened.Select(kind => ShownHaul.Of(kind.ChestId, kind.Haul)));
        StopAllRoutines();
        backButton.Hidden();
        After(Wait.Seconds(PagePause), ShowWinPage);
    }

    void ShowWinPage()
    {
        winRewardsPanel.UpdateValues(_rewards);
        ShowPage(winPage);
        SignalBus.Fire(new CompleteEventStep("WaitForWin"));
        _deal?.Kill();
        foreach (var card in cards)
        {
            card.Reset();
        }

        Sounds.Play("fanfare");
        winPageAnimator.Appear();
    }

    void OnTakeButtonClicked() => CollectRewards(() => ShowFinalPage("Buttons/Continue", Close));

    void ShowFinalPage(string buttonTerm, Action next)
    {
        ShowPage(finalPage);
        girlsController.Object.SetParent(finalGirlsParent);
        finalPageButton.OnClick(next).Caption.Term = buttonTerm;
    }

    List<(int ChestId, ChestHaul Haul)> GrantChests()
    {
        if (_chests.Value?.ChestRewardProvider is not { } provider)
        {
            return [];
        }

        var won = _rewards.OfType<CardGameChestRewardConfig>().ToLookup(chest => chest.chestId, chest => chest.amount);
        return [.. ChestIds.Select(kind => (kind.Opened, provider.Grant(kind.Opened, won[kind.OnCard].Sum())))];
    }
}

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
    bool _collected;

    /// <summary>Pays the game's rewards and flies them off. The chests open after the callback.</summary>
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

        var chests = _rewards.OfType<CardGameChestRewardConfig>().ToLookup(chest => chest.chestId, chest => chest.amount);
        winPageAnimator.Collect(() =>
        {
            animationCallback();
            OpenChests(chests, 0);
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
        _continueTries = _currentLevel = 0;
        _gameEnded = _loseContinueFlag = _collected = false;
        (_rewards, _selectedCard) = ([], null);
        SelectGirl(_girlId);
    }

    static VelderCurrencyType? CurrencyOf(CardGameRewardConfig reward) => reward switch
    {
        CardGameActivationRewardConfig => VelderCurrencyType.Jewelry,
        CardGameEnergyRewardConfig => VelderCurrencyType.Energy,
        CardGameMoneyRewardConfig => VelderCurrencyType.Money,
        _ => null,
    };

    // Ends the climb wherever it is. From here the only way out is through the rewards, so that none is lost by a slip.
    void Win()
    {
        if (_gameEnded)
        {
            return;
        }

        (_gameEnded, _currentStep) = (true, CardGameStep.None);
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

    void OpenChests(ILookup<int, int> amounts, int kind)
    {
        var (onCard, opened) = ChestIds[kind];
        Action? next = kind + 1 < ChestIds.Length ? () => OpenChests(amounts, kind + 1) : null;
        _chests.Value?.ChestRewardProvider.OpenChest(opened, amounts[onCard].Sum(), next);
    }
}

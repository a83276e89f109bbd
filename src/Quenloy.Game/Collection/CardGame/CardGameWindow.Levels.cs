using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Collection.CardGame;

// The climb: deal, pick and reveal, level after level, and what the joker costs.
public sealed partial class CardGameWindow
{
    const float DealDelay = 0.3f;
    const float RevealPause = 0.6f;
    const float ResultPause = 1;
    const float ReturnPause = 0.3f;
    const float PagePause = 0.5f;

    /// <summary>Every card picked in this game, jokers included.</summary>
    List<CardGameRewardConfig> _rewards = [];

    /// <summary>The level's cards that are still face down; the next pick turns out to be the first.</summary>
    Queue<CardGameRewardConfig> _levelRewards = [];

    /// <summary>The next level's cards, drawn in the frame in which a pick clears this one; null after the last.</summary>
    List<CardGameRewardConfig>? _nextDeal;

    Card? _selectedCard;
    CardGameStep _currentStep;
    Sequence? _deal;
    int _currentLevel;
    int _continueTries;
    bool _loseContinueFlag;

    /// <summary>A continue has been bought at this level, so that its pick clears the level whatever it turns over.</summary>
    bool _continued;
    bool _gameEnded;

    bool PickedJoker => _rewards[^1] is CardGameLoseRewardConfig;

    bool HasContinuesLeft => _continueTries < _config.continueTryAmount;

    // Asked at each deal, so that a deck stacked while a game goes on deals its next level.
    static CardGameRewardsProvider Provider => ManagersHolder.Require<CardGameRewardsProvider>();

    public void OnCardClicked(Card card)
    {
        if (_currentStep == CardGameStep.SelectCardStep)
        {
            _selectedCard = card;
        }
    }

    public void OnBuyTryButtonClicked()
    {
        if (Till.TryPay(_config.continuePrice))
        {
            ContinueBought();
        }
    }

    public void OnGiveUp()
    {
        if (HasContinuesLeft)
        {
            Windows.Open(WindowsList.DontGiveUpWindow, _rewards, (Action)ContinueBought, (Action)Forfeit, _config.continuePrice);
        }
        else
        {
            Forfeit();
        }
    }

    public void IncreaseContinueTries()
    {
        _continueTries++;
        HideSpentContinues();
    }

    void HideSpentContinues()
    {
        if (!HasContinuesLeft)
        {
            buyTryButton.Hidden();
        }
    }

    void ResetClimb()
    {
        _rewards = [];
        _selectedCard = null;
        _currentLevel = 0;
        _continueTries = 0;
        _loseContinueFlag = false;
        _continued = false;
        _nextDeal = null;
        _gameEnded = false;
    }

    // In the frame of the payment, which the pick that it buys then spends.
    void ContinueBought()
    {
        CardGameInPlay.Paid(_config.continuePrice, priceKey: null);
        _loseContinueFlag = true;
        IncreaseContinueTries();
    }

    void Forfeit()
    {
        CardGameInPlay.Forfeit();
        Close();
        ReportCompleted();
    }

    void ReportCompleted() => SignalBus.Fire(new CardGameCompletedSignal { GirlId = _girlId, StepsAmount = _currentLevel + 1 });

    /// <param name="deal">The first level's cards.</param>
    /// <param name="jokerPlace">Where the joker lies face up on the first level, for a game that goes on after it; -1 for none.</param>
    /// <param name="continueBought">Whether that joker's continue has been bought.</param>
    IEnumerator<Wait> PlayLevels(List<CardGameRewardConfig>? deal, int jokerPlace = -1, bool continueBought = false)
    {
        for (; deal is not null; deal = _nextDeal)
        {
            _levelRewards = new Queue<CardGameRewardConfig>(deal);
            _continued = false;
            Deal(jokerPlace);
            if (jokerPlace < 0)
            {
                yield return StartRoutine(Pick());
            }

            if (PickedJoker && !_continued)
            {
                if (!continueBought)
                {
                    yield return StartRoutine(WaitForContinue(atOnce: jokerPlace >= 0));
                }

                _continued = true;
                yield return StartRoutine(Pick());
            }
            else
            {
                ReturnCards(withAnimation: true);
                yield return Wait.Seconds(ReturnPause);
            }

            (jokerPlace, continueBought) = (-1, false);
            foreach (var card in cards)
            {
                yield return card.Disappear(withAnimation: true)!;
            }

            _currentLevel++;
            takeRewardsButton.Object.Active = true;
            SignalBus.Fire(new CardGameChangeLevelSignal { Level = _currentLevel });
        }

        Win();
    }

    /// <param name="jokerPlace">Where the joker already lies face up, or -1.</param>
    void Deal(int jokerPlace = -1)
    {
        _currentStep = CardGameStep.StartStep;
        levelIndicator.SetLevel(_currentLevel);
        _deal = new Sequence(this).AppendInterval(DealDelay).OnComplete(() => SetCardsInteractable(true));
        SetCardsInteractable(false);
        foreach (var card in cards)
        {
            card.Reset();
            _deal.AppendCallback(() => Sounds.Play(cardClip)).Append(card.Appear());
        }

        if (jokerPlace >= 0)
        {
            cards[jokerPlace].LayFaceUp(_rewards[^1]);
        }

        SwayFaceDownCards();
    }

    IEnumerator<Wait> Pick()
    {
        _currentStep = CardGameStep.SelectCardStep;
        yield return Wait.Until(() => _selectedCard is not null);

        var picked = _selectedCard!;
        _selectedCard = null;
        _currentStep = CardGameStep.None;
        _rewards.Add(_levelRewards.Dequeue());
        _nextDeal = !PickedJoker || _continued ? Provider.GetRewards(_girlId, _currentLevel + 1) : null;
        CardGameInPlay.Find()?.Picked(_rewards[^1], cards.Index().First(entry => entry.Item == picked).Index, _nextDeal);
        if (PickedJoker)
        {
            takeRewardsButton.Hidden();
        }

        picked.StopIdleRotation();
        Sounds.Play(cardClip);
        yield return picked.Rotate(_rewards[^1]);

        Sounds.Play(PickedJoker ? "lose" : "win-small");
        picked.SelectAnimation();
        foreach (var other in cards.Where(card => card != picked))
        {
            other.DeselectAnimation();
        }

        if (!PickedJoker)
        {
            yield return StartRoutine(RevealTheRest());
        }

        rewardsPanel.UpdateValues(_rewards);
        yield return Wait.Seconds(ResultPause);
    }

    IEnumerator<Wait> RevealTheRest()
    {
        yield return Wait.Seconds(RevealPause);
        foreach (var card in cards.Where(card => !card.rotated))
        {
            card.Rotate(_levelRewards.Dequeue());
        }

        Sounds.Play(cardClip);
        yield return Wait.Seconds(RevealPause);
    }

    /// <param name="atOnce">Whether the lose page is shown at once, as for a game that goes on where it stood.</param>
    IEnumerator<Wait> WaitForContinue(bool atOnce)
    {
        SignalBus.Fire(new CompleteEventStep("CardGameWaitForJoker"));
        _currentStep = CardGameStep.LoseStep;
        if (!atOnce)
        {
            yield return Wait.Seconds(PagePause);
        }

        ShowLosePage();
        ReturnCards(withAnimation: false);
        yield return Wait.Until(() => _loseContinueFlag);

        _loseContinueFlag = false;
        SwayFaceDownCards();
        ShowPage(cardGamePage);
        SignalBus.Fire(new CardGameContinuePurchaseSignal());
    }

    void ShowLosePage()
    {
        // The tutorial hides every way out, but must not hold a player who cannot buy the way on.
        if (!buyTryButton.Object.Active || !Till.CanPay(_config.continuePrice))
        {
            giveUpButton.Object.Active = true;
        }

        loseText.Term = HasContinuesLeft ? "CardGame/JokerText" : "CardGame/LastJokerText";
        ShowPage(losePage);
    }

    void SetCardsInteractable(bool interactable)
    {
        foreach (var card in cards)
        {
            card.Interactable = interactable;
        }
    }

    void SwayFaceDownCards()
    {
        foreach (var (place, card) in cards.Index())
        {
            if (!card.rotated)
            {
                card.StartIdleRotation(revert: int.IsEvenInteger(place));
            }
        }
    }

    void ReturnCards(bool withAnimation)
    {
        foreach (var card in cards)
        {
            card.ResetPosition(withAnimation);
        }
    }
}

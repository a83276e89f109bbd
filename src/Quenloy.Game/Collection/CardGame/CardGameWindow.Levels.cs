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

    Card? _selectedCard;
    CardGameStep _currentStep;
    Sequence? _deal;
    int _currentLevel;
    int _continueTries;
    bool _loseContinueFlag;
    bool _gameEnded;

    bool PickedJoker => _rewards[^1] is CardGameLoseRewardConfig;

    bool HasContinuesLeft => _continueTries < _config.continueTryAmount;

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

    IEnumerator<Wait> PlayLevels()
    {
        while (_provider.Required.GetRewards(_girlId, _currentLevel) is { } drawn)
        {
            _levelRewards = new Queue<CardGameRewardConfig>(drawn);
            Deal();
            yield return StartRoutine(Pick());
            if (PickedJoker)
            {
                yield return StartRoutine(WaitForContinue());
                yield return StartRoutine(Pick());
            }
            else
            {
                ReturnCards(withAnimation: true);
                yield return Wait.Seconds(ReturnPause);
            }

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

    void Deal()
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
        CardGameInPlay.Find()?.Picked(_rewards[^1]);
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

    IEnumerator<Wait> WaitForContinue()
    {
        SignalBus.Fire(new CompleteEventStep("CardGameWaitForJoker"));
        _currentStep = CardGameStep.LoseStep;
        yield return Wait.Seconds(PagePause);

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

using Quenloy.Collection.Chests;
using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.CardGame;

/// <summary>
/// The teachers' card game. This file sets the window up and starts a game;
/// the others play its levels and pay its winnings.
/// </summary>
public sealed partial class CardGameWindow : AnimatedWindow
{
    public const string FreeCardGameTimerKey = CardGameRewardsProvider.FreeCardGameTimerKey;

    const float TeacherCardPause = 0.4f;

    public required Button backButton;
    public required Button infoButton;
    public required Button currencyButton;
    public required AudioClip? cardClip;

    public required SceneObject selectGirlPage;
    public required Countdown timer;
    public required SceneObject timerText;

    /// <summary>By member id.</summary>
    public required IReadOnlyList<TeacherCard> teacherCards;

    public required IReadOnlyList<TeacherCard> teacherCardsAppearOrder;

    public required SceneObject cardGamePage;
    public required SceneObject girlsParent;
    public required CardGameGirlsController girlsController;
    public required CardGameLevelIndicator levelIndicator;
    public required IReadOnlyList<Card> cards;
    public required SceneObject pickPrompt;
    public required CardGameRewardsPanel rewardsPanel;
    public required Button takeRewardsButton;

    public required SceneObject losePage;
    public required Label loseText;
    public required Button giveUpButton;
    public required Button buyTryButton;
    public required Label buyTryPrice;

    public required SceneObject winPage;
    public required CardGameRewardsPanel winRewardsPanel;
    public required WinPageAnimator winPageAnimator;
    public required Button takeButton;
    public required Button restartButton;
    public required Label restartButtonPrice;

    public required SceneObject finalPage;

    /// <summary>Where on the final page the teacher stands.</summary>
    public required SceneObject finalGirlsParent;

    public required Button finalPageButton;

    GameManagerReference<DataStorage> _storage;
    GameManagerReference<CardGameRewardsProvider> _provider;
    CardGameConfig _config = new();
    int _girlId;
    DateTime _timeLeft;
    bool _loungeFaded;

    // The room behind the window waits for the end of a closing to come back.
    protected override bool BackCloses => true;

    bool IsTutorial => _provider.Value is { IsTutorial: true };

    TeacherCard Dealer => teacherCards.First(card => card.BonusType == _config.girlConfigs[_girlId].bonusType);

    /// <summary>Starts a game that has been paid for, or is free.</summary>
    public void SelectGirl(int girlId)
    {
        _girlId = girlId;
        SetTable();

        // A game paid for at the restart is dealt, and draws its own seed, from the seed drawn with its payment: the same
        // game whether or not the window ended on the final page before its button was pressed.
        var deal = CardGameInPlay.Find() is { restartPaid: true } paid ? paid.WithOwnSeed(() => Begin(girlId)) : Begin(girlId);
        StartRoutine(PlayLevels(deal));
        SignalBus.Fire(new CardGameStartedSignal { GirlId = girlId });
    }

    /// <summary>Deals the first level, and notes the game in play with whether it used a free game; answers the deal.</summary>
    List<CardGameRewardConfig>? Begin(int girlId)
    {
        var deal = Provider.GetRewards(girlId, 0);
        DateTime? freeFrom = null;
        if (Clock.Now >= _timeLeft)
        {
            freeFrom = _timeLeft;
            _timeLeft = Clock.Now.AddMinutes(_config.freeGameCooldownMinutes);
            _storage.Required.PutData(FreeCardGameTimerKey, _timeLeft);
        }

        // The tutorial's mode ends with the game, so a game dealt in it is settled rather than gone on with.
        CardGameInPlay.Begin(IsTutorial ? -1 : girlId, _config.levels.Count, deal ?? [], freeFrom);
        return deal;
    }

    protected override void OnInit(WindowArgs args)
    {
        _config = CardGameConfig.Read();
        foreach (var (card, girl) in teacherCards.Zip(_config.girlConfigs))
        {
            card.Initialize(girl);
        }

        ShowPage(selectGirlPage);
        takeRewardsButton.Hidden();
        ConnectButtons();
        _timeLeft = _storage.Required.TryGetData(FreeCardGameTimerKey, Clock.Now);
        buyTryPrice.Text = $"{_config.continuePrice}";
        if (IsTutorial)
        {
            ShutWaysOut();
        }

        if (CardGameInPlay.FindResumable(_config) is { } left)
        {
            GoOn(left);
        }
        else
        {
            StartRoutine(ShowTeacherCards());
        }
    }

    protected override void OnAppearing() => FadeTheLounge(true);

    protected override void OnUpdate()
    {
        var left = _timeLeft - Clock.Now;
        timer.Object.Active = timerText.Active = left > TimeSpan.Zero;
        timer.Show(left);
        pickPrompt.Active = _currentStep == CardGameStep.SelectCardStep && cards[0].Interactable;
    }

    // Leaving a game before its rewards are taken gives it up.
    protected override void OnClosing() => CardGameInPlay.Forfeit();

    protected override void OnClose()
    {
        FadeTheLounge(false);
        base.OnClose();
    }

    // A window put away without its closing, as the way from the out-of-coins window to the machine puts away what lies
    // under it, leaves its game in play; the lounge must still get its controls back, or it has no way out.
    protected override void OnDestroy()
    {
        if (_loungeFaded)
        {
            FadeTheLounge(false);
        }
    }

    void FadeTheLounge(bool faded)
    {
        _loungeFaded = faded;
        SignalBus.Fire(new TeacherFade { Type = TeacherBonusType.None, Value = faded });
    }

    void SetTable(int clearedLevels = 0)
    {
        ShowPage(cardGamePage);
        girlsController.Initialize(_girlId);
        girlsController.ShowLevel(clearedLevels);
        foreach (var card in cards)
        {
            card.Initialize(_girlId);
        }

        restartButtonPrice.Text = $"{Dealer.UnlockPrice}";
    }

    /// <summary>
    /// Goes on with the game that a game which ended early left, exactly where it stood: its price is paid, its picks are
    /// made and its cards lie where they lay. Nothing is paid or drawn again, and it is not announced as a new game.
    /// </summary>
    void GoOn(CardGameInPlay left)
    {
        _girlId = left.girlId;
        _currentLevel = left.level;
        _continueTries = left.continues;
        HideSpentContinues();
        _rewards = [.. left.picks.Select(card => card.ToReward())];
        SetTable(clearedLevels: left.level);
        rewardsPanel.UpdateValues(_rewards);
        takeRewardsButton.Object.Active = left.level > 0 && left.jokerPlace < 0;
        if (left.restartPaid)
        {
            _collected = true;
            backButton.Hidden();
            ShowFinalPage("CardGame/Deal", DoRestart);
            ShowChests(new Queue<ChestHaul>(left.hauls.Select(haul => haul.ToHaul())));
        }
        else if (left.won)
        {
            _hauls = new Queue<ChestHaul>(left.hauls.Select(haul => haul.ToHaul()));
            _gameEnded = true;
            backButton.Hidden();
            ShowWinPage();
        }
        else if (left.faceDown.Count == 0)
        {
            // Its last level was cleared as it ended.
            Win();
        }
        else
        {
            StartRoutine(PlayLevels([.. left.faceDown.Select(card => card.ToReward())], left.jokerPlace, continueBought: left.continued));
        }
    }

    void ConnectButtons()
    {
        foreach (var card in cards)
        {
            card.OnCardClicked += OnCardClicked;
        }

        infoButton.Clicked += () => Windows.Open(WindowsList.CardGameInfoWindow);
        currencyButton.Clicked += () => Windows.Open(WindowsList.InappShopWindow);
        buyTryButton.Clicked += OnBuyTryButtonClicked;
        giveUpButton.Clicked += OnGiveUp;
        takeRewardsButton.Clicked += Win;
        takeButton.Clicked += OnTakeButtonClicked;
        restartButton.Clicked += OnRestartButtonClicked;
    }

    void ShutWaysOut()
    {
        giveUpButton.Hidden();
        currencyButton.Hidden();
        infoButton.Hidden();
        restartButton.Hidden();
        takeRewardsButton.Interactable = false;
        backButton.Interactable = false;
    }

    void ShowPage(SceneObject shown)
    {
        foreach (var page in (ReadOnlySpan<SceneObject>)[selectGirlPage, cardGamePage, losePage, winPage, finalPage])
        {
            page.Active = page == shown;
        }
    }

    IEnumerator<Wait> ShowTeacherCards()
    {
        foreach (var card in teacherCardsAppearOrder)
        {
            card.Appear();
            Sounds.Play(cardClip);
            yield return Wait.Seconds(TeacherCardPause);
        }
    }
}

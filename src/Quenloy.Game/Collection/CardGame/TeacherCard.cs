using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.CardGame;

/// <summary>A teacher on the choice page, with whom a game is locked, free or to be paid for.</summary>
public sealed class TeacherCard : Component
{
    public const string UnlockPricePrefixKey = "CardGameUnlock_";
    public const string FreeCardGameTimerKey = CardGameRewardsProvider.FreeCardGameTimerKey;

    const float FadeSeconds = 1;

    /// <summary>The whole card, which starts a free game.</summary>
    public required Button mainButton;

    /// <summary>Says so while <see cref="mainButton"/> would.</summary>
    public required SceneObject freeSign;

    public required Button purchaseButton;
    public required SceneObject unlockPanel;
    public required Label unlockPrice;
    public required MoveElement moveElement;
    public required CanvasGroup canvasGroup;
    public Action? onSelected;
    public bool isUnlocked;

    /// <summary>Called once the card knows whether it is unlocked.</summary>
    public Action<TeacherCard>? onUnlock;

    GameManagerReference<DataStorage> _storage;
    GameManagerReference<TeacherBonusManager> _teachers;
    CardGameGirlConfig _config = new();
    DateTime _timer;

    /// <summary>The money that a paid game costs now.</summary>
    public int UnlockPrice { get; private set; }

    public TeacherBonusType BonusType => _config.bonusType;

    bool IsFree => Clock.Now >= _timer;

    string PriceKey => UnlockPricePrefixKey + BonusType;

    public void Initialize(CardGameGirlConfig config)
    {
        _config = config;
        isUnlocked = config.IsUnlockedBy(_teachers.Value?.GetBonus(BonusType));
        onUnlock?.Invoke(this);
        unlockPanel.Active = !isUnlocked;

        _timer = _storage.Required.TryGetData(FreeCardGameTimerKey, Clock.Now);
        var storedPrice = _storage.Required.TryGetData(PriceKey, config.unlockPrice);
        UnlockPrice = storedPrice <= 0 || IsFree ? config.unlockPrice : storedPrice;
        unlockPrice.Text = $"{UnlockPrice}";
        ShowOffer();
    }

    /// <summary>Pays for a game, which makes the next one dearer.</summary>
    public bool TryPurchase()
    {
        if (!Till.TryPay(UnlockPrice))
        {
            return false;
        }

        CardGameInPlay.Paid(UnlockPrice, PriceKey);
        UnlockPrice = (int)(_config.unlockMultiplier * UnlockPrice);
        _storage.Required.PutData(PriceKey, UnlockPrice);
        return true;
    }

    /// <summary>Presses whichever of the two buttons is on offer.</summary>
    public void Choose() => (IsFree ? mainButton : purchaseButton).Click();

    public void Appear()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksRaycasts = true;
        moveElement.Appear();
        canvasGroup.TweenAlpha(1, FadeSeconds);
    }

    protected override void OnCreate()
    {
        mainButton.Clicked += () => onSelected?.Invoke();
        purchaseButton.Clicked += () =>
        {
            if (TryPurchase())
            {
                onSelected?.Invoke();
            }
        };
    }

    protected override void OnUpdate() => ShowOffer();

    void ShowOffer()
    {
        var free = IsFree;
        mainButton.Interactable = freeSign.Active = isUnlocked && free;
        purchaseButton.Object.Active = isUnlocked && !free;
    }
}

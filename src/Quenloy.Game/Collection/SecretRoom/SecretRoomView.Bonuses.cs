using Quenloy.Collection.Dossier;
using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.SecretRoom;

// The three buttons that act on the selected teacher: her next level, her paid bonus and her free one.
public sealed partial class SecretRoomView
{
    public const string FreeBonusKey = "FreeBonusExpirationDate";
    public const int PaidBonusPrice = 1;

    const string FreeTerm = "Buttons/Free";
    const float FreeIconFlightSeconds = 0.6f;

    public static readonly TimeSpan PaidBonusTime = TimeSpan.FromHours(4);
    public static readonly TimeSpan FreeBonusTime = TimeSpan.FromMinutes(15);

    static readonly TimeSpan FreeBonusLock = TimeSpan.FromHours(24);

    public required Button increaseLevelButton;
    public required Label increaseLevelText;
    public required SceneObject maxLevelButton;
    public required Button bonusButton;
    public required Image bonusIcon;
    public required Image bonusIconBack;
    public required Button freeBonusButton;
    public required Countdown freeBonusText;
    public required Image freeBonusIcon;
    public required Image freeBonusIconBack;

    DateTime _freeBonusExpirationDate;
    Tween? _flySequence;
    bool _experienceButtonBlocker;
    bool _isBuyFromDossier;
    TeacherBonusType _dossierType;

    BigInteger JewelryOwned => _wallet.Required.GetCurrency(VelderCurrencyType.Jewelry);

    bool FreeBonusLocked => Clock.Now < _freeBonusExpirationDate;

    static Material? GreyIf(bool off) => off ? Material.Grayscale : null;

    static bool PaidBonusRuns(TeacherView? view) => view is { BonusRuns: true, freeBonus: false };

    void SetUpBonuses()
    {
        _freeBonusExpirationDate = _data.Required.TryGetData(FreeBonusKey, DateTime.MinValue);
        increaseLevelButton.Clicked += TryIncreaseLevel;
        bonusButton.Clicked += BonusButtonClicked;
        freeBonusButton.Clicked += FreeBonusButtonClicked;
        this.Subscribe<BuyLevelSignal>(OnBuy);
    }

    void TryIncreaseLevel()
    {
        if (!_experienceButtonBlocker && SelectedView is { } view)
        {
            UpgradeTeacher(view.GetBonusType);
        }
    }

    // The dossier comes back after the level's celebration, so it is asked for only once the level is paid:
    // a purchase that fell short must not leave it waiting for some later level.
    void OnBuy(BuyLevelSignal signal) => UpgradeTeacher(signal.Type, () =>
    {
        _isBuyFromDossier = true;
        _dossierType = signal.Type;
        signal.OnSuccess?.Invoke();
    });

    void UpgradeTeacher(TeacherBonusType type, Action? onSuccess = null)
    {
        if (_teachers.Value?.GetBonus(type) is not { IsAtLastLevel: false } teacher || !Till.TryPay(teacher.UpgradePrice))
        {
            return;
        }

        onSuccess?.Invoke();
        teacher.LevelUp();

        // The dossier may have raised another teacher; the panel stays with the one whom its buttons act on.
        DescribeSelected();
    }

    void UpdateIncreaseLevelButton(TeacherBonusNew teacher)
    {
        increaseLevelText.Text = teacher.UpgradePrice > 0 ? $"{teacher.UpgradePrice}" : Localization.Translate(FreeTerm);
        maxLevelButton.Active = teacher.IsAtLastLevel;
    }

    void BonusButtonClicked()
    {
        if (SelectedView is not { Teacher: not null } view)
        {
            return;
        }

        if (JewelryOwned < PaidBonusPrice)
        {
            HideControls(true);
            Windows.Open(WindowsList.SecretRoomJewelryShopWindow, new Action(() => HideControls(false)), bottomPanel.Object);
        }
        else if (!PaidBonusRuns(view))
        {
            _wallet.Required.Decrease(VelderCurrencyType.Jewelry, PaidBonusPrice);
            view.freeBonus = false;
            StartBonus(view, PaidBonusTime);
        }
    }

    void FreeBonusButtonClicked()
    {
        if (SelectedView is not { Teacher: not null } view || FreeBonusLocked || _flySequence is { IsActive: true })
        {
            return;
        }

        // The lock runs from the icon's landing, but is stored now as well: quitting in mid-flight must not keep the gift open.
        _data.Required.PutData(FreeBonusKey, Clock.Now + FreeBonusLock);
        var home = freeBonusIcon.Object.Position;
        var landing = Clock.Now + TimeSpan.FromSeconds(FreeIconFlightSeconds);
        _flySequence = freeBonusIcon.TweenWorldPosition(view.FlyPoint.WorldPosition, FreeIconFlightSeconds).OnComplete(() =>
        {
            // A flight that the background held up lands late; the day's lock still counts from when it should have
            // landed, as it does for a game that was ended in mid-flight.
            _freeBonusExpirationDate = (Clock.Now < landing ? Clock.Now : landing) + FreeBonusLock;
            _data.Required.PutData(FreeBonusKey, _freeBonusExpirationDate);
            freeBonusIcon.At(home);
        });

        // Free minutes on top of paid hours leave the bonus a paid one.
        if (!view.BonusRuns)
        {
            view.freeBonus = true;
        }

        StartBonus(view, FreeBonusTime);
    }

    // A free bonus moves no balance, and would otherwise wait for the next save to reach the file.
    void StartBonus(TeacherView view, TimeSpan time)
    {
        Sounds.Play("sparkle");
        _teachers.Required.TryStartBonus(view.GetBonusType, time, additional: true);
        SignalBus.Fire(new SaveGameSignal());
    }

    void ShowBonusButtons()
    {
        if (FreeBonusLocked)
        {
            freeBonusText.Show(_freeBonusExpirationDate - Clock.Now);
        }
        else if (freeBonusText.Label.Term is null)
        {
            freeBonusText.Label.Term = FreeTerm;
        }

        freeBonusIcon.Material = freeBonusIconBack.Material = GreyIf(FreeBonusLocked);
        bonusIcon.Material = bonusIconBack.Material = GreyIf(PaidBonusRuns(SelectedView) && JewelryOwned >= PaidBonusPrice);
    }
}

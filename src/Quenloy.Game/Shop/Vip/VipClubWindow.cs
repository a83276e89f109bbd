/*
 * Shows the player's VIP standing and one page per level. ShowStanding fills the header from the
 * wallet and the next level's config, then picks the page to open; the arrows call ShowPage with a
 * neighbouring number. Updates of the VIP points repeat ShowStanding, except during a take.
 * ShowPage keeps its level in _selectedPage, and Take grants the rewards of that level, so the
 * page must not change between the two.
 */
using Quenloy.Collection.Cards;
using Quenloy.Shop.Stalls;

namespace Quenloy.Shop.Vip;

/// <summary>Shows the way to the next VIP level, pages through the levels, and hands out the rewards of those reached.</summary>
public sealed partial class VipClubWindow : AnimatedWindow
{
    public required Label currentLevelText;
    public required ProgressBar slider;
    public required SceneObject nextLevelToParent;
    public required Label vipPointsLeftText;
    public required Label vipLevelToText;
    public required Button refillButton;

    public required Label vipLevelRewardsTitle;
    public required Button previousPageButton;
    public required Button nextPageButton;
    public required SceneObject content;
    public required List<VipClubPermanentBonusView> permanentBonusViews;
    public required SceneObject finalPageText;

    public required SceneObject footer;

    /// <summary>The first is the one that flies to the chat.</summary>
    public required List<VipClubLevelRewardView> levelRewardViews;

    public required Button takeButton;
    public required SceneObject takenObject;

    GameManagerReference<VipClubManager> _club;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<CardCollectionManager> _collection;
    /// <summary>
    /// A level number from 1 to FinalPage.
    /// </summary>
    int _selectedPage;

    VipClubManager Club => _club.Required;

    /// <summary>A page for each level, and this one after them.</summary>
    int FinalPage => Club.LevelsTotal + 1;

    protected override void OnStart()
    {
        refillButton.Clicked += ShopButton.OpenShop;
        takeButton.Clicked += Take;
        // No bounds check is needed, as ShowPage hides the arrow at either end.
        previousPageButton.Clicked += () => ShowPage(_selectedPage - 1);
        nextPageButton.Clicked += () => ShowPage(_selectedPage + 1);
        ShowStanding();
        this.Subscribe<VelderWalletUpdate>(update =>
        {
            // A take reads which rows are active, so points that arrive meanwhile must not switch
            // the page under it.
            if (update.VelderCurrencyType == VelderCurrencyType.VipPoints && !_isTaking)
            {
                ShowStanding();
            }
        });
        SignalBus.Fire(new VipWindowOpenSignal());
    }

    static string TermOf(VipClubPermanentBonusType bonus) => bonus switch
    {
        VipClubPermanentBonusType.MaxEnergy => "Status/Vip1_3",
        VipClubPermanentBonusType.EnergyCooldown => "Status/Vip1_4",
        VipClubPermanentBonusType.SlotRewards => "Status/Vip2_2",
        _ => "Status/Vip2_3",
    };

    void ShowStanding()
    {
        ShowHeader();
        var unclaimed = Enumerable.Range(1, Club.CurrentLevel).Where(level => !Club.IsRewardClaimed(level));
        // Opens the lowest reached level that is not taken: at level 3 with 1 and 2 taken, page 3.
        // With all taken it is page 4, which is the final page if 3 is the top; at level 0 it is
        // page 1.
        ShowPage(unclaimed.FirstOrDefault(Club.CurrentLevel + 1));
    }

    void ShowHeader()
    {
        currentLevelText.Text = $"{Club.CurrentLevel}";
        var next = Club.GetLevelConfig(Club.CurrentLevel + 1);
        nextLevelToParent.Active = next is not null;
        if (next is null)
        {
            slider.Value = 1;
            slider.Label.Term = "SecretRoom/Level_Maximum";
            return;
        }

        var points = _wallet.Required.GetCurrency(VelderCurrencyType.VipPoints);
        // The cast comes first because whole-number division would give 0 until the level is full:
        // 75 of 100 must give 0.75.
        slider.Value = (float)points / next.levelPoints;
        slider.Label.Text = $"{points}/{next.levelPoints}";
        vipPointsLeftText.Text = $"{next.levelPoints - points}";
        vipLevelToText.SetTerm("Vip/Level", Club.CurrentLevel + 1);
    }

    void ShowPage(int level)
    {
        _selectedPage = level;
        vipLevelRewardsTitle.SetTerm("Status/StatusBenefits", level);
        var reached = level <= Club.CurrentLevel;
        var claimed = Club.IsRewardClaimed(level);
        takeButton.Object.Active = reached && !claimed;
        takenObject.Active = reached && claimed;
        // The final page has no level config; the rows keep their old content, which is then
        // hidden with its parent.
        if (Club.GetLevelConfig(level) is { } config)
        {
            permanentBonusViews.ForEach(view => ShowBonus(view, config.permanentBonuses.Find(bonus => bonus.bonusType == view.bonusType)));
            levelRewardViews.ForEach(view => ShowReward(view, config.levelRewards.Find(reward => reward.rewardType == view.rewardType)));
        }

        footer.Active = content.Active = nextPageButton.Object.Active = level < FinalPage;
        finalPageText.Active = level >= FinalPage;
        previousPageButton.Object.Active = level > 1;
    }

    static void ShowBonus(VipClubPermanentBonusView view, VipClubLevelPermanentBonus? bonus)
    {
        view.row.Active = bonus is not null;
        view.text.SetTerm(TermOf(view.bonusType), bonus?.bonusAmount);
    }

    void ShowReward(VipClubLevelRewardView view, VipClubLevelReward? reward)
    {
        var isChest = view.rewardType == VipClubLevelRewardType.Chest;
        // Repeats the card-set condition of VipClubManager.Claim, so that no chest is shown while
        // no set is unlocked. Take also reads this flag to list what it owes.
        view.row.Active = reward is not null && (!isChest || _collection.Value is { AnySetUnlocked: true });
        // A view without a text skips this; a missing reward leaves a bare plus sign in a hidden
        // row.
        view.text?.Text = $"+{reward?.rewardAmount}";
        if (isChest && reward is not null)
        {
            view.icon.Sprite = Sprite.Load(Icons.Chest(reward.additionalRewardType));
        }
    }
}

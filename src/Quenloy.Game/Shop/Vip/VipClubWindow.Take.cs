using Quenloy.Locations.Chat;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Shop.Vip;

// Taking a level's rewards: the window melts away over the room, they are granted one by one, and the photo flies to the chat.
public sealed partial class VipClubWindow
{
    const float BackgroundFadeSeconds = 1.4f;
    const float ContentFadeSeconds = 2;
    const float ShrinkSeconds = 0.5f;
    const float FlightSeconds = 1;
    const float LandedScale = 0.4f;
    const float ClosingPause = 0.4f;

    public required SceneObject rewardsPanel;
    public required Image background;

    /// <summary>Everything but the background.</summary>
    public required CanvasGroup canvasGroup;

    public required SceneObject flyIntermediatePos;

    bool _isTaking;

    void Take()
    {
        _isTaking = true;
        takeButton.Interactable = canvasGroup.BlocksRaycasts = false;
        SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.Location });
        rewardsPanel.SetParent(Object, keepWorldPlace: true);

        // The rewards hold their places while their neighbours go.
        rewardsPanel.Require<StackLayout>().Enabled = false;
        var granted = levelRewardViews.Where(view => view.row.Active).Select(view => view.rewardType).Append(VipClubLevelRewardType.Chest);
        Club.AllRewardsClaimed(_selectedPage, granted);
        StartRoutine(HandOut(_selectedPage));
    }

    IEnumerator<Wait> HandOut(int level)
    {
        Sounds.Play("reward");
        yield return new Sequence(this)
            .Append(background.TweenAlpha(0, BackgroundFadeSeconds))
            .Join(canvasGroup.TweenAlpha(0, ContentFadeSeconds));
        SignalBus.Fire(new HideMainUISignal(false));

        foreach (var view in levelRewardViews.Skip(1).Reverse())
        {
            yield return view.row.PopOut(ShrinkSeconds);
            Claim(level, view);
        }

        var photo = levelRewardViews[0];
        if (Runtime.Current.World.FindAll<ChatButton>() is [var chat, ..])
        {
            photo.row.TweenScale(LandedScale, FlightSeconds);
            yield return new Flight(flyIntermediatePos.WorldPosition, chat.Object.WorldPosition, FlightSeconds).Carry(photo.row);
        }

        Claim(level, photo);
        photo.row.Active = false;
        yield return Wait.Seconds(ClosingPause);
        Close();
        Club.ClaimLevelReward(level, VipClubLevelRewardType.Chest);
    }

    // A chest brings windows of its own, so it waits until this one is closing.
    void Claim(int level, VipClubLevelRewardView view)
    {
        if (view.row.Active && view.rewardType != VipClubLevelRewardType.Chest)
        {
            Sounds.Play("sparkle");
            Club.ClaimLevelReward(level, view.rewardType);
        }
    }
}

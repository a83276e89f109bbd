using Quenloy.Collection.CardGame;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;
using Quenloy.Slot;
using Quenloy.Slot.Raid;
using Quenloy.Slot.Rewards;

namespace Quenloy.Playtest.Driving;

/// <summary>
/// Leads from whatever is on the screen to the slot machine by ordinary taps, as a sensible player would: she does what a
/// hint asks, plays out what has begun, takes what is free, declines what costs money or a video, and closes the rest.
/// </summary>
public sealed class WayBack(GameDriver game)
{
    const string Answer = "Answer";
    const float GlanceSeconds = 0.25f;
    const int TapsReported = 6;

    // The whole tutorial is the longest way there is.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// What she taps, the most welcome first. No name here spends anything. Of the playing cards she picks one still face
    /// down: the joker that a continue was bought for lies face up, and takes no pick.
    /// </summary>
    static readonly string[] Controls =
    [
        "Accept", "NextHint", "DismissHint", "CancelPurchase", "DismissPurchase", "FinishVideo", "CloseVideo", "CloseAdTests", "CloseConsole",
        $"{WindowsList.RewardCalendarWindow}/Day", "Step1", "Step3", "JoinEvent", "SpinWheel", "CollectEnergy", "OpenRaidChest",
        Answer, $"{WindowsList.DressingSelectionWindow}/Card", "FinishRaid",
        $"{WindowsList.CardGameWindow}/Take", $"{WindowsList.VipClubWindow}/Take", "TakeRewards", "GiveUp", "Leave", $"{WindowsList.CardGameWindow}/Card",
        "Continue", "Ok", "Done", "Dismiss", "ClosePreview", "CloseChat", "Close", "InfoSheet", "Back",
        "MilestoneBackground", "Next", "RewardBackground", "FlyingPhoto", "MenuPlay",
    ];

    /// <summary>What begins something new rather than finishing what has begun: a free step, a spin, a video, a claim.</summary>
    static readonly string[] Beginnings =
    [
        "Step1", "Step3", "JoinEvent", "SpinWheel", "FinishVideo", $"{WindowsList.VipClubWindow}/Take",
    ];

    readonly Queue<string> _lastTaps = [];

    /// <summary>The seconds that she lets pass after tapping this.</summary>
    public Func<Tappable, float> PauseAfter { get; init; } = _ => 2 * GlanceSeconds;

    /// <summary>Only finishes what has begun, and closes what would begin something new.</summary>
    public bool BeginsNothing { get; init; }

    /// <summary>Picks among the answers of a conversation.</summary>
    public Func<List<Tappable>, Tappable> ChooseAnswer { get; init; } = answers => answers[0];

    /// <summary>The reels stand still with nothing over them, and both a spin and the menu can be had.</summary>
    public bool IsAtSlot => WhyNotAtSlot() is null;

    /// <summary>What keeps the slot screen from being free, or null when it is.</summary>
    public string? WhyNotAtSlot() => true switch
    {
        _ when game is not { CurrentScreen: ContainerType.SlotMachine, OpenWindows: [], TutorialStep: null } => "another screen, a window or the tutorial is shown",
        _ when Machine is not { State: SlotMachineState.Idle } => $"the reels are {Machine?.State}",
        _ when Machine.spinButton.AutoSpin => "auto-spin is on",
        _ when Machine.spinButton.IsBlocked => "the spin button is blocked",
        _ when game.Manager<SlotAnimationManager>().AnyAnimationActive => $"a reward is playing ({Playing()})",
        _ when !game.CanTap("Spin") || !game.CanTap("Menu") => "the spin button or the menu cannot be tapped",
        _ when game.Runtime.World.Find<UIMenuController>() is { CanOpen: false } => "a reward keeps the menu from opening",
        _ => null,
    };

    string Playing() =>
        string.Join(", ", game.Runtime.World.FindAll<SlotAnimation>().Where(screen => screen.Object.ActiveInHierarchy).Select(screen => screen.Object.Name))
        is { Length: > 0 } names ? names : "none on screen";

    // Closing the card game between two picks would throw the game away.
    bool IsDealingCards => game.OpenWindows is [.., WindowsList.CardGameWindow] && game.Find<CardGameWindow>().cardGamePage.Active;

    SlotMachine? Machine => game.Runtime.World.Find<SlotMachine>();

    /// <summary>Taps through whatever is shown until the slot screen is free; fails when ordinary taps do not get there.</summary>
    public void ToSlot() => Until(StaysAtSlot, "a free slot screen");

    /// <summary>Taps along the way back to the slot machine until the condition holds; fails when it never does.</summary>
    public void Until(Func<bool> arrived, string what)
    {
        for (var deadline = game.Clock.TrueNow + Patience; !arrived();)
        {
            if (game.Clock.TrueNow > deadline)
            {
                var reach = string.Join(", ", game.Tappables().Where(found => found.TakesInput).Select(found => found.Name));
                var slot = WhyNotAtSlot() is { } held ? $" At the slot machine, {held}." : "";
                throw game.Failure($"Taps do not lead to {what}. Last tapped: {string.Join(", ", _lastTaps)}. Within reach: {reach}.{slot}");
            }

            var pause = Move();
            do
            {
                game.Wait(Math.Min(pause, GlanceSeconds));
            }
            while ((pause -= GlanceSeconds) > 0 && !arrived());
        }
    }

    // One reward hands over to the next with a frame or two between them.
    bool StaysAtSlot()
    {
        if (!IsAtSlot)
        {
            return false;
        }

        game.Wait(GlanceSeconds);
        return IsAtSlot;
    }

    /// <summary>Does the next thing, if there is one, and returns the seconds to wait before looking again.</summary>
    float Move()
    {
        if (game.TutorialStep == TutorialSteps.Swipe)
        {
            game.Swipe(SwipeDirection.Right);
            return GameDriver.SettleSeconds;
        }

        if ((Hinted() ?? Listed() ?? HidingPlace() ?? WayToTheReels()) is not { } control)
        {
            return GlanceSeconds;
        }

        _lastTaps.Enqueue(control.Name);
        if (_lastTaps.Count > TapsReported)
        {
            _lastTaps.Dequeue();
        }

        var pause = PauseAfter(control);
        game.TapAt(control.Pixel);
        return pause;
    }

    Tappable? Hinted() => TutorialTarget.Current is { } target ? game.Offer(target.Object) : null;

    Tappable? Listed() => game.FirstOffered(BeginsNothing ? [.. Controls.Except(Beginnings)] : Controls) switch
    {
        [] => null,
        [{ Name: "Close" }, ..] when IsDealingCards => null,
        [var first, ..] offered => first.Name.StartsWith(Answer, StringComparison.Ordinal) ? ChooseAnswer(offered)
            : offered.Find(control => control.Object.Get<Card>() is not { rotated: true }) ?? first,
    };

    // A raid waits where it began when the player has swiped away to another screen: she goes back to it first.
    Tappable? HidingPlace() =>
        game.Runtime.World.Find<RaidController>() is { AwaitsMove: true }
        && game.Runtime.World.Find<RaidLocation>()?.raidItems.FirstOrDefault(item => !item.IsActivated) is { } shut
            ? game.Offer(shut.Object)
            : null;

    // A tap on the spin button also ends auto-spin. A raid hides the menu, and a swipe may have left it for the wheel, whose
    // own button leads back.
    Tappable? WayToTheReels() =>
        game.CurrentScreen != ContainerType.SlotMachine ? game.FirstOffered("Menu", "LeaveWheel").FirstOrDefault()
        : Machine is { spinButton.AutoSpin: true } ? game.FirstOffered("Spin").FirstOrDefault()
        : null;
}

/*
 * Wires up the slot machine and everything drawn around it, and hands back the finished
 * SlotMachine. Build makes the cabinet and the controls first, then calls JackpotBar, EventBar and
 * EnergyBar, which return their views and pass out the icon object of the bar. The reward
 * animations are made from those icons, so the bars have to exist before them. References that run
 * from an animation back to a counter or bar are filled in afterwards, and only then does the
 * machine receive the parts and take them as children.
 */
using Quenloy.MainScreen.Counters;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;
using Quenloy.Slot.Cabinet;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Events;
using Quenloy.Slot.Jackpot;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Raid;
using Quenloy.Slot.Reels;
using Quenloy.Slot.Rewards;
using Quenloy.Slot.Spins;

namespace Quenloy.Slot;

/// <summary>Builds the slot screen: the machine on the academy's stage, and the reward screens that play over it.</summary>
public static class SlotScreenLayout
{
    /// <summary>The place right of the spin button, where keys and jewelry fly.</summary>
    public static readonly Vector2 SecretRoomButtonPosition = new(395, ControlsY);

    /// <summary>The place right of the energy bar, opposite the shop.</summary>
    public static readonly Vector2 EnergyButtonPosition = new(452, -560);

    // Over the gold at the jackpot bar's left end, and clear of the machine's title.
    static readonly Vector2 JackpotArrowPosition = new(-350, 112);

    /// <summary>
    /// Being a constant, it can be used by SecretRoomButtonPosition above without depending on the
    /// order in which static fields are initialized. The spin button, the bet button and the secret
    /// room spot share it, so changing it moves the whole row.
    /// </summary>
    const float ControlsY = -776;
    const float PrizeBarY = 284;
    const float EnergyBarY = -548;
    const float BarHeight = 66;
    /// <summary>
    /// Used by the jackpot and event bars, which write both numbers into one label; the energy bar
    /// has two labels instead.
    /// </summary>
    const string Progress = "{0}/{1}";

    /// <param name="money">The HUD's counter, which winnings fly to.</param>
    public static SlotMachine Build(WalletViewItem money)
    {
        var rewards = RewardLayout.OverScreens;
        var cabinet = CabinetLayout.Build();
        var spin = ControlsLayout.Spin().At(0, ControlsY).With(new CompleteTutorialComponent { stepName = TutorialSteps.Spin });
        // Mirrors the secret room spot across the spin button: that spot is at x = 395, so this
        // button is at x = -395 and follows if the spot is moved.
        var bet = ControlsLayout.Bet().At(-SecretRoomButtonPosition.X, ControlsY);
        var secretRoomSpot = new SceneObject("SecretRoomSpot").At(SecretRoomButtonPosition);

        // Both bars share one canvas, which a flight lifts over its own dimming.
        var prizeBars = new Canvas { SortOrder = SortOrders.RewardScreens + 1, OverrideSorting = false }
            .Named("PrizeBars")
            .At(0, PrizeBarY);
        // A second money animation, separate from stageMoney below, because the jackpot bar keeps
        // this one as its own payout. It has to be made before the bar that takes it.
        var jackpotMoney = rewards.JackpotMoney(money.icon);
        var jackpotBar = JackpotBar(prizeBars, jackpotMoney, out var goldIcon);
        var eventBar = EventBar(out var eventIcon);
        var spinsView = EnergyBar(out var energyIcon).At(10, EnergyBarY);

        var stageMoney = rewards.Money(money.icon);
        var energy = rewards.Energy(energyIcon);
        var gold = rewards.Gold(goldIcon);
        var eventItems = rewards.EventItems(eventIcon);
        stageMoney.walletView = jackpotMoney.walletView = money;
        // The view and its bought-energy animation refer to each other. EnergyBar makes the
        // animation while the view is still being initialized, so the way back can only be set
        // here.
        energy.spinsView = spinsView.energyAnimation.spinsView = spinsView;
        // The event items also get the jackpot bar, not the event bar. It is the one that holds
        // the canvas of both bars, as its barCanvas.
        gold.progressBar = eventItems.progressBar = jackpotBar;

        // One curtain serves both the raid's intro and the raid itself, so it is made once here
        // and passed to the two of them.
        var curtain = RewardLayout.Curtain();
        var machine = new SlotMachine
        {
            slotMachineParent = new SceneObject("Machine").Stretched().Holding(
                Kit.Backdrop("backdrops/slot"),
                Kit.Sparkles(900, 380, rate: 3).At(0, 590),
                cabinet.Root,
                prizeBars.Holding(jackpotBar, eventBar, TutorialLayout.Arrow("Jackpot").At(JackpotArrowPosition)),
                spinsView,
                bet,
                spin),
            reels = cabinet.Reels,
            cells = ReelLayout.Strip(),
            winAmount = cabinet.Win,
            spinButton = spin,
            betButton = bet,
            jackpotProgressBar = jackpotBar,
            eventProgressBar = eventBar,
            balanceAnimation = new SlotBalanceAnimation { walletViewItem = money, duration = 1 },
            moneyParticlesAnimation = rewards.SpinCoins(CabinetLayout.PayLineCentre, money.icon),
            moneyAnimation = stageMoney,
            energyAnimation = energy,
            jackpotAnimation = gold,
            eventAnimation = eventItems,
            raidAnimation = rewards.RaidIntro(curtain),
            raidController = RaidLayout.Build(curtain),
            keysAnimation = rewards.Keys(secretRoomSpot),
            jewelryAnimation = rewards.Jewelry(secretRoomSpot),
            secretRoomAnimation = rewards.SecretRoomOpen(),
            energyPayBackAnimation = rewards.EnergyPayBack(new Vector2(0, EnergyBarY + 130)),
        };
        if (Application.IsDebugBuild)
        {
            machine.With(new DebugAnimationStarter { animation = stageMoney });
        }

        // The balance animation is attached to the machine itself with With, while the other
        // animations become children. The secret room spot, the reward animations and the raid are
        // siblings of slotMachineParent, not parts of it, so acting on that object alone leaves
        // them untouched. The jackpot payout and the bought-energy animation are listed here too,
        // although the machine has no reference of its own to them.
        return machine.Stretched().With(Audio(), new SlotMachineTutorialController { betButton = bet }, machine.balanceAnimation).Holding(
            machine.slotMachineParent,
            secretRoomSpot,
            machine.moneyParticlesAnimation,
            machine.keysAnimation,
            machine.energyPayBackAnimation,
            stageMoney,
            jackpotMoney,
            energy,
            spinsView.energyAnimation,
            gold,
            eventItems,
            machine.jewelryAnimation,
            machine.secretRoomAnimation,
            machine.raidAnimation,
            machine.raidController,
            curtain);
    }

    /// <summary>
    /// Puts the view, its canvas group and its jolt on the bar's own object, so that what is
    /// returned is a component of the bar and placing it places the bar.
    /// </summary>
    static JackpotProgressBar JackpotBar(Canvas canvas, SlotAnimation payout, out SceneObject icon)
    {
        var bar = Kit.Bar(Hue.Gold, 720, BarHeight, Icons.Of(VelderCurrencyType.Gold)).Named("JackpotBar");
        // Not null here, since a picture was passed to Kit.Bar; EventBar passes none and makes its
        // own icon box.
        icon = bar.Icon!;
        var view = new JackpotProgressBar
        {
            barCanvas = canvas,
            slider = bar.Slider,
            progressText = bar.Label,
            progressAlias = Progress,
            moneyAnimation = payout,
            canvasGroup = bar.Object.AddComponent(new CanvasGroup()),
            jolt = bar.Object.AddComponent(new Jolt()),
        };
        bar.Holding(Kit.Picture(Icons.Heap(VelderCurrencyType.Money, 2), 128).Anchored(Anchor.Right).At(-8, 6));
        return bar.Object.AddComponent(view);
    }

    static SlotEventProgressBar EventBar(out SceneObject icon)
    {
        const float IconSize = 112;
        var bar = Kit.Bar(Hue.Green, 720, BarHeight).Named("EventBar");
        // Starts with an alpha of 0 and an empty reward amount, so nothing of the bar shows until
        // its canvas group is raised.
        var view = new SlotEventProgressBar
        {
            slider = bar.Slider,
            progressText = bar.Label,
            progressAlias = Progress,
            eventButtonImages = SlotEventPictures.Badges(IconSize),
            rewardImages = SlotEventPictures.Rewards(IconSize),
            rewardAmount = Kit.Number("", TypeSize.Small, 170).At(0, -32),
            canvasGroup = bar.Object.AddComponent(new CanvasGroup { Alpha = 0 }),
            jolt = bar.Object.AddComponent(new Jolt()),
        };
        // The badges are stacked in one box of no size at the bar's left end. The box, not a
        // badge, is passed out as the icon, so an animation aimed at it has the same target
        // whichever badge is showing.
        icon = Kit.Box(0, 0).Anchored(Anchor.Left).At(8, 2).Holding(view.eventButtonImages.Select(badge => badge.image));
        var prize = Kit.Box(0, 0).Anchored(Anchor.Right).At(-8, 2).Holding(view.rewardImages.Select(reward => reward.image));
        return bar.Holding(icon, prize.Holding(view.rewardAmount)).Object.AddComponent(view);
    }

    /// <summary>
    /// Unlike the other two bars, the view here is the parent of the bar, with the note as a second
    /// child. Placing the view therefore moves both, while the jolt sits on the bar alone.
    /// </summary>
    static SpinsView EnergyBar(out SceneObject icon)
    {
        var bar = Kit.Bar(Hue.Blue, 620, BarHeight, Icons.Of(VelderCurrencyType.Energy));
        icon = bar.Icon!;
        // The two numbers meet at x = -8: the first is pivoted on its right edge and the second on
        // its left. With 37 of 50, "37" ends where "/50" begins, and either can grow without
        // running into the other.
        var view = new SpinsView
        {
            spinsText = Kit.Number("", TypeSize.Body).Named("Spins").Pivoted(Anchor.Right).At(-8, 2),
            maxSpinsText = Kit.Number("", TypeSize.Body).Pivoted(Anchor.Left).At(-8, 2),
            additionalSpinsText = Kit.Heading(null, TypeSize.Small, 560, Palette.Lilac).Named("SpinsNote").At(-10, -58),
            progressBar = bar.Slider,
            jolt = bar.Object.AddComponent(new Jolt()),
            energyAnimation = RewardLayout.OverScreens.BoughtEnergy(icon),
            timerTextAlias = "Slot/EnergyTimer",
            additionalEnergyTextAlias = "Slot/ExtraEnergy",
            fullEnergyTextAlias = "Slot/EnergyFull",
        };
        return view.Holding(bar.Holding(view.spinsText, view.maxSpinsText), view.additionalSpinsText);
    }

    /// <summary>
    /// Enum.GetValues returns the symbols in order of value, and the values run from 0 to 7 without
    /// a gap, so a clip's index equals its symbol's value: index 3 is Jackpot and holds
    /// "win-small". Money, Raid and Key get null, as would a new symbol that is not listed. A gap
    /// in the values would shift the clips after it.
    /// </summary>
    static SlotAudioController Audio() => new()
    {
        reelStoppedAudio = AudioClip.Load("reel-stop"),
        spinClip = AudioClip.Load("reel-loop"),
        spinEndClip = AudioClip.Load("reel-loop-last"),
        rewardAudio = Array.ConvertAll(Enum.GetValues<SlotMachineItem>(), item => item switch
        {
            SlotMachineItem.Wallet => AudioClip.Load("pop"),
            SlotMachineItem.Jackpot or SlotMachineItem.Event => AudioClip.Load("win-small"),
            SlotMachineItem.Dressing or SlotMachineItem.Energy => AudioClip.Load("win-big"),
            _ => null,
        }),
    };
}

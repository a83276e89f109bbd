/*
 * Drives the dressing prize through a running game: a girl card is picked, then a clothes card,
 * and the window pays back part or all of the bet and closes. OpenPrize opens the window directly
 * with a callback that fills _paidBack, while two tests reach it by spinning the reels. Pick waits
 * for each card to become tappable, and Continue closes the window and checks that the slot
 * machine is showing, so tests ending with it also cover the way back. The wardrobe test works
 * without a prize, by a long press in the room.
 */
using System.Text.RegularExpressions;
using Quenloy.Collection.Teachers;
using Quenloy.Locations;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Room;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;

namespace Quenloy.Tests.Locations.Dressing;

public sealed class DressingTests
{
    const int Bet = 5;

    /// <summary>
    /// Amounts handed to the pay-back callback, in order. xUnit builds a new instance of the class
    /// for each test, so the list starts empty without a reset.
    /// </summary>
    readonly List<int> _paidBack = [];

    [Fact]
    public void Three_dresses_on_the_reels_lead_to_the_room_and_back_to_a_machine_that_spins_again()
    {
        using var game = TestGame.AfterTutorial(energy: 10);

        game.SpinTriple(SlotMachineItem.Dressing);
        Pick(game, "Girls/Card2");
        Pick(game, "Clothes/Card2");
        Continue(game);

        // The window closing is not enough: Spin and Menu must both accept taps again before the
        // machine counts as usable. One spin costs one energy here, so 10 becomes 9 and the prize
        // itself takes none.
        game.WaitUntil(() => game.CanTap("Spin") && game.CanTap("Menu"));
        Assert.Equal(9, game.Balance(VelderCurrencyType.Energy));
        game.Swipe(SwipeDirection.Left);
        game.WaitUntil(() => game.CanTap("Gifts") && game.CanTap("Girl1") && game.CanTap("Girl2") && game.CanTap("Girl3"));
    }

    [Fact]
    public void A_picked_item_is_worn_at_once_and_all_the_bet_but_one_comes_back()
    {
        using var game = TestGame.AfterTutorial();
        var won = game.Record<GirlDressingSignal>();

        OpenPrize(game);
        Pick(game, "Girls/Card1");
        Pick(game, "Clothes/Card4");
        Continue(game);

        var prize = Assert.Single(won);
        Assert.Equal([Bet - 1], _paidBack);
        // The restart comes before the clothes are read, so the worn item has to come from the
        // save and not from memory. Assert.Single also fails if a second item is worn.
        game.Restart();
        Assert.Equal((ClothesItemType)prize.ItemId, Assert.Single(StatesOf(game, prize.GirlId), state => state.IsWorn).type);
    }

    [Fact]
    public void The_picked_girl_takes_the_middle_of_the_room_and_is_shown_what_she_won_before_she_goes_back()
    {
        using var game = TestGame.AfterTutorial();
        var picked = game.Record<LocationGirlSelectedSignal>();
        var won = game.Record<GirlDressingSignal>();
        game.GoTo(ContainerType.Location);
        var room = game.Find<LocationProgressView>();
        // Standing places are read before the prize moves anyone. The middle is the slot at half
        // the length, rounded down, so three slots give index 1.
        var homes = room.gifts.ToDictionary(slot => slot.girlId, slot => slot.girl.Object.Position);
        var middle = room.gifts[room.gifts.Length / 2].girl.Object.Position;
        game.GoTo(ContainerType.SlotMachine);

        OpenPrize(game);
        game.WaitUntil(() => game.IsVisible("TapHint"));
        Pick(game, "Girls/Card1");
        Assert.False(game.IsVisible("TapHint"));
        game.WaitUntil(() => game.CanTap("Clothes/Card1"));
        // Only the latest selection signal matters, since the recorder has been running since
        // before the room was opened. It tells which girl the dealt card stood for, which the
        // card's name does not.
        var girlId = picked[^1].girlId;
        var girl = room.GetGirl(girlId)!.Object;
        Assert.Equal(middle.X, girl.Position.X, 0.5f);

        Pick(game, "Clothes/Card1");
        game.WaitUntil(() => game.CanTap("Continue"));
        var window = game.Find<DressingSelectionWindow>();
        // ItemId serves here as an index into the panel's item list, while other tests cast it to
        // ClothesItemType. The two readings agree only while the list keeps the order of the enum.
        var item = game.Config<DressingPanelItemsListConfig>("DressingPanel").dressingPanelItems[Assert.Single(won).ItemId];
        game.WaitUntil(() => game.IsVisible("NewItem"));
        Assert.Same(window.clothesItemsAtlas.GetSprite(item.cardSprite), window.revealedItem.Sprite);

        Continue(game);
        Assert.Equal(homes[girlId], girl.Position);
    }

    /// <summary>
    /// Here the room is already the current screen when the window opens, so no change of screen
    /// can be relied on to start the dealing. Continue still expects the slot machine at the end.
    /// </summary>
    [Fact]
    public void A_prize_that_finds_the_player_in_the_room_already_still_deals_its_clothes()
    {
        using var game = TestGame.AfterTutorial();
        game.GoTo(ContainerType.Location);

        OpenPrize(game);
        Pick(game, "Girls/Card1");
        Pick(game, "Clothes/Card1");
        Continue(game);

        Assert.Equal([Bet - 1], _paidBack);
    }

    [Fact]
    public void The_last_item_of_a_room_needs_no_pick_and_after_it_the_whole_bet_comes_back()
    {
        using var game = TestGame.AfterTutorial();
        var last = StatesOf(game, 2).StateOf(ClothesItemType.Skirt)!;
        // Marks the clothes of all girls as won except one skirt, which leaves the prize a single
        // possible outcome.
        foreach (var state in game.Manager<LocationsController>().Progress.progress.SelectMany(girl => girl.clothesStates))
        {
            state.isAvailable = state != last;
        }

        // No Pick stands between opening and continuing, as nothing is left to choose. The second
        // prize finds no item at all and closes without Continue, so the payments are 4 and then
        // 5.
        OpenPrize(game);
        Continue(game);
        Assert.True(last.IsWorn);

        OpenPrize(game);
        game.WaitForClose(WindowsList.DressingSelectionWindow);
        Assert.Equal([Bet - 1, Bet], _paidBack);
    }

    [Fact]
    public void The_principals_bonus_gives_one_more_pick_among_the_remaining_cards()
    {
        using var game = TestGame.AfterTutorial();
        AlwaysWinsTheExtraPick(game);
        var won = game.Record<GirlDressingSignal>();

        OpenPrize(game);
        Pick(game, "Girls/Card1");
        Pick(game, "Clothes/Card1");
        game.WaitUntil(() => game.CanTap("Clothes/Card2"));
        // The face is read before the tap, so the test can prove that the second card gives the
        // item it already held. Sprite names and enum names differ only in case.
        var face = game.Find("Clothes/Card2").Require<CardView>().frontImage.Sprite!.Name;
        Pick(game, "Clothes/Card2");
        Continue(game);

        Assert.Equal(2, won.Count);
        Assert.Equal(face, $"{(ClothesItemType)won[1].ItemId}", ignoreCase: true);
        Assert.Equal(2, StatesOf(game, won[0].GirlId).Count(state => state.IsWorn));
    }

    /// <summary>
    /// Runs the same prize twice, once to its end and once killed at the given moment, and compares
    /// what the player holds. With killedTwice the reference run is killed twice as well, so the
    /// two differ only in where the first kill falls.
    /// </summary>
    [Theory]
    [InlineData("the extra pick", false)]
    [InlineData("the extra card turned", false)]
    [InlineData("the extra pick", true)]
    public void An_extra_pick_that_the_game_ends_before_gives_the_item_that_its_first_card_holds(string moment, bool killedTwice)
    {
        Holdings Run(string? killAt)
        {
            using var game = TestGame.AfterTutorial(energy: 40);
            AlwaysWinsTheExtraPick(game);
            game.SpinTriple(SlotMachineItem.Dressing);
            Pick(game, "Girls/Card1");
            Pick(game, "Clothes/Card1");
            game.WaitUntil(() => game.CanTap("Clothes/Card2"));
            // Only the first moment is named in the code. Other values, null included, go on to
            // tap the second card, and 1.5 seconds later either the game is killed or, for null,
            // the window is finished with Continue.
            if (killAt != "the extra pick")
            {
                Pick(game, "Clothes/Card2");
                game.Wait(1.5f);
            }

            if (killAt is null)
            {
                Continue(game);
            }

            game.Frames(2);
            game.Kill();
            if (killedTwice)
            {
                game.Kill();
            }

            // Windows that the new start brings up are closed before the holdings are read, so
            // that both runs are compared from the same state.
            game.CloseWindows();
            return game.Holdings;
        }

        var difference = Run(null).Difference(Run(moment), 40);
        Assert.True(difference.Length == 0, difference);
    }

    [Fact]
    public void Only_the_first_tapped_card_counts_and_skipping_reports_it_at_once()
    {
        using var game = TestGame.AfterTutorial();
        OpenPrize(game);
        var picks = 0;
        // Counts the reports of the girl selection view itself. Skip must raise the event for the
        // card already tapped, and the wait of 3 seconds shows that the animation it cut short
        // does not raise it again.
        game.Find<DressingSelectionWindow>().girlSelectionView.CardSelectedEvent += (_, _) => picks++;

        Pick(game, "Girls/Card1");
        Assert.False(game.CanTap("Girls/Card2"));
        game.Tap("Girls/Skip");
        Assert.Equal(1, picks);

        game.Wait(3);
        Assert.Equal(1, picks);
    }

    [Fact]
    public void Without_its_document_the_prize_pays_the_bet_back_and_closes()
    {
        using var game = TestGame.AfterTutorial();
        // The configuration is replaced and the error announced before the prize opens, because
        // the window meets both while opening. With nothing to deal, the whole bet of 5 returns.
        game.Manager<ConfigManager>().SetLocalConfig("DressingPanel", "");
        game.ExpectError("is NULL");

        OpenPrize(game);

        game.WaitForClose(WindowsList.DressingSelectionWindow);
        Assert.Equal([Bet], _paidBack);
    }

    [Fact]
    public void A_long_press_opens_the_wardrobe_where_only_won_items_can_be_changed()
    {
        using var game = TestGame.AfterTutorial();
        var shirt = StatesOf(game, 1).StateOf(ClothesItemType.Shirt)!;
        // The shirt is made both won and worn directly in the progress, so the first tap takes it
        // off and the second puts it on again. Shoes were not won and stay untappable.
        shirt.isAvailable = shirt.isDressed = true;
        game.GoTo(ContainerType.Location);

        game.Hold("Girl1", 1.5f);
        game.Tap("Shirt");

        Assert.False(game.CanTap("Shoes"));
        Assert.Equal((true, false), (shirt.isAvailable, shirt.isDressed));
        game.Tap("Shirt");
        Assert.True(shirt.IsWorn);
        game.Tap("DressingWindow/Close");
        game.WaitUntil(() => game.CanTap("Gifts"));
    }

    /// <summary>
    /// Makes the extra pick certain by rewriting the shipped bonus document: "reward": 15, for
    /// example, becomes "reward": 100. Regex.Replace returns its input unchanged when nothing
    /// matches, so a change in the document's spacing or key would leave the real chances in force
    /// without an error here. Initialize must come before TryStartBonus, which starts the bonus
    /// from the new configuration, for an hour.
    /// </summary>
    internal static void AlwaysWinsTheExtraPick(TestGame game)
    {
        var teachers = game.Manager<TeacherBonusManager>();
        var shipped = game.Manager<ConfigManager>().GetLocalConfig("TeacherBonusConfig")!;
        var always = Regex.Replace(shipped, @"""reward"": \d+", @"""reward"": 100");
        teachers.Initialize(null, null, DocumentJson.Parse<TeacherBonusConfigs>(always, DocumentJson.Polymorphic)!);
        teachers.TryStartBonus(TeacherBonusType.Dressing, TimeSpan.FromHours(1), additional: false);
    }

    /// <summary>
    /// Reads the progress from the manager at each call, so after a restart it must be called again
    /// instead of reusing an earlier list. Tests change the returned items to set up a state.
    /// </summary>
    static List<GirlClothesItem> StatesOf(TestGame game, int girlId) =>
        game.Manager<LocationsController>().Progress.Of(girlId)!.clothesStates;

    /// <summary>
    /// Cards are dealt and turned over time, so the tap has to wait until the card accepts it.
    /// </summary>
    static void Pick(TestGame game, string card)
    {
        game.WaitUntil(() => game.CanTap(card));
        game.Tap(card);
    }

    static void Continue(TestGame game)
    {
        Pick(game, "Continue");
        game.WaitForClose(WindowsList.DressingSelectionWindow);
        game.Wait(1);
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
    }

    /// <summary>
    /// Passes the bet and _paidBack.Add as the window's arguments, so one payment adds one number.
    /// It does not wait for cards, because a prize with nothing to deal closes by itself.
    /// </summary>
    void OpenPrize(TestGame game)
    {
        Windows.Open(WindowsList.DressingSelectionWindow, null, Bet, (Action<int>)_paidBack.Add);
        game.Wait(0.1f);
    }
}

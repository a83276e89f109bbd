/*
 * Tries the developer options in two ways: by hand in the console, which F1 opens in a debug
 * build, and by name through UseOption, which also works in a release build. The effects are read
 * from the game's managers, from recorded signals or from the console's Outcome text. Recording
 * has to start before the option is used, or its signal is missed.
 */
using Quenloy.Collection.Cards;
using Quenloy.Locations;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;
using Quenloy.Services.Developer;
using Quenloy.Slot;
using Quenloy.Slot.Outcome;

namespace Quenloy.Tests.Services.Developer;

public sealed class DeveloperOptionsTests
{
    static readonly GameOptions Debug = new() { DebugBuild = true };

    [Fact]
    public void A_release_build_has_no_console()
    {
        using var game = TestGame.AfterTutorial();
        game.PressKey(Key.F1);

        Assert.False(game.IsVisible("Console"));
    }

    [Fact]
    public void The_console_works_during_the_tutorial_and_can_end_it()
    {
        using var game = TestGame.New(Debug);
        game.BeginTutorial();
        game.PressKey(Key.F1);

        game.Tap("SkipTutorial");
        // The second press closes the console, which would otherwise lie over the menu button
        // checked below.
        game.PressKey(Key.F1);
        game.Wait(GameDriver.SettleSeconds);

        Assert.Null(game.TutorialStep);
        Assert.True(game.CanTap("Menu"));
    }

    /// <summary>
    /// Energy starts at 25 and a bad formula leaves it there. 1-2 is well formed but comes to less
    /// than zero, 1/0 has no value, and the two powers are far too large for a balance.
    /// </summary>
    [Theory]
    [InlineData("1000*3", 3000)]
    [InlineData("", 25)]
    [InlineData("lots", 25)]
    [InlineData("1/0", 25)]
    [InlineData("1-2", 25)]
    [InlineData("9^99999999", 25)]
    [InlineData("2^3000000", 25)]
    public void A_formula_sets_the_chosen_currency_and_a_bad_one_shows_its_error(string amount, int energy)
    {
        using var game = TestGame.AfterTutorial(options: Debug);
        game.PressKey(Key.F1);
        game.Tap("VelderCurrencyType");
        game.Tap("Console/Amount");
        game.Type(amount);
        game.Tap("SetCurrency");

        Assert.Equal(energy, game.Balance(VelderCurrencyType.Energy));
        // An energy of 25 marks the failing cases here, so a valid formula in this table must not
        // come to 25.
        Assert.StartsWith(energy == 25 ? "Set currency failed: " : "Set currency: done", game.TextOf("Outcome"));
    }

    [Fact]
    public void Weights_reach_the_slot_machine_stay_in_range_and_last_until_the_game_ends()
    {
        using var game = TestGame.AfterTutorial();
        var shipped = JackpotWeight();
        // Apply returns null when it accepts a value and an error text when it does not. Setting
        // each number to what it already is must pass and change nothing.
        Assert.All(Option.All.Where(option => option.Value is int), weight => Assert.Null(weight.Apply($"{weight.Value}")));

        game.UseOption("JackpotWeight 0");
        // 101 is out of range and must be refused, leaving the 0 set just before.
        Assert.NotNull(Option.All.Single(option => option.Name == "JackpotWeight").Apply("101"));
        Assert.Equal(0, JackpotWeight());

        game.Restart();
        Assert.Equal(shipped, JackpotWeight());

        // Fetches the manager anew on each call, since the game is restarted between the calls.
        int JackpotWeight() =>
            game.Manager<ISpinProvider>().GetWeights().tripleWeights.Single(entry => entry.item == SlotMachineItem.Jackpot).weight;
    }

    [Fact]
    public void The_short_cuts_through_cards_and_rooms_work_and_stop_at_the_last_room()
    {
        using var game = TestGame.AfterTutorial();
        var cards = game.Manager<CardCollectionManager>();
        var skips = game.Record<SkipLocationsAnimationSignal>();

        game.UseOption("CompleteFirstDialog");
        game.UseOption("Get random card");
        game.UseOption("SkipLocationsAnimation on");
        Assert.True(cards.AnySetUnlocked && skips.Single().Skip);
        // Exactly one of the 48 cards, 0 to 47, may be collected after one random card.
        Assert.Single(Enumerable.Range(0, 48), cards.IsCardCollected);

        game.UseOption("Complete Location Progress");
        Assert.Null(game.Manager<LocationPurchasesManager>().GetNextStage(0, 3));

        var completions = game.Record<LocationCompletedSignal>();
        // Indexes start at 0, so index 2 is the third room. Of the two skips below only one
        // completes a room; the other finds no room to go to.
        game.Manager<LocationsController>().MaxLocationIndex = 2;
        game.UseOption("Skip location");
        game.UseOption("SkipLocation");
        Assert.Equal((3, 1), (game.Level, completions.Count));
    }

    [Fact]
    public void The_console_makes_way_for_the_ad_test_screen()
    {
        using var game = TestGame.AfterTutorial(options: Debug);
        game.PressKey(Key.F1);
        game.Drag("Options", 0, 900);
        game.Wait(GameDriver.SettleSeconds);
        game.Tap("ShowSuite");

        // The tap is itself the check: the button has to be within reach and not under the
        // console.
        game.Tap("CloseAdTests");
    }

    [Fact]
    public void Deleting_the_save_quits_and_leaves_a_new_player()
    {
        using var game = TestGame.AfterTutorial(money: 5);
        game.UseOption("Show correct answer on");
        // This setting is kept in the preferences, so deleting the save has to reset it there too,
        // as the last line checks.
        Assert.Equal(1, Preferences.GetInt("IsCorrectAnswerVisible"));

        game.UseOption("Delete save & quit");
        Assert.False(game.IsRunning);
        game.Start();

        Assert.True(game.IsOpen(WindowsList.PrivacyPolicyWindow));
        // 60000 is a new player's money; the 5 from before must be gone.
        Assert.Equal((60000, false), (game.Balance(VelderCurrencyType.Money), DeveloperOptions.Current.IsCorrectAnswerVisible));
    }
}

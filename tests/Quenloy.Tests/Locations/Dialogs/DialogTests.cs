/*
 * Tests conversations from the reward arithmetic up to whole games that are cut short and resumed.
 * The first tests run the reward controller alone with a wallet and stored data; the others buy a
 * dialog stage and play it through the window. Converse plays the open conversation and can stop
 * at a named moment, Visit comes back to the room after a start and plays what is left, and
 * WholeConversation gives the holdings of an uninterrupted run. The tests of interruption require
 * the two to end with the same holdings.
 */
using System.Globalization;
using Quenloy.Locations.Dialogs;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Tests.Locations.Dialogs;

public sealed class DialogTests
{
    const int Energy = 100;

    /// <summary>
    /// At level 1 the target is 9+1 = 10 hearts and the reward 100*1 = 100 energy. With 8 hearts a
    /// right answer adds 3: progress is 11/10 = 1.1, 10 are spent and 1 is left. With 40 a wrong
    /// one adds 2: progress is 4.2, yet one level is completed and 32 hearts remain.
    /// </summary>
    [Theory]
    [InlineData(8, true, 1, 100, 1.1f)]
    [InlineData(0, false, 2, 0, 0.2f)]
    [InlineData(7, true, 0, 100, 1)]
    [InlineData(40, false, 32, 100, 4.2f)]
    public void An_answer_pays_hearts_and_completes_at_most_one_level(int before, bool right, int after, int energy, float progress)
    {
        using var bench = new Bench();
        var (wallet, data) = (new VelderWallet(), new DataStorage());
        ManagersHolder.AddManagers(new SignalSystem(), wallet, data);
        wallet.SetCurrency(VelderCurrencyType.Hearts, before);
        wallet.SetCurrency(VelderCurrencyType.Energy, 0);
        data.PutData(DialogsRewardController.LevelKey, 1);
        _ = new DialogsRewardController(
            new() { answerReward = new() { defaultAmount = 2, correctAmount = 3 }, targetFormula = "9+{0}", rewardFormula = "100*{0}" });
        // Subscribed before the answer is fired, so that the progress signal is caught. One signal
        // is expected even when no level is completed.
        List<DialogProgressSignal> paid = [];
        SignalBus.Subscribe<DialogProgressSignal>(paid.Add);

        SignalBus.Fire(new DialogAnswerSelectedSignal { isValid = right });

        Assert.Equal(after, wallet.GetCurrency(VelderCurrencyType.Hearts));
        Assert.Equal(energy, wallet.GetCurrency(VelderCurrencyType.Energy));
        Assert.Equal(energy > 0 ? 2 : 1, data.TryGetData(DialogsRewardController.LevelKey, 0));
        Assert.Equal((energy, progress), ((int)Assert.Single(paid).spinsRewardValue, paid[0].progress));
    }

    /// <summary>
    /// Rounding goes to tens, with ties to the even ten: 25 gives 20, 35 gives 40 and -15 gives
    /// -20. Ceiling goes up to the next ten, so -15 gives -10. The long numbers have more digits
    /// than a double can hold, which shows whether the arithmetic stays exact.
    /// </summary>
    [Theory]
    [InlineData("round(1234)", 1230)]
    [InlineData("round(25)", 20)]
    [InlineData("round(35)", 40)]
    [InlineData("ceiling(1201)", 1210)]
    [InlineData("ceiling(-15)", -10)]
    [InlineData("round(-15)", -20)]
    [InlineData("round(12345678901234567895)", 12345678901234567900)]
    [InlineData("round(10^2999+5)", "1e2999")]
    [InlineData("ceiling(10^2999-1)", "1e2999")]
    public void Reward_formulas_round_in_tens_exactly_at_any_size(string formula, object expected)
    {
        using var bench = new Bench();
        // An attribute cannot hold a number of 3000 digits, so the text "1e2999" marks it and the
        // value is computed here.
        var value = expected is "1e2999" ? BigInteger.Pow(10, 2999) : BigInteger.Parse($"{expected}", CultureInfo.InvariantCulture);
        Assert.Equal(value, new DialogsRewardController(new()).EvaluateFormula(formula));
    }

    [Fact]
    public void Listening_through_a_conversation_pays_energy_and_finishes_the_stage_once()
    {
        using var game = Talking();
        var finished = game.Record<DialogFinishedSignal>();

        foreach (var line in Enumerable.Range(1, 3))
        {
            // Answer3 becoming tappable shows that the line has been typed and the answers are
            // ready.
            game.WaitUntil(() => game.CanTap("Answer3"));
            Assert.True(game.Shows($"{line}/3"));
            game.Tap(AnswerSaying(game, $"Dialogs/Girl1_1_Line{line}_Answer1"));
            game.WaitUntil(() => game.IsVisible("TapHint"));
            Assert.True(game.Shows(Localization.Translate($"Dialogs/Girl1_1_Line{line}_Reply1")));
            game.Tap("Next");
        }

        game.WaitForClose(WindowsList.DialogWindow);
        Assert.Single(finished);
        Assert.True(game.CanTap("Girl1"));
        var rules = Rules(game);
        // Three right answers are paid and one level is completed, so the target of level 0 is
        // taken off once.
        var heartsLeft = (3 * rules.answerReward.correctAmount) - rules.targetFormula.ParseExpression(0);
        Assert.Equal(heartsLeft, game.Balance(VelderCurrencyType.Hearts));
        Assert.Equal(Energy + rules.rewardFormula.ParseExpression(0), game.Balance(VelderCurrencyType.Energy));

        game.Restart();
        BuyDialog(game, girl: 2);
        // The next conversation starts with the hearts left over, measured against the target of
        // level 1. This shows that both hearts and level were saved.
        Assert.Equal((float)heartsLeft / (float)rules.targetFormula.ParseExpression(1), game.Find<ProgressView>().slider.Value, 0.001f);
    }

    [Fact]
    public void Hearts_that_complete_a_level_keep_the_bar_full_while_the_energy_pays_and_then_start_it_again()
    {
        using var game = Talking();
        var rules = Rules(game);
        var target = rules.targetFormula.ParseExpression(0);
        // One heart short of the target, so any answer completes the level. The right one leaves
        // correctAmount - 1 hearts.
        game.SetBalance(VelderCurrencyType.Hearts, target - 1);
        var bar = game.Find<ProgressView>().slider;

        game.Tap("Next");
        game.WaitUntil(() => game.CanTap("Answer3"));
        game.Tap(AnswerSaying(game, "Dialogs/Girl1_1_Line1_Answer1"));
        game.WaitUntil(() => game.IsVisible("Fx"));
        var paying = 0;
        // The bar is checked in each frame of the payment. The count of frames proves below that
        // the loop really ran.
        for (; game.IsVisible("Fx"); paying++)
        {
            Assert.Equal(1, bar.Value, 0.001f);
            game.Frames(1);
        }

        game.WaitUntil(() => game.IsVisible("TapHint"));
        Assert.True(paying > 10);
        Assert.Equal((float)(rules.answerReward.correctAmount - 1) / (float)target, bar.Value, 0.001f);
    }

    [Fact]
    public void A_tap_finishes_the_typing_and_quitting_counts_as_one_plain_answer()
    {
        using var game = Talking();

        game.Tap("Next");
        // The short limit is what tests the tap: the answers must be ready within 0.8 seconds of
        // it.
        game.WaitUntil(() => game.CanTap("Answer1"), seconds: 0.8f);
        game.Restart();

        // No answer was given before the restart, yet the amount of a plain answer has been paid.
        Assert.Equal(Rules(game).answerReward.defaultAmount, game.Balance(VelderCurrencyType.Hearts));
    }

    [Fact]
    public void The_developer_option_marks_the_right_answer()
    {
        using var game = TestGame.AfterTutorial(money: 900_000, prepare: save => save.PlayStages(0, 1, 1, 1));
        // Set before the window opens, as the answers are marked when they are shown.
        Preferences.SetInt(DialogView.AnswerCheatKey, 1);
        BuyDialog(game, girl: 1);

        var view = game.Find<DialogView>();
        var marked = Assert.Single(view.answers, answer => answer.background.Sprite == view.selectedBackground);
        Assert.Same(AnswerSaying(game, "Dialogs/Girl1_1_Line1_Answer1"), marked);
    }

    [Fact]
    public void A_window_with_nothing_to_play_can_be_left_and_still_finishes_the_stage()
    {
        using var game = TestGame.AfterTutorial();
        var finished = game.Record<DialogFinishedSignal>();
        game.ExpectError("dialogs/nobody-1");

        // The stage number 1 fills the {0} of the name, which gives the path in the expected
        // error. With no conversation found, the window must still offer a way out.
        game.Open(WindowsList.DialogWindow, new Quenloy.Locations.GirlView { dialogConfig = "dialogs/nobody-{0}" }, null, 1);
        game.Tap("Close");

        game.WaitForClose(WindowsList.DialogWindow);
        Assert.Single(finished);
    }

    /// <summary>
    /// Each text names a moment at which Converse returns, and the game is killed there. "the
    /// purchase" is the exception that also skips the wait for the window.
    /// </summary>
    [Theory]
    [InlineData("the purchase")]
    [InlineData("her first line")]
    [InlineData("the first reply")]
    [InlineData("the level's energy")]
    [InlineData("the last reply")]
    [InlineData("the closing")]
    public void A_conversation_cut_short_is_played_on_from_its_first_unpaid_line_at_the_next_visit(string moment)
    {
        // The uninterrupted game is played and disposed before the one under test begins.
        var whole = WholeConversation();
        using var game = Talking(waitForWindow: moment != "the purchase");
        Converse(game, until: moment);

        game.Kill();
        Visit(game);

        Assert.Equal("", whole.Difference(game.Holdings));
    }

    [Fact]
    public void A_conversation_cut_short_twice_pays_each_line_once()
    {
        var whole = WholeConversation();
        using var game = Talking();
        Converse(game, until: "the first reply");
        game.Kill();
        game.CloseWindows();
        game.GoTo(ContainerType.Location);
        game.WaitUntil(() => game.IsOpen(WindowsList.DialogWindow));
        // The first line was paid when its answer was tapped, so the conversation goes on at the
        // second although the reply was never finished.
        Assert.True(game.Shows("2/3"));
        Converse(game, until: "the level's energy");

        game.Kill();
        Visit(game);

        Assert.Equal("", whole.Difference(game.Holdings));
    }

    [Fact]
    public void The_tutorial_conversation_cut_short_waits_for_the_end_of_the_tutorial()
    {
        using var game = TestGame.New();
        game.BeginTutorial();
        game.PlayTutorial(until: TutorialSteps.HoldDialog);
        game.WaitUntil(() => game.CanTap("Answer3"));
        game.Tap("Answer1");
        game.Kill();

        game.BeginTutorial();
        // After the restart the unfinished conversation must not open by itself in the middle of
        // the tutorial.
        Assert.Empty(game.OpenWindows);
        game.PlayTutorial();
        game.GoTo(ContainerType.Location);
        game.WaitUntil(() => game.CanTap("Answer3"));
        // The answer given before the kill counts, so the first line is not played again.
        Assert.True(game.Shows("2/3"));
    }

    /// <summary>The answers that the player gives, by line: right, wrong, right. The wrong one fills the first level.</summary>
    static readonly int[] Answers = [1, 2, 1];

    /// <summary>
    /// Restarts and visits the room just as the interrupted runs do, so that whatever those steps
    /// bring is in both results and the cut is the one difference.
    /// </summary>
    static Holdings WholeConversation()
    {
        using var game = Talking();
        Converse(game);
        game.Restart();
        Visit(game);
        return game.Holdings;
    }

    /// <summary>Goes back to the room after a start, and plays there whatever of the conversation is offered.</summary>
    static void Visit(TestGame game)
    {
        game.CloseWindows();
        game.GoTo(ContainerType.Location);
        game.Wait(1);
        Converse(game);
        // Gifts can be tapped again once the conversation and what follows it are over.
        game.WaitUntil(() => game.CanTap("Gifts"));
    }

    /// <summary>Plays the open conversation to its end, or up to one of the moments of a purchased one.</summary>
    static void Converse(TestGame game, string? until = null)
    {
        if (until == "the purchase")
        {
            return;
        }

        // After a visit there may be nothing left to play. Gifts being tappable tells that, and
        // without this the wait for a window would fail.
        game.WaitUntil(() => game.IsOpen(WindowsList.DialogWindow) || game.CanTap("Gifts"));
        while (game.IsOpen(WindowsList.DialogWindow))
        {
            // Three things end the wait: the window has closed, a reply is complete and shows its
            // hint, or the answers are ready.
            game.WaitUntil(() => !game.IsOpen(WindowsList.DialogWindow) || game.IsVisible("TapHint") || game.CanTap("Answer3"));
            if (until == "her first line" || !game.IsOpen(WindowsList.DialogWindow))
            {
                return;
            }

            // The counter reads like "2/3", and its first character less '0' gives the line as a
            // number. This works for lines of one digit.
            var line = game.Find<DialogView>().counter.Text[0] - '0';
            if (game.IsVisible("TapHint"))
            {
                game.Tap("Next");
                if (until == "the closing" && line == Answers.Length)
                {
                    return;
                }

                // Gives the window time to leave this reply, so that the next turn does not read
                // the same hint and counter again.
                game.Wait(0.5f);
                continue;
            }

            game.Tap(AnswerSaying(game, $"Dialogs/Girl1_1_Line{line}_Answer{Answers[line - 1]}"));
            // Returns right after the tap, while the reply has yet to be played.
            if ((until, line) is ("the first reply", 1) or ("the last reply", 3))
            {
                return;
            }

            if ((until, line) is ("the level's energy", 2))
            {
                game.WaitUntil(() => game.Find<DialogView>().energyRewardAnimation.Object.ActiveInHierarchy);
                return;
            }
        }
    }

    static DialogsRewardConfig Rules(TestGame game) => game.Config<DialogsRewardConfig>("DialogsRewards");

    /// <summary>
    /// The money covers the purchase, and one stage per girl is already played, so the next one
    /// bought is her conversation. The caller disposes the game.
    /// </summary>
    static TestGame Talking(bool waitForWindow = true)
    {
        var game = TestGame.AfterTutorial(Energy, money: 900_000, prepare: save => save.PlayStages(0, 1, 1, 1));
        BuyDialog(game, girl: 1, waitForWindow);
        return game;
    }

    static void BuyDialog(TestGame game, int girl, bool waitForWindow = true)
    {
        game.GoTo(ContainerType.Location);
        game.Tap("Gifts");
        game.Tap($"BuyStage{girl}");
        if (waitForWindow)
        {
            game.WaitUntil(() => game.CanTap("DialogWindow/Next"));
        }
    }

    /// <summary>
    /// Finds the answer by its translated text and not by its place on the screen. Single fails if
    /// no answer or more than one says it.
    /// </summary>
    static AnswerView AnswerSaying(TestGame game, string term) =>
        game.Find<DialogView>().answers.Single(answer => answer.message.Text == Localization.Translate(term));
}

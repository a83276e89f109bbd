/*
 * Plays the first-run tutorial and the later hints the way a player would, and also the ways a
 * player might upset them: kills, keys, windows and drags. NewPlayer gives a game at the start of
 * the chain, PlayTutorial with a step name stops when that step is current, and PlayTutorialStep
 * finishes one step. Most checks then read TutorialStep, the current screen or what can be tapped.
 */
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;
using Quenloy.MainScreen.Tutorial.Hints;
using Quenloy.Slot;

namespace Quenloy.Tests.MainScreen;

public sealed class TutorialTests
{
    /// <summary>
    /// The cases come from the list of steps itself, so a new step is tested without any change
    /// here.
    /// </summary>
    public static TheoryData<string> Steps => [.. TutorialSteps.CreateSteps().Select(step => step.Name)];

    [Fact]
    public void A_new_player_is_led_through_every_step_to_the_first_spin_and_can_touch_nothing_else()
    {
        using var game = NewPlayer();
        var completed = game.Record<TutorialStepCompleteSignal>();
        while (game.TutorialStep is { } step)
        {
            // The dialog step is left out of both checks.
            if (step != TutorialSteps.HoldDialog)
            {
                // At most one thing may take a tap. Zero is allowed too, as some hints are tapped
                // anywhere and not on a target.
                Assert.InRange(game.Tappables().Count, 0, 1);
                AssertTargetIsUncovered(game);
            }

            game.PlayTutorialStep();
        }

        // The signals must carry 1 to 15 in order, with no step skipped or reported twice, so a
        // new step changes this number.
        Assert.Equal(Enumerable.Range(1, 15), completed.Select(signal => signal.StepNumber));
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
        game.Wait(10);
        game.Restart();
        game.CloseWindows();
        Assert.Null(game.TutorialStep);
        Assert.True(game.CanTap("Menu"));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_chain_can_be_finished_after_a_kill_in(string step)
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: step);
        // The save is requested and given a frame to happen, so the kill leaves a record made in
        // this very step.
        game.Fire(new SaveGameSignal());
        game.Frames(1);
        game.Kill();

        game.BeginTutorial();
        game.PlayTutorial();

        // Girl 1 in room 0 ends with two purchases. A kill that lost one or made the replay buy
        // again would give another index.
        Assert.Equal(2, game.Manager<LocationPurchasesManager>().GetCurrentStageIndex(0, 1));
    }

    // Every key of the keyboard, and Shift with the digits that start packs. A key is pressed alone and the game
    // looked at before the next, since one key can undo another's harm (D ends the pack that A opened).
    [Theory]
    [MemberData(nameof(Steps))]
    public void No_key_pressed_in_a_step_opens_anything_or_keeps_the_chain_from_being_finished_by_taps(string step)
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: step);
        // The windows are joined into one string so that the tuples compare by content, and a list
        // would compare by reference.
        var before = (game.CurrentScreen, string.Join(", ", game.OpenWindows));

        foreach (var key in Enum.GetValues<Key>().Where(key => key != Key.None))
        {
            game.PressKey(key);
            Assert.Equal(before, (game.CurrentScreen, string.Join(", ", game.OpenWindows)));
        }

        foreach (var digit in (Key[])[Key.D1, Key.D2, Key.D3])
        {
            // Shift stays down across the digit and is released before the comparison, so it
            // cannot affect the next key.
            game.Runtime.Input.KeyDown(Key.LeftShift);
            game.PressKey(digit);
            game.Runtime.Input.KeyUp(Key.LeftShift);
            Assert.Equal(before, (game.CurrentScreen, string.Join(", ", game.OpenWindows)));
        }

        game.PlayTutorial();
        // Finishing by taps after all the keys shows that none of them left the chain stuck, even
        // if the screen looked unchanged.
        Assert.True(game.Manager<TutorialController>().TutorialCompleted);
    }

    [Theory]
    [InlineData(TutorialSteps.Greetings)]
    [InlineData(TutorialSteps.Girls)]
    [InlineData(TutorialSteps.BuyGift)]
    [InlineData(TutorialSteps.OpenPhoto)]
    [InlineData(TutorialSteps.CloseChat)]
    [InlineData(TutorialSteps.Spin)]
    public void A_window_over_the_target_of_a_step_takes_its_taps_until_it_closes(string step)
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: step);
        // The first hints are tapped anywhere.
        var target = TutorialTarget.Current!.Spot is { } spot ? Camera.Main.WorldToScreen(spot.Centre) : game.Runtime.Screen.Size / 2;
        // The target was worked out before the window opened, so both taps hit the same point and
        // only the window differs.
        game.Open(WindowsList.SettingsWindow);

        game.TapAt(target);
        // A tap that wrongly got through needs time to take effect, so the step is read only after
        // things settle.
        game.Wait(GameDriver.SettleSeconds);
        Assert.Equal(step, game.TutorialStep);

        game.Manager<WindowsManager>().Close(WindowsList.SettingsWindow);
        game.WaitForClose(WindowsList.SettingsWindow);
        game.Wait(GameDriver.SettleSeconds);
        game.TapAt(target);
        // The same tap must now complete the step, which proves that the point was right and the
        // window was what stopped it.
        game.WaitUntil(() => game.TutorialStep != step);
    }

    [Theory]
    [InlineData(TutorialSteps.Greetings)]
    [InlineData(TutorialSteps.Girls)]
    public void A_hint_tapped_anywhere_gives_way_to_a_window_until_the_player_closes_it(string step)
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: step);
        game.Open(WindowsList.SettingsWindow);
        game.WaitForWindow(WindowsList.SettingsWindow);
        game.Wait(GameDriver.SettleSeconds);
        // The hint has to leave the screen while the window is open, and it is tapped again once
        // the window has closed.
        Assert.False(game.IsVisible("NextHint"));

        game.Tap("SettingsWindow/Close");
        game.WaitForClose(WindowsList.SettingsWindow);
        game.Tap("NextHint");
        game.WaitUntil(() => game.TutorialStep != step);
    }

    [Fact]
    public void A_drag_that_begins_on_the_spin_button_does_not_swipe_the_last_step_away()
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: TutorialSteps.Spin);
        // The drag is far longer than a swipe needs, so only the tutorial's hold on swiping keeps
        // the screen.
        game.Drag("Spin", -500, 0);
        game.Wait(1);
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
    }

    [Fact]
    public void A_drag_that_begins_while_the_view_slides_to_the_slot_machine_does_not_strand_the_last_step_in_the_room()
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: TutorialSteps.Swipe);
        game.Swipe(SwipeDirection.Right);
        var finger = game.Runtime.Screen.Size / 2;
        // The finger goes down while the view is still sliding, so this one gesture spans the
        // change from the swipe step to the spin step.
        game.Runtime.Input.PointerDown(finger);
        game.Frames(1);
        // Forty units are too few for a swipe. The move to 200 comes after the arrival, when the
        // gesture must no longer lead away.
        game.Runtime.Input.PointerMove(finger - new Vector2(40, 0));
        game.Wait(1);
        Assert.Equal(TutorialSteps.Spin, game.TutorialStep);

        game.Runtime.Input.PointerMove(finger - new Vector2(200, 0));
        game.Wait(1);

        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
    }

    [Fact]
    public void The_first_jackpot_triple_waits_for_its_hint_and_later_ones_do_not()
    {
        using var game = TestGame.AfterTutorial(prepare: save => save.ForgetHint("Jackpot"));
        game.SpinTriple(SlotMachineItem.Jackpot);
        game.Wait(5);
        // The prize is held back while the hint is up: after five seconds no gold has been paid,
        // and it arrives only after the dismissal.
        Assert.Equal(0, game.Balance(VelderCurrencyType.Gold));

        game.Tap("DismissHint");
        game.WaitUntil(() => game.Balance(VelderCurrencyType.Gold) > 0);
        game.Restart();
        game.CloseWindows();
        // The second triple comes after a restart, so the seen hint must have been stored and not
        // just remembered in the session.
        game.SpinTriple(SlotMachineItem.Jackpot);
        Assert.False(game.IsVisible("DismissHint"));
    }

    [Fact]
    public void A_group_of_hints_advances_only_by_name_and_is_stored_only_when_complete()
    {
        using var game = TestGame.AfterTutorial(prepare: save => save.ForgetHint("Dossier"));
        var tutorial = game.Manager<TutorialController>();
        game.Fire(new ShowDossierSignal());
        // Completing the second hint while the first is current must do nothing, so the group and
        // its first hint stay the current events.
        game.Fire(new CompleteEventStep("Dossier2"));
        Assert.Equal(["Dossier", "Dossier1"], tutorial.CurrentEvents.Select(current => current.Name));
        Assert.True(game.CanTap("Spin"), "an overlay with nothing to point at lets taps through");

        game.Fire(new CompleteEventStep("Dossier1"));
        game.Fire(new CompleteEventStep("Dossier2"));
        // Two of three hints are done, and the group must not yet count as fired. It does only
        // after the third.
        Assert.False(tutorial.EventFired("Dossier"));
        game.Fire(new CompleteEventStep("Dossier3"));
        // Asking for the dossier again must not bring the finished group back.
        game.Fire(new ShowDossierSignal());
        Assert.True(tutorial.EventFired("Dossier"));
        Assert.Empty(tutorial.CurrentEvents);
    }

    [Theory]
    [InlineData(TutorialSteps.Goal)]
    [InlineData(TutorialSteps.Swipe)]
    public void What_the_room_steps_draw_over_the_room_stays_off_the_members_faces(string step)
    {
        using var game = NewPlayer();
        game.PlayTutorial(until: step);
        // Faces are measured once, before the frames run, while hints and hands are looked up
        // again in every frame because they move or appear later.
        var faces = Enumerable.Range(1, 3).Select(id => Face(game.Find($"Girl{id}").WorldRect)).ToList();
        for (var frame = 0; frame < 200; frame++)
        {
            game.Frames(1);
            var hands = game.Runtime.World.FindAll<ArmAnimation>().Select(arm => arm.graphics.Object).Where(hand => hand.ActiveInHierarchy);
            foreach (var face in faces)
            {
                Assert.False(game.IsVisible("TapHint") && game.Find("TapHint").WorldRect.Overlaps(face));
                // The hint is tested by its whole rectangle, a hand only by the point of its
                // position.
                Assert.DoesNotContain(hands, hand => face.Contains(hand.WorldPosition));
            }
        }
    }

    // The top fifth of a member's figure, where her head is.
    static Rect Face(Rect figure) => new(figure.Min + new Vector2(0, figure.Height * 0.8f), new Vector2(figure.Width, figure.Height * 0.2f));

    static TestGame NewPlayer()
    {
        var game = TestGame.New();
        game.BeginTutorial();
        return game;
    }

    static void AssertTargetIsUncovered(TestGame game)
    {
        // With no hint on show, or a step that has no spot to point at, there is nothing to
        // compare.
        if (game.IsVisible("Hint") && TutorialTarget.Current?.Spot is { } spot)
        {
            Assert.False(game.Find("Hint").WorldRect.Overlaps(spot), game.TutorialStep);
        }
    }
}

/*
 * Runs the chest window in the live game, from the flight of its cards to the moment control
 * returns to the player. Some tests open the window directly with chosen cards, others go through
 * ChestRewardProvider.OpenChest or win a chest in a slot event. Timing matters throughout: taps
 * are sent during and after the animation to show which of them count. The final checks look at
 * what the player is left with, such as the energy balance or a Spin button that can be tapped.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Slot;
using Quenloy.Slot.Events;
using static Quenloy.Collection.Chests.ChestRewardProvider;

namespace Quenloy.Tests.Collection.Chests;

public sealed class ChestWindowTests
{
    /// <summary>
    /// The numbers in places serve twice, as card ids and as indexes into cardEndPositions. Two
    /// cards take the middle places 1 and 2, four take all of them, and a single card takes place
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 2 })]
    [InlineData(2, new[] { 0, 1, 2, 3 })]
    [InlineData(3, new[] { 0 })]
    public void Cards_fly_face_down_to_their_places_and_turn_over_before_a_tap_counts(int chestId, int[] places)
    {
        using var game = TestGame.AfterTutorial();
        game.Open(WindowsList.ChestOpenWindow, chestId, places.Select(id => new RewardCardInfo(id, IsNewCard: id == 1)).ToList());
        var window = game.Find<ChestOpenWindow>();
        var cards = window.content.FindAll<CardItem>();
        Assert.Equal($"Chest{chestId}", Assert.Single(window.animationController.Object.FindAll<RigView>()).Object.Name);

        // Waiting for the last card to become visible catches the deal midway, while that card
        // still shows its back.
        game.WaitUntil(() => cards[^1].cardAnimation.group.Alpha > 0);
        Assert.False(cards[^1].cardSprite.Enabled || cards[^1].stars[0].Object.ActiveInHierarchy);
        // This tap comes too early and must not close the window; the 1.5 seconds after it let the
        // cards land and turn over.
        game.TapScreen();
        game.Wait(1.5f);
        Assert.False(window.IsClosing);
        foreach (var (card, place) in cards.Zip(places))
        {
            Assert.InRange(Vector2.Distance(window.cardEndPositions[place].WorldPosition, card.Object.WorldPosition), 0, 0.1f);
            Assert.Equal((true, false), (card.cardSprite.Enabled, card.cardAnimation.backSprite.Active));
            // Only the card with id 1 was passed as new, so place == 1 also tells which card
            // carries the badge.
            Assert.Equal((Vector2.One, place == 1), (card.Object.Scale, card.newImage.ActiveInHierarchy));
        }

        game.TapScreen();
        game.WaitForClose(WindowsList.ChestOpenWindow, seconds: 1);
    }

    [Fact]
    public void A_window_with_nothing_to_deal_can_be_closed_and_lets_its_caller_go_on()
    {
        using var game = TestGame.AfterTutorial();
        // Opened without arguments, the window has no chest and no cards, and must still react to
        // taps.
        game.Open(WindowsList.ChestOpenWindow);
        game.TapThroughChests();

        var done = false;
        game.ExpectError("Couldn't find chest with id=9");
        // No chest has id 9, so an error is logged, but the callback still has to run and the
        // machine must be usable afterwards.
        game.Manager<ChestRewardManager>().ChestRewardProvider.OpenChest(9, 2, () => done = true);
        game.TapThroughChests();
        Assert.True(done && game.CanTap("Spin"));
    }

    [Fact]
    public void A_completed_set_shows_its_window_after_the_chests_and_never_pays_again()
    {
        // The second set holds all its cards, and is paid for by the first copy that is drawn of any of them.
        using var game = TestGame.AfterTutorial(
            energy: 100, prepare: save => save.OwnCards(Enumerable.Range(0, 18)).setsCollected = [1, 3]);
        game.CloseWindows();
        game.Manager<ChestRewardManager>().ChestRewardProvider.OpenChest(3, 1);
        // The deal has to finish first, because a tap during the animation doesn't close the
        // window.
        game.Wait(6);
        game.TapScreen();

        game.WaitForWindow(WindowsList.EnergyRewardWindow);
        game.TapScreen();
        game.Wait(4);
        Assert.True(game.Shows("Market Day") && game.Shows("+40 energy"));
        game.TapScreen();
        game.WaitForClose(WindowsList.EnergyRewardWindow, seconds: 1);

        // The restart shows that the payment was saved, not merely remembered by the running game.
        game.Restart();
        game.CloseWindows();
        game.Manager<ChestRewardManager>().ChestRewardProvider.OpenChest(3, 2);
        game.TapThroughChests();
        // 100 at the start plus 40 for the set; a second payment would make it 180.
        Assert.Equal(140, game.Balance(VelderCurrencyType.Energy));
    }

    [Fact]
    public void A_chest_won_in_a_slot_event_is_opened_and_hands_the_machine_back()
    {
        List<SlotEventRewardStageConfig> stages =
        [
            new()
            {
                rewards =
                [
                    new()
                    {
                        // One point is enough for this reward, so the single triple spun below
                        // wins it.
                        eventPoints = 1, chance = 1, rewardType = SlotEventRewardType.Chest, additionalRewardType = 2, rewardAmount = 1,
                    },
                ],
            },
            new() { rewards = [new() { eventPoints = 50, chance = 1, rewardType = SlotEventRewardType.Money, rewardAmount = 1 }] },
        ];
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            save.OwnCards();
            save.Put(new SlotEventsSaveContainer
            {
                currentEventId = "playoff",
                date = Clock.Now,
                currentStageRewards = stages,
                currentReward = stages[0].rewards[0],
            });
        });
        game.CloseWindows();
        game.JoinSlotEvent();

        game.SpinTriple(SlotMachineItem.Event);
        game.WaitForWindow(WindowsList.ChestOpenWindow);
        // Four cards is the hand of chest 2, the same number as in the four-place case of the
        // first test.
        Assert.Equal(4, game.Find<ChestOpenWindow>().content.Children.Count);
        game.TapThroughChests();
        // Both buttons must react again, which they can't while a window still covers the machine.
        game.WaitUntil(() => game.CanTap("Spin") && game.CanTap("Collection"));
    }
}

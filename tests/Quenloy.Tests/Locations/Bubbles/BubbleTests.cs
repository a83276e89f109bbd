/*
 * Plays the location screen of a whole game and reads the speech bubbles on show. Bubbles come
 * from taps on the girls, from a quiet while and from entering the room, and each test isolates
 * one of these by waiting or by moving the clock.
 */
using Quenloy.Locations.Bubbles;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Tests.Locations.Bubbles;

public sealed class BubbleTests
{
    [Fact]
    public void Taps_walk_round_a_girls_phrases_and_silence_the_others()
    {
        using var game = TestGame.AfterTutorial();
        game.GoTo(ContainerType.Location);
        game.Tap("Girl2");

        // After the fifth phrase the walk starts again at the first. A single text is expected
        // each time, so Girl2's bubble must have gone as well.
        foreach (var phrase in (int[])[1, 2, 3, 4, 5, 1])
        {
            game.Tap("Girl1");
            Assert.Equal([Localization.Translate($"Bubbles/Girl1_Tap{phrase}")], Said(game));
        }

        game.Wait(5);
        Assert.Empty(Said(game));
    }

    [Fact]
    public void Someone_speaks_up_after_a_quiet_while_but_not_while_the_player_is_busy()
    {
        using var game = TestGame.AfterTutorial();
        game.GoTo(ContainerType.Location);
        game.Wait(20);
        // The key press starts the quiet while again: nothing is said for 20 seconds after it,
        // then one bubble comes within the next 10.
        game.PressKey(Key.Space);

        Assert.False(game.TryWaitUntil(() => Said(game).Count > 0, 20));
        game.WaitUntil(() => Said(game).Count == 1, 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(120)]
    public void The_first_look_at_the_room_after_a_start_is_greeted(int secondsAfterStart)
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(secondsAfterStart);
        game.GoTo(ContainerType.Location);

        Assert.Single(Said(game));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(120, 1)]
    public void Only_a_long_absence_is_greeted(int secondsAway, int greetings)
    {
        using var game = TestGame.AfterTutorial();
        game.GoTo(ContainerType.Location);
        // Lets the greeting of the first visit pass, so that the count at the end belongs to the
        // return.
        game.Wait(10);
        game.GoTo(ContainerType.SlotMachine);
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.GoTo(ContainerType.Location);

        Assert.Equal(greetings, Said(game).Count);
    }

    /// <summary>
    /// Gives the texts of the bubbles under the controller at this moment.
    /// </summary>
    static List<string> Said(TestGame game) =>
        game.Find<TextBubblesController>().Object.FindAll<Bubble>().ConvertAll(bubble => bubble.label.Text);
}

/*
 * Samples rotation, scale or colour after every frame and checks the whole series, so a jump or a
 * stall between two moments cannot slip through. Each test starts a game after the tutorial,
 * brings the moving thing on screen, by Bring or by its own taps, and reads it by name. Watch
 * advances the game and collects the samples. The last test compares only two resting states of a
 * chip, before and after a scroll.
 */
using Quenloy.Locations.Chat;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using Quenloy.Slot.Rewards;

namespace Quenloy.Tests.Theme;

/// <summary>The lights and motions that keep screens alive, watched frame by frame where the game places them.</summary>
public sealed class MotionTests
{
    // Far more than any of these moves in a frame; a pulse that restarts from the wrong scale jumps by several times this.
    const float MostScalePerFrame = 0.01f;

    /// <summary>
    /// Each case gives the turn per frame in degrees, with its sign as the direction, and the range
    /// of the scale. Zero demands that the thing does not turn at all.
    /// </summary>
    [Theory]
    [InlineData("reward rays", "MoneyScreen/rays", -14f / 60, 1f, 1.04f)]
    [InlineData("tap hint", "MoneyScreen/TapHint", 0f, 0.96f, 1.04f)]
    [InlineData("room lamp", "Lamp", 0f, 0.85f, 1.15f)]
    [InlineData("card game", "chip-ring", -0.5f, 0.96f, 1.04f)]
    public void A_light_or_control_turns_and_swells_smoothly_within_its_range(
        string place, string name, float degreesPerFrame, float smallest, float largest)
    {
        using var game = TestGame.AfterTutorial(money: 900_000, prepare: save => save.OpenSecretRoom(2, 3));
        Bring(game, place);
        var thing = game.Find(name);

        var frames = Watch(game, 6, () => (thing.Rotation, Scale: thing.Scale.X));

        // The remainder brings each difference into -180 to 180, so passing zero does not count as
        // a full turn. From 0.1 to 359.867 degrees is 359.767, which becomes -0.233, the -14/60
        // expected of the rays.
        var turns = frames.Zip(frames.Skip(1), (a, b) => (float)Math.IEEERemainder(b.Rotation - a.Rotation, 360));
        Assert.All(turns, turn => Assert.Equal(degreesPerFrame, turn, 0.01f));
        var scales = frames.Select(frame => frame.Scale).ToList();
        // The bounds are uneven on purpose. For 0.96 the smallest scale must lie between 0.955 and
        // 0.97, so the pulse has to come close to its limit but may hardly pass it.
        Assert.InRange(scales.Min(), smallest - 0.005f, smallest + 0.01f);
        Assert.InRange(scales.Max(), largest - 0.01f, largest + 0.005f);
        Assert.All(scales.Zip(scales.Skip(1), (a, b) => Math.Abs(b - a)), step => Assert.InRange(step, 0, MostScalePerFrame));
    }

    [Fact]
    public void The_cabinet_frame_throbs_each_time_a_pair_waits_for_its_third_and_goes_dark_when_the_spin_ends()
    {
        using var game = TestGame.AfterTutorial();
        var frame = game.Find("Suspense").Get<Image>()!;
        var machine = game.Find<SlotMachine>();

        // The second round shows that the throb starts afresh after it has gone dark once.
        for (var spin = 0; spin < 2; spin++)
        {
            // Two equal items followed by a different one make the pair that waits, and a spin
            // that ends without the third.
            game.RigSpins(SlotMachineItem.Energy, SlotMachineItem.Energy, SlotMachineItem.Money);
            game.Tap("Spin");
            game.WaitUntil(() => frame.Alpha > 0);

            var throb = Watch(game, 0.5f, () => frame.Color);
            Assert.InRange(throb.Min(color => color.A), 0.45f, 0.6f);
            Assert.InRange(throb.Max(color => color.A), 0.95f, 1);
            Assert.All(throb, color => Assert.Equal(color.A, color.R, 0.01f));

            game.WaitUntil(() => machine.State == SlotMachineState.Idle);
            // The light may take a moment to fade after the machine is idle, so darkness is
            // checked a second later.
            game.Wait(1);
            Assert.Equal(0, frame.Alpha);
        }
    }

    [Fact]
    public void The_chip_over_a_conversation_shows_while_older_messages_lie_above_and_fades_at_the_top()
    {
        using var game = TestGame.AfterTutorial(money: 500_000, prepare: save => save.PlayStages(0, 3, 7, 5));
        game.GoTo(ContainerType.Location);
        game.Tap("Chat");
        game.WaitForWindow(WindowsList.ChatWindow);
        game.Wait(1);
        var chip = game.Find("OlderMessages").Get<Image>()!;
        var messages = game.Find<ChatWindow>().textScrollRect;
        // Without room to scroll, the drag below would change nothing and the test would say
        // little about the chip.
        Assert.True(messages.MaxOffset > 0, "The conversation should be long enough to scroll.");

        Assert.Equal(1, chip.Alpha);
        // The drag is far longer than a screen, to carry the list to its top, where the normalized
        // position is 1.
        game.Drag("Inset/ScrollView", 0, -4000);
        game.Wait(2);
        Assert.Equal((1, 0), (messages.NormalizedPosition, chip.Alpha));
    }

    static void Bring(TestGame game, string place)
    {
        switch (place)
        {
            case "room lamp":
                game.GoTo(ContainerType.Location);
                break;
            case "card game":
                game.OpenCardGame();
                game.Tap("PlayCoach");
                game.WaitForDeal();
                break;
            default:
                // Both the rays and the tap hint belong to this reward screen, so those two cases
                // share the branch. The three seconds let its entrance finish before the watching
                // starts.
                game.Find<SlotMachine>().Object.Add(RewardLayout.OverWindows.FreeMoney()).StartAnimation(null, null, 500);
                game.Wait(3);
                break;
        }
    }

    /// <summary>
    /// Looks after each frame, not before, so the first sample already includes one frame of
    /// motion.
    /// </summary>
    static List<T> Watch<T>(TestGame game, float seconds, Func<T> look)
    {
        var seen = new List<T>();
        for (var frame = 0; frame < seconds * GameDriver.FramesPerSecond; frame++)
        {
            game.Frames(1);
            seen.Add(look());
        }

        return seen;
    }
}

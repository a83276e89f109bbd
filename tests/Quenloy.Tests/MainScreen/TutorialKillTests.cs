/*
 * Plays the tutorial once, collecting the distinct pairs of save and preferences that a kill could
 * leave behind, then starts a new game from each pair and plays the chain to its end.
 * RemainsOfEveryFrame gathers the pairs after each frame, with Snapshot supplying the save.
 */
using Quenloy.Locations.Chat;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Tests.MainScreen;

/// <summary>The timed save can fall on any frame, and the preferences are written at once, so they may be ahead of the save.</summary>
public sealed class TutorialKillTests
{
    [Fact]
    public void The_chain_can_be_finished_from_whatever_a_kill_in_any_frame_can_leave_on_disk()
    {
        var remains = RemainsOfEveryFrame();

        // The lower bound catches a run that collected too little. The upper one limits how many
        // games are replayed and catches saves that differ without cause.
        Assert.InRange(remains.Count, TutorialSteps.CreateSteps().Count, 200);
        Assert.All(remains, left =>
        {
            // Days later, when offers and the calendar would like to open.
            using var game = new TestGame(new GameOptions { Now = new GameOptions().Now.AddDays(3.2) });
            // Both files must be in place before Start, so that the game begins from them.
            File.WriteAllBytes(Path.Combine(game.DataFolder, SaveSystem.FileName), left.Save);
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), left.Preferences);

            game.Start();
            game.BeginTutorial();
            game.PlayTutorial();

            Assert.Equal(2, game.Manager<LocationPurchasesManager>().GetCurrentStageIndex(0, 1));
            Assert.Single(((MessageSaveContainer)game.Manager<PhotoManager>().GetSaveContainer()).messages);
            Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
        });
    }

    static List<Remains> RemainsOfEveryFrame()
    {
        using var game = TestGame.New();
        var preferencesFile = Path.Combine(game.DataFolder, Preferences.FileName);
        var remains = new List<Remains>();
        game.FramePlayed += _ =>
        {
            if (game.TutorialStep is not { } step || Snapshot(game) is not { } save)
            {
                return;
            }

            var preferences = File.Exists(preferencesFile) ? File.ReadAllText(preferencesFile) : "{}";
            // New preferences are first paired with the previous save, since they reach the disk
            // at once. If save A with preferences 1 is followed by B with 2, this adds A with 2,
            // and the next check adds B with 2.
            if (remains is [.., var before] && before.Preferences != preferences)
            {
                remains.Add(before with { Step = step, Preferences = preferences });
            }

            // The save is compared by content, so frames that changed nothing add no pair.
            if (remains is not [.., var last] || !last.Save.SequenceEqual(save))
            {
                remains.Add(new Remains(step, save, preferences));
            }
        };
        game.BeginTutorial();
        game.PlayTutorial();
        return remains;
    }

    // Snapshots are taken with the clock set back, since each would otherwise differ by its date.
    static byte[]? Snapshot(TestGame game)
    {
        var played = game.Clock.Now - new GameOptions().Now;
        // The clock goes back by the time played and forward again by the same amount, so the
        // running game keeps its time.
        game.Clock.Advance(-played);
        var save = game.Manager<SaveSystem>().TakeSnapshot();
        game.Clock.Advance(played);
        return save;
    }

    sealed record Remains(string Step, byte[] Save, string Preferences);
}

/*
 * Checks the catalogue of windows that can be brought up for timing, and the recorder that notes
 * how long their openings took. The recorder has to be watching the game before a window opens.
 */
using Quenloy.Playtest.Benchmarks;

namespace Quenloy.Tests.Playtest;

public sealed class FirstOpeningsTests
{
    [Fact]
    public void Every_window_has_a_picture_that_brings_it_up()
    {
        var windows = FirstOpenings.AllWindows.ToList();

        // These two show that the list is filled; on an empty list the check below would pass by
        // itself.
        Assert.Contains(WindowsList.LocationsSelectionWindow, windows);
        Assert.Contains("PlayoffEventWindow", windows);
        Assert.DoesNotContain(windows, key => FirstOpenings.StageOf(key) is null);
    }

    [Fact]
    public void Each_window_is_timed_at_its_first_opening_only()
    {
        using var game = TestGame.AfterTutorial();
        var openings = new FirstOpenings();
        openings.Watch(game);

        game.Open(WindowsList.SettingsWindow);
        game.Tap("Language");
        game.WaitForWindow(WindowsList.LanguageWindow);
        game.CloseWindows();
        // Read before the second opening, so that a later overwrite would show.
        var first = openings.Slowest[WindowsList.SettingsWindow];
        game.Open(WindowsList.SettingsWindow);

        Assert.Equal([WindowsList.SettingsWindow, WindowsList.LanguageWindow], openings.Slowest.Keys);
        Assert.Equal(first, openings.Slowest[WindowsList.SettingsWindow]);
    }
}

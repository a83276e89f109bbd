/*
 * Checks that the opening film plays alone, takes the taps and is shown once. AtTheFilm brings a
 * new game past Accept to the start of the film, and Audible names the clips that play above zero
 * volume, which tells the film's sound from the game's.
 */
using Quenloy.Engine.Audio;
using Quenloy.MainScreen.Intro;

namespace Quenloy.Tests.MainScreen.Intro;

public sealed class IntroTests
{
    [Fact]
    public void The_film_silences_the_game_and_takes_every_tap_until_it_has_faded()
    {
        using var game = AtTheFilm();
        var step = game.TutorialStep;
        Assert.Equal(["intro"], Audible(game));
        // One tap a second, ending a second before the film does, so a tap that skipped it would
        // show in the checks below.
        for (var second = 1; second < IntroFilm.Seconds; second++)
        {
            game.TapScreen();
            game.Wait(1);
        }

        Assert.Empty(game.Tappables());
        game.Wait(1.5f);
        Assert.False(game.IsVisible("Intro"));
        // None of those taps may have reached the tutorial behind the film.
        Assert.Equal(step, game.TutorialStep);
        Assert.Equal(["music-academy"], Audible(game));
        game.PlayTutorialStep();
    }

    [Fact]
    public void A_film_that_was_cut_short_is_not_shown_again()
    {
        using var game = AtTheFilm();
        Assert.True(game.IsVisible("Intro"));
        game.Restart();
        Assert.False(game.IsVisible("Intro"));
        Assert.Equal(["music-academy"], Audible(game));
    }

    static TestGame AtTheFilm()
    {
        var game = TestGame.New();
        game.Tap("Accept");
        game.WaitUntil(() => game.CurrentScreen is not null);
        game.Wait(0.2f);
        return game;
    }

    static IEnumerable<string> Audible(TestGame game) =>
        game.Runtime.World.FindAll<AudioSource>()
            .Where(source => source is { IsPlaying: true, Volume: > 0 })
            .Select(source => source.Clip!.Name);
}

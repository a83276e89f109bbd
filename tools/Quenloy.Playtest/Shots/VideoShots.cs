/*
 * Plays house clips up to a chosen one and stops while it is still open, or opens the ad network's
 * test screen. The three clip shots differ only in how many clips Play closes first and how long
 * it lets each one run.
 */
using Quenloy.Services.Ads;

namespace Quenloy.Playtest.Shots;

/// <summary>The house clips and the ad network's test screen.</summary>
static class VideoShots
{
    [Shot("screen-video")]
    static void Playing(GameDriver game) => Play(game, skipped: 0, seconds: 2.5f);

    [Shot("screen-video-start")]
    static void Starting(GameDriver game) => Play(game, skipped: 1, seconds: 1);

    [Shot("screen-video-end")]
    static void Ended(GameDriver game) => Play(game, skipped: 2, seconds: 6);

    [Shot("screen-ad-tests")]
    static void TestScreen(GameDriver game)
    {
        game.StartAfterTutorial();
        Application.Ads.ShowTestSuite();
        game.Tap("LoadTestAd");
        game.Wait(1);
    }

    static void Play(GameDriver game, int skipped, float seconds)
    {
        game.StartAfterTutorial();
        var videos = game.Manager<VideoAd>();
        // Runs skipped + 1 times and closes all but the last clip: with skipped at 2, two are
        // closed and the third stays open. The wait applies to each, so 6 seconds makes 18 in
        // total.
        for (var shown = 0; shown <= skipped; shown++)
        {
            game.WaitUntil(videos.IsAdLoaded);
            videos.Show(ignoreCounter: false);
            game.Wait(seconds);
            if (shown < skipped)
            {
                game.Tap("CloseVideo");
            }
        }
    }
}

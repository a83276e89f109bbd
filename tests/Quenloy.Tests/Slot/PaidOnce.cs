using Quenloy.Playtest.Driving;
using Quenloy.Startup;

namespace Quenloy.Tests.Slot;

/// <summary>
/// Plays a reward through, and again from the same start ended at one of its moments, and finds that both runs leave the
/// player holding the same once they have been tapped back to a free slot screen.
/// </summary>
static class PaidOnce
{
    /// <param name="start">Starts the game the same way for both runs.</param>
    /// <param name="steps">The reward step by step; the second run is ended after the first <paramref name="stepsBeforeKill"/>.</param>
    /// <param name="killAgain">Ends the second run once more, as soon as its start has brought the main scene up.</param>
    /// <param name="killAgainWhen">Ends the second run once more, once its start has come this far in settling.</param>
    public static void Check(
        Func<TestGame> start,
        IReadOnlyList<Action<TestGame>> steps,
        int stepsBeforeKill,
        bool killAgain = false,
        Func<TestGame, bool>? killAgainWhen = null)
    {
        Holdings whole;
        using (var game = start())
        {
            steps.ToList().ForEach(step => step(game));
            game.ReturnToSlot();

            // Some flights go on over a free slot screen; the run is whole only once nothing is owed any more.
            game.WaitUntil(() => game.Owed.Count == 0);

            // So that both runs meet a start.
            game.Restart();
            Settle(game);
            whole = game.Holdings;
        }

        using var cut = start();
        steps.Take(stepsBeforeKill).ToList().ForEach(step => step(cut));
        if (killAgainWhen is not null)
        {
            cut.Abandon();
            cut.Launch();
            cut.WaitUntil(() => cut.Scene == MainScene.Name && killAgainWhen(cut));
        }

        cut.Kill();
        if (killAgain)
        {
            KillWhileStarting(cut);
        }


        Settle(cut);
        var difference = whole.Difference(cut.Holdings);
        Assert.True(difference.Length == 0, $"Ended after step {stepsBeforeKill}, the player holds otherwise:{Environment.NewLine}{difference}");
    }

    /// <summary>
    /// Declines what the start offers, whose gifts would be drawn from wherever each run has left the random numbers, and
    /// taps through the rest.
    /// </summary>
    static void Settle(TestGame game)
    {
        // A prize that is offered again is played, not declined.
        game.CloseWindows(keep: WindowsList.DressingSelectionWindow);
        game.ReturnToSlot();
    }

    /// <summary>Collects the energy on screen, and waits until some of its bolts have landed.</summary>
    public static void CollectSomeEnergy(TestGame game, int bolts)
    {
        game.WaitUntil(() => game.CanTap("CollectEnergy"));
        var before = game.Balance(VelderCurrencyType.Energy);
        game.Tap("CollectEnergy");
        game.WaitUntil(() => game.Balance(VelderCurrencyType.Energy) == before + bolts);
    }

    /// <summary>Ends the game in the frame in which its main scene has come up, before the first look around.</summary>
    public static void KillWhileStarting(TestGame game)
    {
        game.Abandon();
        game.Launch();
        game.WaitUntil(() => game.Scene == MainScene.Name);
        game.Kill();
    }
}

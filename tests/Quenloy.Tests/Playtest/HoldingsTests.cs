/*
 * Compares snapshots of what a game holds, before and after a kill and again after one balance is
 * changed.
 */
namespace Quenloy.Tests.Playtest;

public sealed class HoldingsTests
{
    [Fact]
    public void A_game_ended_at_rest_holds_the_same_after_its_restart_and_a_change_shows()
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(6);
        var before = game.Holdings;

        game.Kill();
        var difference = before.Difference(game.Holdings, 50);
        Assert.True(difference == "", difference);

        // The earlier snapshot has no entry for keys, so the difference reads "nothing", not 0.
        game.SetBalance(VelderCurrencyType.Keys, 7);
        Assert.Equal("VelderWallet._wallet[Keys]: nothing against 7", before.Difference(game.Holdings).Replace("Managers.", ""));
    }
}

namespace Quenloy.Tests;

/// <summary>A whole game for one test. Disposing of it fails the test if an error was logged that it did not expect.</summary>
public sealed class TestGame(GameOptions? options = null) : GameDriver(options)
{
    bool _hasFailed;

    /// <summary>A first start, waiting at the privacy window.</summary>
    public static TestGame New(GameOptions? options = null) => Begun(options, game => game.Start());

    /// <inheritdoc cref="GameDriver.StartAfterTutorial"/>
    public static TestGame AfterTutorial(
        long? energy = null, long? money = null, int? level = null, Action<PreparedSave>? prepare = null, GameOptions? options = null) =>
        Begun(options, game => game.StartAfterTutorial(energy, money, level, prepare));

    /// <summary>Requires an error whose message holds this fragment to have been logged by the end of the test.</summary>
    public void ExpectError(string fragment) => Log.ExpectError(fragment);

    public override void Dispose()
    {
        try
        {
            // A step that failed has reported the errors already, and a second exception would hide it.
            if (!_hasFailed)
            {
                CheckErrors();
                Assert.True(Log.MissingErrors.Count == 0, $"Never logged: {string.Join(", ", Log.MissingErrors)}");
            }
        }
        finally
        {
            base.Dispose();
        }
    }

    public override PlaytestException Failure(string message)
    {
        _hasFailed = true;
        return base.Failure(message);
    }

    static TestGame Begun(GameOptions? options, Action<TestGame> begin)
    {
        var game = new TestGame(options);
        try
        {
            begin(game);
            return game;
        }
        catch
        {
            game._hasFailed = true;
            game.Dispose();
            throw;
        }
    }
}

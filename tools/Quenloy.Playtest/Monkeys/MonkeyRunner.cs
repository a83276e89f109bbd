/*
 * Plays one monkey per seed, each in a GameDriver of its own, and turns the results into a
 * verdict. Run gathers a monkey and a failed flag from each call of Play, then sums them once the
 * loop is over. Play turns whatever the monkey throws into a report and a flag, so one broken seed
 * does not stop the others.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Quenloy.Startup;

namespace Quenloy.Playtest.Monkeys;

/// <summary>Lets a monkey loose for each seed, side by side, and reports what they broke and which windows none of them saw.</summary>
sealed class MonkeyRunner(GameOptions options, TextWriter output)
{
    const string PictureFolder = "shots";

    /// <summary>
    /// Run cuts this prefix off template paths, so what remains must equal the keys in WindowsSeen.
    /// </summary>
    static readonly string WindowPrefix = WindowsManager.TemplatePath("");

    /// <summary>No tap opens these: one needs a server, one a level gained outside the secret room, and one has no opener.</summary>
    static readonly string[] OutOfReach =
        [WindowsList.UpdateRequiredWindow, WindowsList.TeacherNewLevelWindow, WindowsList.SecretRoomExperienceShopWindow];

    /// <summary>Plays this many seeds, counting up from that of the options, and tells whether all were clean.</summary>
    public bool Run(int seeds, TimeSpan time)
    {
        var outcomes = new ConcurrentBag<(Monkey Monkey, bool Failed)>();
        // Without buffering a worker takes one seed at a time, so none waits behind a long run in
        // another worker's chunk.
        var oneAtATime = Partitioner.Create(Enumerable.Range(options.Seed, seeds), EnumerablePartitionerOptions.NoBuffering);
        // Each game gets the same options, so a given window or data folder would be shared by
        // games running at once.
        if (options.Window is null && options.DataFolder is null)
        {
            Parallel.ForEach(
                oneAtATime,
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                seed => outcomes.Add(Play(seed, time)));
        }
        else
        {
            Enumerable.Range(options.Seed, seeds).ToList().ForEach(seed => outcomes.Add(Play(seed, time)));
        }

        // Failed monkeys count here too: what they saw before failing was reached.
        var unseen = Templates.All.Keys
            .Where(path => path.StartsWith(WindowPrefix, StringComparison.Ordinal))
            .Select(path => path[WindowPrefix.Length..])
            .Except(outcomes.SelectMany(outcome => outcome.Monkey.WindowsSeen));
        output.WriteLine($"Windows never reached: {string.Join(", ", unseen.Except(OutOfReach).DefaultIfEmpty("none"))}");

        var errors = outcomes.Count(outcome => outcome.Failed);
        var kills = outcomes.Sum(outcome => outcome.Monkey.Kills);
        var killsChecked = outcomes.Sum(outcome => outcome.Monkey.KillsChecked);
        // Three of 8 kills checked give 0.375. Without the case for zero kills the share would be
        // NaN, which the serializer refuses to write.
        output.WriteLine(JsonSerializer.Serialize(new
        {
            actions = outcomes.Sum(outcome => outcome.Monkey.Actions),
            kills,
            killsChecked,
            shareCompared = kills == 0 ? 0 : Math.Round((double)killsChecked / kills, 3),
            endingsHeldAgainst = outcomes.Sum(outcome => outcome.Monkey.EndingsChecked),
            errors,
        }));
        return errors == 0;
    }

    /// <summary>
    /// Seven and nine share no factor, so 63 consecutive seeds from zero up meet each pairing. Seed
    /// 61 leaves 5 and 7: iOS, with a store that declines.
    /// </summary>
    static Dictionary<string, string> DeviceOf(int seed) => new()
    {
        ["platform"] = (seed % 7) switch { 5 => "iOS", 6 => "Desktop", _ => "Android" },
        ["store.sandbox"] = (seed % 9) switch { 7 => "Decline", 8 => "Closed", _ => "Approve" },
    };

    (Monkey Monkey, bool Failed) Play(int seed, TimeSpan time)
    {
        using var game = new GameDriver(options with { Seed = seed, Settings = DeviceOf(seed) });
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(time);
            output.WriteLine($"seed {seed}: clean; {monkey.Actions} actions, {monkey.Kills} kills, {monkey.WindowsSeen.Count} windows");
            return (monkey, false);
        }
        catch (Exception failure)
        {
            var reason = failure is PlaytestException ? failure.Message : $"{failure}";
            // The picture is taken here, while the game is not yet disposed.
            List<string> report = [$"seed {seed}: FAILED", .. monkey.LastActions, reason, Photograph(game, seed)];
            output.WriteLine(string.Join(Environment.NewLine, report));
            return (monkey, true);
        }
    }

    /// <summary>
    /// An exception escaping from here would lose the failure report being built, so it becomes a
    /// line of it.
    /// </summary>
    static string Photograph(GameDriver game, int seed)
    {
        var file = Path.Combine(PictureFolder, $"monkey-{seed}.png");
        try
        {
            game.Shoot(file);
            return $"picture: {file}";
        }
        catch (Exception failure)
        {
            return $"no picture: {failure.Message}";
        }
    }
}

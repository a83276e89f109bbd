/*
 * Plays a new game until the level reaches the last one or too many days have gone by, then
 * measures the pace against fixed aims. Run alternates Sit, in which a fresh Player plays out one
 * Sitting, with a jump of the game clock to the time that NextSitting picks. The sittings gather
 * in _sittings, from which Run sums up the result and Misses draws its complaints. The first Sit
 * must come before any use of DaysPlayed, which counts from the start of the first sitting.
 */
using System.Text.Json;

namespace Quenloy.Playtest.Playing;

/// <summary>Plays a whole game, three sittings a day, and holds it against the pace that the balance aims at.</summary>
sealed class PlayThrough(GameDriver game, int seed, TextWriter output)
{
    const int MostMinutesLate = 45;

    static readonly int[] SittingHours = [8, 14, 20];
    static readonly TimeSpan ShortestBreak = TimeSpan.FromHours(2);
    static readonly (int Least, int Most) FirstRoomMinutes = (15, 40);
    static readonly (int Least, int Most) Days = (4, 10);

    // The player's own whims, apart from the game's luck.
    readonly Random _whims = new(~seed);
    readonly List<Sitting> _sittings = [];

    double DaysPlayed => (game.Clock.Now - _sittings[0].Start).TotalDays;

    /// <summary>Writes a line for each sitting and the result as JSON, and returns the aims that were missed.</summary>
    public List<string> Run()
    {
        game.Start();
        if (!game.IsOpen(WindowsList.PrivacyPolicyWindow))
        {
            throw new PlaytestException($"{game.DataFolder} holds a game already; a play-through begins with a new one.");
        }

        Sit();
        while (game.Level < Player.LastLevel && DaysPlayed <= Days.Most)
        {
            game.Away(NextSitting() - game.Clock.Now);
            Sit();
        }

        // Misses judges these rounded figures, so a game of 3.96 days counts as 4 and meets the
        // lower aim.
        var result = new PlayResult(
            game.Level,
            Math.Round(DaysPlayed, 1),
            _sittings.Sum(sitting => sitting.Spins),
            _sittings[0].RoomFinishedAfter is { } time ? Math.Round(time.TotalMinutes, 1) : null,
            game.Log.Errors.Count);
        game.Quit();
        // Written ahead of the error check, so that the result is printed even when that check
        // throws.
        output.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        game.CheckErrors();
        return [.. Misses(result)];
    }

    void Sit()
    {
        var sitting = new Sitting(game);
        _sittings.Add(sitting);
        new Player(game, sitting, _whims).Play();
        output.WriteLine($"day {(sitting.Start.Date - _sittings[0].Start.Date).Days + 1} {sitting}");
    }

    DateTime NextSitting()
    {
        var rested = game.Clock.Now + ShortestBreak;
        // Hours run past 24 to reach the next morning: a sitting that ends at 14:40 gives 16:40
        // and so 20:00 the same day, while one that ends at 19:00 gives 21:00, finds no hour left
        // and takes 32, which is 8:00 tomorrow. Up to 44 minutes of lateness come on top.
        var hour = SittingHours.FirstOrDefault(hour => hour >= rested.TimeOfDay.TotalHours, SittingHours[0] + TimeSpan.HoursPerDay);
        return rested.Date.AddHours(hour).AddMinutes(_whims.Next(MostMinutesLate));
    }

    IEnumerable<string> Misses(PlayResult result)
    {
        if (result.FirstRoomMinutes is not { } minutes || minutes < FirstRoomMinutes.Least || minutes > FirstRoomMinutes.Most)
        {
            yield return $"The first room did not end {FirstRoomMinutes.Least} to {FirstRoomMinutes.Most} minutes into the first sitting.";
        }

        if (result.Level < Player.LastLevel || result.Days < Days.Least || result.Days > Days.Most)
        {
            yield return $"The last room did not end after {Days.Least} to {Days.Most} days.";
        }

        foreach (var idle in _sittings.Where(sitting => sitting.Bought.Count == 0))
        {
            yield return $"Sitting {_sittings.IndexOf(idle) + 1} bought nothing.";
        }

        foreach (var feature in Enum.GetValues<Feature>().Except(_sittings.SelectMany(sitting => sitting.Met)))
        {
            yield return $"{feature} was never met.";
        }
    }
}

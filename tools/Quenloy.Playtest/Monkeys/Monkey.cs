using Quenloy.Shop.Vip;
using Quenloy.Startup;

namespace Quenloy.Playtest.Monkeys;

/// <summary>
/// Does at random all that a player and her device can do to the game. An odd seed begins a new game, an even one a late game.
/// This file holds the run; the others hold the antics and the errands.
/// </summary>
sealed partial class Monkey
{
    const int ActionsReported = 30;
    const int SeedsPerVipMember = 10;

    readonly GameDriver _game;
    readonly int _seed;
    readonly Random _dice;
    readonly Curiosity _curiosity;
    readonly Watchdog _watchdog;
    readonly Queue<string> _lastActions = [];

    public Monkey(GameDriver game, int seed)
    {
        _game = game;
        _seed = seed;

        // Not the game's own sequence, which begins with the same seed.
        _dice = new Random((seed * 7919) + 1);
        _curiosity = new Curiosity(game, _dice);
        _watchdog = new Watchdog(game);
    }

    public int Actions { get; private set; }

    public int Kills { get; private set; }

    /// <summary>The kills that were played twice and found to leave what the whole run left.</summary>
    public int KillsChecked { get; private set; }

    /// <summary>The kills and quits whose next start was held against what they left.</summary>
    public int EndingsChecked => _watchdog.EndingsChecked;

    public IReadOnlyCollection<string> WindowsSeen => _watchdog.WindowsSeen;

    public IEnumerable<string> LastActions => _lastActions;

    /// <summary>Plays for this long, and fails at the first thing that is wrong.</summary>
    public void Play(TimeSpan time)
    {
        Begin();

        // Each seed has its own temper: some faults need much of one antic, and others a long while without it.
        var antics = Antics().SelectMany(antic => Enumerable.Repeat(antic.Do, antic.Weight * Pick(1, 3, 3, 9))).ToArray();
        while (_watchdog.Played < time)
        {
            Pick(antics)();
            Actions++;
            Dawdle();
            _game.CheckErrors();
        }

        Note("return to a spin");
        _watchdog.CheckWayToSpin();
        ComeToRest();
        FinishRoom();
        Note("restart, and return to a spin");
        _game.Quit();
        Launch();
        _watchdog.CheckWayToSpin();
        _game.CheckErrors();
    }

    void Begin()
    {
        // Events and offers go by the day of the week.
        _game.Clock.Advance(TimeSpan.FromDays(21 * _dice.NextDouble()));
        if (int.IsEvenInteger(_seed))
        {
            _game.Prepare(save => LateGame.Prepare(save, _dice));
        }

        Launch();
    }

    // The monkey does not wait for the loader: start-up has to bear with it too.
    void Launch()
    {
        _watchdog.CheckSave();
        _game.Launch();
        _game.Frames(1);
        if (IsClubMember)
        {
            _game.WaitUntil(() => _game.Scene == MainScene.Name);
            _game.Manager<VipClubManager>().LockLifted = true;
        }
    }

    // Mostly too short for an animation to end, now and then long enough for a video.
    void Dawdle()
    {
        _game.Frames(_dice.Next(100) switch
        {
            < 25 => _dice.Next(3),
            < 75 => _dice.Next(30),
            < 98 => _dice.Next(90),
            _ => _dice.Next(400),
        });
        if (!_game.IsRunning)
        {
            Note("start again, since the game has quit");
            Launch();
        }
    }

    bool IsClubMember => _seed % SeedsPerVipMember == 0;

    T Pick<T>(params IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    void Note(string action)
    {
        var place = _game.IsRunning ? _game.OpenWindows is [.., var top] ? top : $"{_game.CurrentScreen} {_game.TutorialStep}" : "";
        var line = $@"{_watchdog.Played:hh\:mm\:ss\.ff} [{place.Trim()}] {action}";
        _game.Log.Write(LogLevel.Info, line);
        _lastActions.Enqueue(line);
        if (_lastActions.Count > ActionsReported)
        {
            _lastActions.Dequeue();
        }
    }
}

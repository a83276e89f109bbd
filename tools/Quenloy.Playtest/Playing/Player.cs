using Quenloy.Locations;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Stages;
using Quenloy.Slot;
using Quenloy.Slot.Controls;

namespace Quenloy.Playtest.Playing;

/// <summary>
/// A reasonable person at one sitting. She knows what the screens tell her and acts by taps alone, never paying or watching
/// a video, until her energy is gone. This file holds her pace and her spinning; the other, her errands.
/// </summary>
sealed partial class Player
{
    public const int LastLevel = 3;

    const float RightAnswerShare = 0.7f;
    const float ReadingSeconds = 3;
    const float CoinsSeconds = 2;

    /// <summary>She raises the bet by one for each time that she has this much energy.</summary>
    const int EnergyPerBet = 150;
    const int HighestBet = 3;

    static readonly (float Least, float Most) PauseSeconds = (0.5f, 1.3f);
    static readonly TimeSpan LongestSitting = TimeSpan.FromHours(2);
    static readonly string[] TappedAfterReading = ["Answer", "Next", "DismissHint"];

    readonly GameDriver _game;
    readonly Sitting _sitting;
    readonly Random _whims;
    readonly WayBack _wayBack;

    public Player(GameDriver game, Sitting sitting, Random whims)
    {
        (_game, _sitting, _whims) = (game, sitting, whims);
        _wayBack = new WayBack(game) { PauseAfter = PauseAfter, ChooseAnswer = ChooseAnswer };
    }

    BigInteger Money => _game.Balance(VelderCurrencyType.Money);

    BigInteger Energy => _game.Balance(VelderCurrencyType.Energy);

    public void Play()
    {
        _wayBack.ToSlot();
        while (_game.Level < LastLevel && NextMove() is { } move)
        {
            move();
            _wayBack.ToSlot();
            if (_sitting.Length > LongestSitting)
            {
                throw _game.Failure($"The sitting does not end; she keeps at {move.Method.Name}.");
            }
        }
    }

    Action? NextMove()
    {
        if (Energy > 0 && NextErrand() is null)
        {
            return Spin;
        }

        // The menu stays shut while coins are flying, and the last of them may pay for something.
        _game.Wait(CoinsSeconds);
        _wayBack.ToSlot();
        return NextErrand() ?? (Energy > 0 ? Spin : LastErrand());
    }

    void Spin()
    {
        var bet = Math.Min(1 + (int)(Energy / EnergyPerBet), HighestBet);
        if (_game.Find<BetButton>().CurrentBet != bet && _game.CanTap("Bet"))
        {
            Tap("Bet");
            return;
        }

        Tap("Spin");
        var machine = _game.Find<SlotMachine>();
        _game.WaitUntil(() => machine.State == SlotMachineState.Idle);
        _game.Wait(Pause() / 2);
    }

    void Tap(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            _game.Tap(name);
            _game.Wait(Pause());
        }
    }

    float Pause() => float.Lerp(PauseSeconds.Least, PauseSeconds.Most, _whims.NextSingle());

    float PauseAfter(Tappable control) => Pause() + (Array.Exists(TappedAfterReading, control.Name.StartsWith) ? ReadingSeconds : 0);

    Tappable ChooseAnswer(List<Tappable> answers)
    {
        var right = RightAnswers().ToHashSet();
        var understands = _whims.NextSingle() < RightAnswerShare;
        return answers.Find(answer => right.Contains(_game.TextOf(answer.Name)) == understands) ?? answers[0];
    }

    /// <summary>The words of every answer that pleases a woman of this room.</summary>
    IEnumerable<string> RightAnswers()
    {
        var rooms = _game.Manager<LocationsController>();
        foreach (var girl in rooms.LocationsGirlsConfig.GirlsOf(rooms.CurrentLocationIndex)!)
        {
            var talks = Purchases.GetStages(rooms.CurrentLocationIndex, girl.id).Count(stage => stage == StageType.Dialog);
            for (var number = 1; number <= talks; number++)
            {
                var dialog = new DialogsProvider();
                var document = Resources.Load<TextAsset>(string.Format(girl.dialogConfig, number))!;
                for (var line = dialog.Initialize(document.Text); line is not null; line = dialog.GetNext())
                {
                    foreach (var reaction in line.reactions.Where(reaction => reaction.isCorrect.value))
                    {
                        yield return Localization.Translate(reaction.playerReply.value!);
                    }
                }
            }
        }
    }
}

using System.Globalization;
using System.Text.RegularExpressions;
using Quenloy.Collection.SecretRoom;
using Quenloy.Engine.Device.Advertising;
using Quenloy.Framework.Energy;
using Quenloy.Framework.Saving;
using Quenloy.Locations;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;
using Quenloy.MainScreen.Wheel;
using Quenloy.Services.Reminders;
using Quenloy.Shop.Offers;
using Quenloy.Slot;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Rewards;
using Quenloy.Startup;

namespace Quenloy.Playtest.Monkeys;

// What the monkey does.
sealed partial class Monkey
{
    const double BoringShare = 0.04;

    // A tap opens its window two frames later.
    const int FramesForTheLastTaps = 5;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    static readonly string[] Words =
        ["hello", " ", "a@b.example", "¿Qué tal? 🎰", "<color=#f00>{x}</b", "<sprite=none>", "\t\n\"\\", new('W', 400)];

    static readonly string[] CalendarWindows = [WindowsList.RewardCalendarWindow, WindowsList.CalendarChestAnimationWindow];

    static readonly SlotMachineItem[] LuckySymbols =
        [SlotMachineItem.Raid, SlotMachineItem.Jackpot, SlotMachineItem.Energy, SlotMachineItem.Dressing];

    (int Weight, Action Do)[] Antics() =>
    [
        (520, () => OnControl("tap", _game.TapAt)),
        (70, () => OnControl("double-tap", DoubleTap)),
        (50, TapTwoControls),
        (70, Frenzy),
        (25, () => OnControl("hold", Hold)),
        (25, () => OnControl("drag", Drag)),
        (10, () => OnControl("press through an interruption", PressThroughInterruption)),
        (60, () => Anywhere("tap", _game.TapAt)),
        (15, () => Anywhere("drag", Drag)),
        (5, () => Anywhere("scroll", Scroll)),
        (30, Swipe),
        (20, PressKey),
        (40, TypeIfAsked),
        (60, PressOn),
        (25, SpinLuckily),
        (8, SpinOnAndOn),
        (8, Pause),
        (6, ChangeFocus),
        (5, MoveClock),
        (8, ChangeNetwork),
        (2, Resize),
        (5, Kill),
        (1, StayAway),
        (6, Stutter),
        (90, LeaveIfBored),
        (5, FindTheWay),
        (35, RunErrand),
        (20, Look),
    ];

    /// <summary>From a few seconds to a few weeks, each order of magnitude as likely as the next.</summary>
    TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, 0.5 + (6 * _dice.NextDouble()))));

    Vector2 AnyShare() => new(_dice.NextSingle(), _dice.NextSingle());

    void OnControl(string verb, Action<Vector2> gesture)
    {
        if (_curiosity.Choose() is { } control)
        {
            Note($"{verb} {control.Name}");
            gesture(control.Pixel);
        }
    }

    void Anywhere(string verb, Action<Vector2> gesture)
    {
        var pixel = _game.Runtime.Screen.Size * AnyShare();
        Note($"{verb} at {pixel:0}, on {_game.Runtime.Input.HitTest(pixel)?.Name ?? "nothing"}");
        gesture(pixel);
    }

    /// <summary>Taps with no time between press and release, and from no frame to a few between one tap and the next.</summary>
    void Drum(params Vector2[] pixels)
    {
        foreach (var pixel in pixels.TakeWhile(_ => _game.IsRunning))
        {
            Jab(pixel);
            _game.Frames(Pick(0, 1, 1, 1, 2, 6));
        }

        _game.Frames(1);
    }

    void DoubleTap(Vector2 pixel) => Drum(pixel, pixel);

    void TapTwoControls()
    {
        if (_curiosity.Choose() is { } first && _curiosity.Choose() is { } second)
        {
            Note($"tap {first.Name} and at once {second.Name}");
            Drum(first.Pixel, second.Pixel);
        }
    }

    // A control that should be locked may come free for a single frame, between one animation and the next.
    void Frenzy()
    {
        for (var frames = _dice.Next(10, 150); frames > 0 && _game.IsRunning; frames--)
        {
            OnControl("jab", Jab);
            _game.Frames(1);
        }
    }

    void Jab(Vector2 pixel)
    {
        _game.Runtime.Input.PointerDown(pixel);
        _game.Runtime.Input.PointerUp(pixel);
    }

    void Hold(Vector2 pixel) => _game.Press(pixel, _dice.Next(20, 150));

    void Drag(Vector2 pixel) => _game.DragFrom(pixel, (AnyShare() - Anchor.Centre) * Screen.DesignSize);

    void Scroll(Vector2 pixel)
    {
        _game.Runtime.Input.PointerMove(pixel);
        _game.Runtime.Input.Scroll(new Vector2(0, _dice.Next(-20, 21)));
        _game.Frames(1);
    }

    void PressThroughInterruption(Vector2 pixel)
    {
        _game.Runtime.Input.PointerDown(pixel);
        _game.Frames(1);
        Pick(Pause, MoveClock, ChangeNetwork)();
        _game.Runtime.Input.PointerUp(pixel);
        _game.Frames(1);
    }

    void Swipe()
    {
        var direction = Pick(Enum.GetValues<SwipeDirection>());
        Note($"swipe {direction}");
        _game.Swipe(direction);
    }

    void PressKey()
    {
        var key = Pick(Key.Escape, Key.Enter, Key.Space, Pick(Keys), Pick(Keys), Pick(Keys));
        Note($"key {key}");
        _game.PressKey(key);
    }

    void TypeIfAsked()
    {
        if (_game.Runtime.Input.Focus is not null)
        {
            Note("type");
            _game.Type(Pick(Words));
        }
    }

    // Curiosity alone tires of the controls that the game is played with.
    void PressOn() => TapAny("BuyStage", "Answer", "JoinEvent", "FinishVideo", "OpenRaidChest", "GiveUp", Pick("Gifts", "Spin"));

    // The shop and its like have so many controls that they would take most of the time.
    void LeaveIfBored()
    {
        if (_game.OpenWindows is [.., var top] && _watchdog.ShareOf(top) > BoringShare)
        {
            TapAny("CancelPurchase", "Close");
        }
    }

    void SpinLuckily()
    {
        if (_game.TutorialStep is null && _game.FirstOffered("Spin") is [var spin])
        {
            var symbol = Pick(LuckySymbols);
            // A machine still busy with the last spin starts none on this tap, and its rigged reels never come up.
            var busy = _game.Runtime.World.Find<SlotMachine>() is { State: not SlotMachineState.Idle };
            Note($"tap Spin for three of {symbol}{(busy ? ", while the reels still turn" : "")}");
            var luck = _game.Manager<ISpinProvider>();
            _game.RigSpins(symbol, symbol, symbol);
            _game.TapAt(spin.Pixel);
            ManagersHolder.AddManager(luck);
            Pick(Frenzy, Stutter, Dawdle, KillInTheMiddle)();
        }
    }

    void SpinOnAndOn()
    {
        if (_game.FirstOffered("Spin") is [var spin])
        {
            Note("hold Spin, and watch");
            _game.Press(spin.Pixel, 2 * GameDriver.FramesPerSecond);
            _game.Wait(_dice.Next(20));
        }
    }

    void Pause()
    {
        var time = AnySpan();
        Note($"pause for {time}");
        _game.Pause(time);
    }

    void ChangeFocus()
    {
        Note(_game.Runtime.IsFocused ? "lose the focus" : "regain the focus");
        _game.Runtime.SetFocused(!_game.Runtime.IsFocused);
    }

    void MoveClock()
    {
        var jump = Pick(AnySpan(), -AnySpan(), -_game.Clock.Skew);
        Note($"move the clock by {jump}");
        _game.Clock.Skew += jump;
    }

    void ChangeNetwork()
    {
        _game.Network.Online = _dice.Next(4) > 0;
        Note(_game.Network.Online ? "network on" : "network off");
    }

    void Resize()
    {
        var (width, height) = (_dice.Next(270, 900), _dice.Next(480, 1000));
        Note($"resize to {width}x{height}");
        _game.Runtime.Screen.Resize(width, height);
    }

    void Kill()
    {
        Note("kill");
        Kills++;
        var away = Pick(TimeSpan.Zero, AnySpan());

        // Before the main scene nothing has been saved since the last start, so an ending there leaves what that start
        // found and is only held against what it must still hold.
        // The club of a seed that has one is opened only once each start is up, so that a start refills the time away
        // under a closed club, with its shorter bar and longer cooldown, and a game put in the background under an open one.
        if (_game.Scene == MainScene.Name && (away == TimeSpan.Zero || !IsClubMember))
        {
            _game.Frames(FramesForTheLastTaps);
            if (CanAgree())
            {
                KillAgainstWholeRun(away);
                return;
            }
        }

        _watchdog.NoteEnding();
        _game.Abandon();
        _game.Clock.Advance(away);
        Launch();
    }

    /// <summary>
    /// Whether a whole run can give what a run ended now gives. The last taps are given a few frames first, so that what
    /// they decide is decided in both runs or in neither. A hint is no reward, and one that the game ends under, or between
    /// two hints of its group (such as the level window that the club's first visit opens before its hints), only comes
    /// back where it began, while the whole run goes on into what the hint leads to. While the store has yet to answer,
    /// the whole run would buy what the ended one never asked for. The calendar's chests draw their cards as they open,
    /// which for a day that the ended run collects again happens after its start. A video that the game ends in pays
    /// nothing, as one cut short never does, while the whole run watches it out. Until the tutorial's own spin has been
    /// tapped, the whole run goes through the rest of the tutorial, that spin included, before its restart, and so draws
    /// the spin's symbols from other random numbers than the ended run, which draws them after the restart that both
    /// share. Whether a calendar day is due is decided from the network's time at each start: a day that this start found
    /// due and that waits uncollected is one that the ended run's start cannot find with the network off, while the whole
    /// run collects it before its quit (the ended run collects it at its next start online). The secret room's news and
    /// the tutorial's own spin as it turns are told below.
    /// </summary>
    bool CanAgree() =>
        _game.Scene == MainScene.Name && _game.Manager<TutorialController>().TutorialCompleted && !InHint() && !Store.IsBuying && !_game.OpenWindows.Intersect(CalendarWindows).Any() && !OpensSecretRoom()
        && !TutorialSpinTurns() && !_game.Runtime.World.FindAll<AdPlayer>().Exists(video => video.Object.ActiveInHierarchy) && !CalendarDayWaitsOffline();

    bool CalendarDayWaitsOffline() =>
        !_game.Network.Online && _game.Manager<WeeklyOfferManager>().CanCollectDaily
        && _game.Clock.TrueNow - _game.Data.TryGetData(WeeklyOfferManager.RewardDataTimeKey, DateTime.MinValue) > TimeSpan.FromHours(24);

    bool InHint() =>
        _game.Manager<TutorialController>().CurrentEvents.Count > 0 || (_game.TutorialStep is null && TutorialTarget.Current is not null);

    // A reward screen or a purchase takes some seconds: the game may end at any moment of them.
    void KillInTheMiddle()
    {
        _game.Frames(_dice.Next(8 * GameDriver.FramesPerSecond));
        Kill();
    }

    /// <summary>
    /// Ends the game in the middle of whatever it shows and proves that once it has started again and settled the player
    /// holds exactly what she would have held had it gone on. Mostly the kill comes just after a save; now and then it
    /// finds on disk what the last save left, up to the few seconds of the save loop old. The whole run goes on first: it
    /// settles, is put away as a player would for the time that follows the kill, starts again and settles; then the kill
    /// is played from what it left on disk, starting at the same moment after the same time away.
    /// </summary>
    void KillAgainstWholeRun(TimeSpan away)
    {
        var saves = _game.Manager<ISaveSystem>();
        var saved = _dice.Next(3) > 0;
        if (saved)
        {
            saves.SaveAndWait();
        }
        else
        {
            // A write under way ends first, so that what is on disk does not hang on the worker's pace.
            saves.WaitForWrite();
        }

        using var left = LeftOnDisk.Copy(_game.DataFolder);

        // What the game changed since its last save, other than what the player holds, waits for the save loop and is
        // lost with an ending before it: the ended run may then differ there.
        var unsaved = saved ? [] : Unsaved();
        var owed = _game.Owed;
        var energyAtKill = _game.Balance(VelderCurrencyType.Energy);
        var wheelTurns = _game.Manager<Ledger>().All<WheelSpin>().Count > 0;
        var ending = _watchdog.NoteEnding();
        var playedAtKill = PlayTime();
        var killedAt = _game.Clock.TrueNow;
        _watchdog.WindowsOpened.Clear();

        // The time away that follows the kill is given to the whole run at the moment of the kill, in the background, so
        // that what both runs do after it happens at the same times. No start carries auto-spin over, so the whole run
        // lets go of it too: the spins that it would go on with are ones that the ended run never began.
        if (away > TimeSpan.Zero)
        {
            _game.Pause(away);
        }

        _game.Runtime.World.Find<SlotMachine>()?.spinButton.StopAutoSpin();
        Settled();
        var playedBeyond = PlayTime() - playedAtKill;
        _game.Quit();
        var restartedAt = _game.Clock.TrueNow;

        // Both starts draw the same numbers, so that what chance decides after them is the same too.
        var seed = _dice.Next();
        _game.Reseed(seed);
        Launch();
        var wholeRun = Settled();
        var whole = wholeRun.Holdings;
        var playedWhole = PlayTime();
        var shownWhole = _watchdog.WindowsOpened.ToHashSet();
        _game.Manager<ISaveSystem>().WaitForWrite();
        _game.Abandon();

        left.PutBack();
        _game.Clock.Advance(restartedAt - _game.Clock.TrueNow);
        _game.Reseed(seed);
        _watchdog.Expect(ending);
        _watchdog.WindowsOpened.Clear();
        Launch();
        var endedRun = Settled();
        var ended = endedRun.Holdings;
        var shownOffers = OfferWindowsShownInOne(shownWhole, _watchdog.WindowsOpened);
        // With no save just before the kill, the ended run may do again what the last seconds did, and note it later.
        var tolerance = Holdings.DateTolerance + (saved ? TimeSpan.Zero : restartedAt - killedAt);
        var difference = whole.Difference(ended, tolerance, ignore: path => Unheld().IsMatch(path) || ShownInOne(path, shownOffers) || unsaved.Contains(path)
            || (wheelTurns && WheelRound().IsMatch(path))
            || (path.EndsWith(WheelReminderPath, StringComparison.Ordinal) && WheelFreedBetween(wholeRun, endedRun))
            || (ClothesReminder().IsMatch(path) && EachRemindsOfItsOwnRoom(whole, ended))
            || (away > TimeSpan.Zero && path.EndsWith($"_wallet[{VelderCurrencyType.Energy}]", StringComparison.Ordinal) && RefillCapped(whole, ended, away, energyAtKill)));

        // The ended run has not played what the whole run played between the kill and its quit. Its play time is the
        // whole run's but for that, within what two runs may take to start and settle, and the save loop's few seconds.
        var playedEnded = PlayTime();
        if (Math.Abs(playedWhole - playedBeyond - playedEnded) > Holdings.DateTolerance.TotalSeconds)
        {
            difference += $"{Environment.NewLine}play time: {playedWhole - playedBeyond:0.0} s against {playedEnded:0.0} s";
        }

        if (difference.Trim().Length > 0)
        {
            throw _game.Failure(
                $"After a kill{(saved ? "" : " with no save just before it")}{(away > TimeSpan.Zero ? $" and {away} away" : "")} and a"
                + $" restart the player holds other than the whole run gave her:{Environment.NewLine}{difference.Trim()}"
                + $"{Environment.NewLine}Owed at the kill: {(owed.Count == 0 ? "nothing" : string.Join(", ", owed))}");
        }

        KillsChecked++;
    }

    /// <summary>The paths at which the game differs from its save, other than those that count for what the player holds.</summary>
    HashSet<string> Unsaved()
    {
        var (memory, disk) = (_game.Holdings, Holdings.Of(Possessions.Read(Path.Combine(_game.DataFolder, SaveSystem.FileName)).containers));
        return [.. memory.Differing(disk, TimeSpan.Zero)
            .Where(path => Possessions.Counted(path, memory.Values.GetValueOrDefault(path)) == Possessions.Counted(path, disk.Values.GetValueOrDefault(path)))];
    }

    /// <summary>
    /// A game brought back from the background grants the overdue ticks of its time away one a step, until the schedule
    /// has caught up or the bar is full, and energy that lands in those steps, such as a conversation's level completed
    /// as it goes on, counts towards the full bar; a start grants them at once, before anything lands. So after time away
    /// the whole run may hold a full bar, and whatever landed once it was full, where the ended run holds more: by no more
    /// than the ticks that the start granted and the whole run did not, which are at most the refill of the time away and
    /// at most what the bar lacked at the kill (the energy that both runs began the time away with).
    /// </summary>
    bool RefillCapped(Holdings whole, Holdings ended, TimeSpan away, BigInteger energyAtKill) =>
        (whole.Values.GetValueOrDefault(EnergyPath), ended.Values.GetValueOrDefault(EnergyPath)) is (BigInteger full, BigInteger more)
        && RefillCapped(full, more, energyAtKill, away, _game.Manager<EnergyManager>());

    internal static bool RefillCapped(BigInteger full, BigInteger more, BigInteger energyAtKill, TimeSpan away, EnergyManager clock)
    {
        var refill = (BigInteger)(Math.Floor(away.TotalSeconds / clock.CooldownSeconds) + 1) * clock.TickEnergyAmount;
        return full >= clock.MaxEnergy && more > full && more - full <= BigInteger.Min(refill, clock.MaxEnergy - energyAtKill);
    }

    static readonly string EnergyPath = $"Managers.VelderWallet._wallet[{VelderCurrencyType.Energy}]";

    // Counted only once the tutorial is behind the player, and only until the prize wheel's screen opens.
    float PlayTime() => _game.Data.TryGetData(LocationBlock.GameTimeKey, 0f);

    /// <summary>
    /// The offers whose window one run showed and the other did not. An offer put on show by closing a window that the
    /// ended run never closed notes that it was shown, and the start's queue shows the other run's offers afresh.
    /// </summary>
    HashSet<int> OfferWindowsShownInOne(IReadOnlySet<string> one, IReadOnlySet<string> other)
    {
        var config = PartyForThreeConfig.Load();
        var differ = one.ToHashSet();
        differ.SymmetricExceptWith(other);
        return [.. _game.Manager<WeeklyOfferManager>().Offers.Index()
            .Where(offer => differ.Contains(offer.Item is StarterPackOffer ? WindowsList.StarterPackWindow : config.EntryOf(offer.Item)?.windowAlias ?? ""))
            .Select(offer => offer.Index)];
    }

    static bool ShownInOne(string path, HashSet<int> offers) =>
        OfferShown().Match(path) is { Success: true } match && offers.Contains(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));

    /// <summary>
    /// The news that the secret room is open is on screen, keys are flying to a room still shut, or the room is open and
    /// has yet to be shown (its news waits for the window that the keys came from): the whole run is then taken into the
    /// room, whose first visit deals the tutorial's card game from the numbers of that moment, while the ended run finds
    /// the room open with all its keys and keeps that visit for whenever the player goes in.
    /// </summary>
    bool OpensSecretRoom()
    {
        var room = _game.Manager<SecretRoomManager>();
        return _game.Runtime.World.FindAll<SlotSecretRoomOpenAnimation>().Exists(news => news.Object.ActiveInHierarchy)
            || (!room.RoomUnlocked && _game.Runtime.World.FindAll<SlotKeysAnimation>().Exists(keys => keys.Object.ActiveInHierarchy))
            || (room.RoomUnlocked && !_game.Manager<TutorialController>().EventFired("SecretRoom"));
    }

    /// <summary>
    /// The tutorial's own spin turns: its tap ends the tutorial, and it alone keeps no drawn record, since a game that ends
    /// before it is priced gives its bet back and scripts it again for the next tap.
    /// </summary>
    bool TutorialSpinTurns() =>
        _game.Runtime.World.Find<SlotMachine>() is { State: not SlotMachineState.Idle } && _game.Manager<Ledger>().Find<DrawnSpin>() is null;

    // A visit to the room is part of it, since a conversation that the game ended in waits there; and one to the secret
    // room, once its first visit and its card game's hints are behind the player: a card game that the game ended in is
    // brought back there, and whichever run shows the room first shows the hints that wait for it, such as the dossier's.
    Settling Settled()
    {
        // Answers come in a shuffled order, so each run picks the same one by its words.
        var wayBack = new WayBack(_game)
        {
            BeginsNothing = true,
            ChooseAnswer = answers => answers.MinBy(answer => _game.TextOf(answer.Name), StringComparer.Ordinal)!,
        };
        _game.WaitUntil(() => _game.Scene == MainScene.Name, what: "the main scene");
        wayBack.ToSlot();
        Follow(Room.Trim(), () => _game.Wait(GameDriver.SettleSeconds));
        wayBack.ToSlot();
        if (_game.Manager<SecretRoomManager>().RoomUnlocked && _game.Manager<TutorialController>() is var tutorial
            && tutorial.EventFired("SecretRoom") && tutorial.EventFired("CardGame"))
        {
            Follow(SecretRoom.Split(' ')[0], () => _game.Wait(GameDriver.SettleSeconds));
            wayBack.ToSlot();
        }

        // The reminders are taken as the player leaves, which schedules them afresh from what she holds. While the game
        // is in front they are only those of a dressing spin played since the last start, and the whole run has started
        // once more than the ended one.
        _game.Runtime.SetFocused(false);
        var holdings = _game.Holdings;
        _game.Runtime.SetFocused(true);
        return new(holdings, Clock.Now, Clock.Now + _game.Manager<DailyBonusManager>().GetTimeLeft());
    }

    /// <summary>What a run held once it had settled, when it was put away, and when the prize wheel's next round begins.</summary>
    readonly record struct Settling(Holdings Holdings, DateTime LeftAt, DateTime WheelFreeAt)
    {
        /// <summary>The wheel's reminder is scheduled only as a game is put away before the wheel is free again.</summary>
        public bool RemindsOfTheWheel => LeftAt < WheelFreeAt;
    }

    /// <summary>
    /// The two runs are put away at other moments, since the ended run plays on after its start what the whole run played
    /// before its quit, such as the rest of a conversation. When the wheel's round, the same in both, ends between those
    /// moments, the run put away first schedules its reminder and the other finds the wheel free and schedules none.
    /// </summary>
    static bool WheelFreedBetween(Settling whole, Settling ended) =>
        whole.RemindsOfTheWheel != ended.RemindsOfTheWheel && (whole.WheelFreeAt - ended.WheelFreeAt).Duration() <= Holdings.DateTolerance;

    static readonly string CurrentRoomPath = $"GamesCore.DataStorage._data[{LocationsController.CurrentLocationKey}]";

    /// <summary>
    /// A game put away reminds of clothes waiting to be worn only when a member of the room that it shows has won a piece.
    /// The room chosen on the map counts for nothing that the player holds and waits for the save loop, so an ending
    /// before it, or while the camera is still on its way there, starts again in the room shown at the last save, while
    /// the whole run goes on in the room chosen. Only when the two runs stand in other rooms, each run then schedules those
    /// reminders as its own room has it, and no more: a run that schedules them in a room with no piece won, or none in a
    /// room with one, is still a difference.
    /// </summary>
    static bool EachRemindsOfItsOwnRoom(Holdings whole, Holdings ended) =>
        RoomOf(whole) != RoomOf(ended)
        && RemindsOfClothes(whole) != RemindsOfClothes(ended) && ((Holdings[])[whole, ended]).All(run => RemindsOfClothes(run) == HasClothesReminders(run));

    /// <summary>The room that the game shows: the first until one is chosen on the map.</summary>
    static int RoomOf(Holdings run) =>
        run.Values.GetValueOrDefault(CurrentRoomPath) is string room ? int.Parse(room, CultureInfo.InvariantCulture) : 0;

    static bool RemindsOfClothes(Holdings run)
    {
        var members = $"GamesCore.DataStorage._data[{LocationsController.ProgressKeyOf(RoomOf(run))}].progress[";
        return run.Values.Any(entry =>
            entry.Key.StartsWith(members, StringComparison.Ordinal) && entry.Key.EndsWith(".isAvailable", StringComparison.Ordinal) && entry.Value is true);
    }

    static bool HasClothesReminders(Holdings run) => run.Values.Keys.Any(ClothesReminder().IsMatch);

    [GeneratedRegex(@"_data\[anroid_notification_ids\]\[DressingNotification\d\]$")]
    private static partial Regex ClothesReminder();

    void StayAway()
    {
        var time = AnySpan();
        Note($"quit for {time}");
        _watchdog.NoteEnding();
        _game.Quit();
        _game.Clock.Advance(time);
        Launch();
    }

    // In the tutorial one step is proof enough: the rest of it is left for the monkey to upset.
    void FindTheWay()
    {
        if (_game.CurrentScreen is null)
        {
            return;
        }

        if (_game.TutorialStep is not null)
        {
            Note("play a step of the tutorial");
            _game.PlayTutorialStep();
            return;
        }

        Note("return to a spin");
        _watchdog.CheckWayToSpin();
    }

    // Long frames bring together things that are otherwise a few frames apart.
    void Stutter()
    {
        Note("stutter");
        for (var frames = _dice.Next(1, 40); frames > 0; frames--)
        {
            _game.LongFrame(_dice.NextSingle() / 2);
        }
    }

    void Look()
    {
        _game.Picture().Dispose();
        _watchdog.CheckTexts();
    }

    /// <summary>
    /// What differs between the two runs without anything owed being lost: the teacher that the staff lounge last showed;
    /// the dossier's count of pages not yet
    /// read, which the whole run clears when it opens the dossier again after a level bought there; and whether the one
    /// request for a rating has been made, which the whole run makes as the gift cut short lands and the ended run at
    /// the next gift or conversation.
    /// </summary>
    [GeneratedRegex(@"_data\[(ActiveTeacher|DossierUnreadMessages|RateUsWindowShown)\]$")]
    private static partial Regex Unheld();

    /// <summary>
    /// When the prize wheel's next round begins, and its reminder. A turn that the kill came in is collected by the whole
    /// run, after any time away or pause since the spin, and its round counted from that collect; the ended run's start
    /// restores the turn and counts the round from the spin, as the wheel's restore of an interrupted turn has it.
    /// </summary>
    const string WheelReminderPath = $"_data[{AndroidNotificationSystem.DataIdsKey}][DailyBonusNotification]";

    [GeneratedRegex(@"_data\[(LastCollectedDailyBonusTime|anroid_notification_ids\]\[DailyBonusNotification)\]$")]
    private static partial Regex WheelRound();

    [GeneratedRegex(@"weeklyOffers2\[(\d+)\]\.(IsActive|activated)$")]
    private static partial Regex OfferShown();
}

/*
 * Walks the monkey along fixed sequences of taps, each starting from the slot screen, so that it
 * reaches places random taps seldom do. RunErrand brings the game to rest, picks a sequence whose
 * first control can be tapped, and has Follow work through it by way of TapAny, then ends with a
 * random antic. FinishRoom uses the same Follow to check that the next level can still be reached.
 */
using Quenloy.Locations;
using Quenloy.Playtest.Playing;

namespace Quenloy.Playtest.Monkeys;

// Ways from the slot screen into the corners that chance alone seldom finds.
sealed partial class Monkey
{
    const int GlancesPerStep = 24;
    const float GlanceSeconds = 0.25f;

    // The menu stays shut while coins are flying.
    const float CoinsSeconds = 2;
    const int TriesToFinishRoom = 30;
    const int Fortune = 100_000_000;

    /// <summary>
    /// Ends in a space so that further steps can be appended; used alone it must be trimmed, since
    /// Follow splits on spaces and would look for a nameless last step.
    /// </summary>
    const string Room = "Menu MenuRooms ";
    const string BuyStage = Room + "Gifts BuyStage";
    const string SecretRoom = "SecretRoomButton Coach|Nurse|Principal ";
    const string CardGame = SecretRoom + "CardGame PlayCoach|PlayNurse|PlayPrincipal|BuyCoach|BuyNurse|BuyPrincipal ";

    /// <summary>A step names a control, or several between which to choose; a name also stands for its numbered fellows.</summary>
    static readonly string[] Errands =
    [
        BuyStage,
        BuyStage + " Answer|Next Answer|Next",
        BuyStage + " FlyingPhoto|Next",
        BuyStage + " Buy|Watch",
        Room + "Chat Chat Photo Buy",
        Room + "Girl",
        Room + "FreeMoney Watch FinishVideo",
        "Menu MenuMap NextPlace|PreviousPlace Place",
        "Menu MenuSettings Language Language-en|Language-es",
        "Menu MenuSettings Support Message",
        "Menu MenuDailyBonus SpinWheel|BuyWheelSpin ConfirmPurchase",
        "Collection Set Card",
        "Shop ChestsTab Chest",
        "Shop MoneyPack|EnergyPack ConfirmPurchase",
        "Shop SpecialOffer Buy ConfirmPurchase",
        "FreeEnergy Watch FinishVideo",
        "Bet Bet Bet Spin",
        "SlotEvent JoinEvent Spin",
        "Vip",
        "SecretRoomButton BuyKeys",
        SecretRoom + "Upgrade Upgrade",
        SecretRoom + "FreeBonus|PaidBonus",
        SecretRoom + "Dossier NextPhoto",
        CardGame + "Card",
        CardGame + string.Join(' ', Enumerable.Repeat("Card|GiveUp", 15)),
        CardGame + string.Join(' ', Enumerable.Repeat("Card|GiveUp", 60)),
    ];

    static readonly (VelderCurrencyType, int)[] Fortunes =
    [
        (VelderCurrencyType.Energy, 0), (VelderCurrencyType.Energy, 2), (VelderCurrencyType.Energy, 500),
        (VelderCurrencyType.Money, 0), (VelderCurrencyType.Money, 300_000), (VelderCurrencyType.Money, Fortune),
        (VelderCurrencyType.Jewelry, 0),
    ];

    /// <summary>
    /// Kept between calls so that RunErrand can go back to the same place.
    /// </summary>
    string _errand = "";

    void RunErrand()
    {
        if (_game.CurrentScreen is null || _game.TutorialStep is not null)
        {
            return;
        }

        ComeToRest();
        if (_dice.Next(3) == 0)
        {
            // Comes before the errands are filtered, so that the filter sees the screen as the new
            // balance leaves it.
            ChangeFortune();
        }

        if (Errands.Where(errand => _game.CanTap(errand.Split(' ')[0])).ToList() is [_, ..] open)
        {
            // Going back to one place again and again finds what only a second visit shows.
            _errand = open.Contains(_errand) && _dice.Next(3) == 0 ? _errand : Pick(open);
            // A pause of 0 to 39 frames lets some taps land while the last one is still taking
            // effect.
            Follow(_errand, () => _game.Frames(_dice.Next(40)));
            Pick(Frenzy, Frenzy, Swipe, Stutter, Kill, KillInTheMiddle, Dawdle, Dawdle, Dawdle)();
        }
    }

    /// <summary>Proves that nothing was left in a state from which money and taps cannot reach the next level.</summary>
    void FinishRoom()
    {
        var level = _game.Level;
        for (var tries = 0; _game.Level == level && level < Player.LastLevel; tries++)
        {
            // A journey on the map uses up a try just as a purchase does.
            if (tries == TriesToFinishRoom)
            {
                throw _game.Failure("Money and taps do not finish the room.");
            }

            // Set afresh on each try, since the purchases of earlier ones draw on it.
            _game.SetBalance(VelderCurrencyType.Money, Fortune);
            var behind = level - _game.Manager<LocationsController>().CurrentLocationIndex;
            // Place names count from one and indexes from zero: at level 3 with location 1 on
            // show, the errand is "Menu MenuMap NextPlace NextPlace Place4", and a later try buys
            // there.
            var errand = behind == 0 ? BuyStage : $"Menu MenuMap {string.Concat(Enumerable.Repeat("NextPlace ", behind))}Place{level + 1}";
            Follow(errand, () => _game.Wait(GameDriver.SettleSeconds));
            ComeToRest();
        }
    }

    void ComeToRest()
    {
        Note("return to the slot machine");
        _watchdog.CheckWayToSlot();
        _game.Wait(CoinsSeconds);
        _game.ReturnToSlot();
    }

    /// <summary>
    /// Gives up without telling its caller, leaving the remaining steps undone; FinishRoom
    /// therefore judges by the level.
    /// </summary>
    void Follow(string errand, Action pause)
    {
        foreach (var step in errand.Split(' '))
        {
            // Shuffled once for each step, so that an alternative's place in the errand does not
            // decide which is asked for first.
            var names = step.Split('|').OrderBy(_ => _dice.Next()).ToArray();
            for (var glance = 1; !TapAny(names); glance++)
            {
                // The 24th failed glance ends the errand, after 23 waits of 0.25 s, or 5.75 s of
                // game time.
                if (glance == GlancesPerStep)
                {
                    Note($"give up on {step}");
                    return;
                }

                _game.Wait(GlanceSeconds);
            }

            pause();
        }
    }

    /// <summary>
    /// Makes one attempt without waiting: false means that nothing was tapped, and Follow may ask
    /// again.
    /// </summary>
    bool TapAny(params string[] names)
    {
        if (_game.FirstOffered(names) is not [_, ..] offered)
        {
            return false;
        }

        var control = Pick(offered);
        Note($"tap {control.Name}");
        _game.TapAt(control.Pixel);
        return true;
    }

    // The store takes no money, so left to itself the monkey is never short of anything.
    void ChangeFortune()
    {
        var (currency, amount) = Pick(Fortunes);
        Note($"have {amount} {currency}");
        _game.SetBalance(currency, amount);
    }
}

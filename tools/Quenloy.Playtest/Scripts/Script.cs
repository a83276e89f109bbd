/*
 * Runs a text script against a game, one step to a line. Play reads the lines and adds the line
 * number to any PlaytestException, and Step matches the words of a line against the known steps
 * and calls the GameDriver. Number, Amount and Choice turn words into values and throw a
 * PlaytestException on bad input, so a typing mistake is reported in the same way as a step that
 * fails in the game. The first failure ends the script.
 */
using System.Globalization;

namespace Quenloy.Playtest.Scripts;

/// <summary>Plays steps written one to a line.</summary>
sealed class Script(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Nothing ties this text to the switch in Step, so a new step has to be added in both places.
    /// </summary>
    public const string Steps = """
          tap NAME               press and release once NAME would take it; NAME may be OUTER/INNER, and a window's key names it
          hold NAME SECONDS
          swipe left|right|up|down   the way the finger moves
          drag NAME X Y          by design units, y up
          wheel NAME X Y         turn the mouse wheel or stroke the touchpad over NAME, by notches; y up is away from the player
          type TEXT
          key KEY                such as Enter, Escape, F1 or S
          wait SECONDS
          until NAME             wait until a tap on NAME would be taken, or the window NAME is open
          return                 tap through whatever is shown, back to a free slot screen
          away HOURS             quit, move the clock, start again
          pause SECONDS          go to the background and come back
          kill                   start again with no quit hooks
          network on|off
          set CURRENCY AMOUNT
          option NAME [VALUE]    press or set a developer option, by its name or its label
          open WINDOW            open a window that takes no arguments
          shot FILE              write a picture
          tree                   list what can be tapped now, with its pixel in a picture
          texts                  list the texts in view
          state                  print where the game stands, as JSON
        """;

    /// <summary>Plays to the end or to the first step that fails. Empty lines and those that begin with '#' are skipped.</summary>
    public void Play(TextReader steps)
    {
        // The number goes up for skipped lines too, so that it matches the line in the script
        // file. A null from ReadLine ends the loop; an empty line does not.
        for (var number = 1; steps.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                {
                    Step(line);
                }
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {number} ({line}): {failure.Message}");
            }
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine. The finite check turns
    /// away words such as "NaN" and "Infinity", which parse as floats but are no use as a time or a
    /// distance.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"'{text}' is not a number.");

    static BigInteger Amount(string text) =>
        BigInteger.TryParse(text, out var amount) ? amount : throw new PlaytestException($"'{text}' is not a whole number.");

    /// <summary>
    /// Looks the name up before parsing, because Enum.Parse would also take a bare number such as
    /// "7" or a list joined by commas.
    /// </summary>
    static T Choice<T>(string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw new PlaytestException($"'{text}' is none of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// Turns the height around, since the pixel counts up from the bottom and a picture's rows
    /// count down from the top: on a screen 960 high, 900 is printed as 60. A control that takes no
    /// input gets its Hold value in brackets.
    /// </summary>
    void Print(Tappable found) => output.WriteLine(
        $"{found.Name} at {found.Pixel.X:0} {game.Runtime.Screen.Size.Y - found.Pixel.Y:0}{(found.TakesInput ? "" : $" ({found.Hold})")}");

    void Step(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line itself and not joined from the words, so that runs of spaces inside a
        // text to type are kept. The line is trimmed and not empty, so there is a first word.
        var rest = line[words[0].Length..].TrimStart();
        // The patterns also check the number of words, and a wrong count ends in the last case.
        // Names may hold spaces where values follow: "hold Big Button 2" takes 2 as the seconds
        // and joins "Big Button" as the name. A single digit for a key gets a D in front, so 5
        // becomes D5, as enum names can't begin with a digit.
        Action step = words switch
        {
            ["tap", _, ..] => () => game.Tap(rest),
            ["hold", _, .., var seconds] => () => game.Hold(string.Join(' ', words[1..^1]), Number(seconds)),
            ["swipe", var direction] => () => game.Swipe(Choice<SwipeDirection>(direction)),
            ["drag", _, .., var x, var y] => () => game.Drag(string.Join(' ', words[1..^2]), Number(x), Number(y)),
            ["wheel", _, .., var x, var y] => () => game.Wheel(string.Join(' ', words[1..^2]), Number(x), Number(y)),
            ["type", _, ..] => () => game.Type(rest),
            ["key", var key] => () => game.PressKey(Choice<Key>(key is [>= '0' and <= '9'] ? "D" + key : key)),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", _, ..] => () => game.WaitUntil(() => game.IsOpen(rest) || game.CanTap(rest), what: rest),
            ["away", var hours] => () => game.Away(TimeSpan.FromHours(Number(hours))),
            ["pause", var seconds] => () => game.Pause(TimeSpan.FromSeconds(Number(seconds))),
            ["return"] => game.ReturnToSlot,
            ["kill"] => game.Kill,
            ["network", "on" or "off"] => () => game.Network.Online = rest == "on",
            ["set", var currency, var amount] => () => game.SetBalance(Choice<VelderCurrencyType>(currency), Amount(amount)),
            ["option", _, ..] => () => game.UseOption(rest),
            ["open", var window] => () => game.Open(window),
            ["shot", _, ..] => () => game.Shoot(rest),
            ["tree"] => () => game.Tappables().ForEach(Print),
            ["texts"] => () => game.Texts.ForEach(output.WriteLine),
            ["state"] => () => output.WriteLine(game.State),
            _ => throw new PlaytestException("That is not a step. Try --help."),
        };
        // The values are parsed only now, inside the chosen lambda, and still within the try block
        // of Play.
        step();
    }
}

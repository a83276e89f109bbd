namespace Quenloy.Playtest.Monkeys;

/// <summary>Chooses what to press: anything in reach, but rather what has been pressed least, which leads deep into the game.</summary>
sealed class Curiosity(GameDriver game, Random dice)
{
    readonly Dictionary<string, int> _presses = [];

    public Tappable? Choose()
    {
        // A race in which each control's time grows with its presses; looking at them in that order spares most hit tests.
        var controls = game.Runtime.World.Tree(includeInactive: false)
            .Where(node => node.Get<IPointerHandler>() is not null)
            .Select(node => (Node: node, node.Path))
            .OrderBy(control => -Math.Log(1 - dice.NextDouble()) * (1 + _presses.GetValueOrDefault(control.Path)));
        foreach (var (node, path) in controls)
        {
            if (game.OfferAt(node, Anchor.Centre, new Vector2(dice.NextSingle(), dice.NextSingle())) is { } control)
            {
                _presses[path] = _presses.GetValueOrDefault(path) + 1;
                return control;
            }
        }

        return null;
    }
}

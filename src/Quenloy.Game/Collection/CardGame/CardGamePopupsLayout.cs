/*
 * Lays out each pop-up as a column inside Kit.Popup, around a window component that is created
 * first so that the buttons can call its methods. The rules are fixed content, while the give-up
 * window gets the labels and tiles that it needs to show a game's rewards and the price.
 */
namespace Quenloy.Collection.CardGame;

/// <summary>Builds the two pop-ups over the card game: its rules, and the last word before giving up.</summary>
public static class CardGamePopupsLayout
{
    public static SceneObject Info()
    {
        var window = new AnimatedWindow();
        return Kit.Popup(window, "CardGame/Rules", Kit.Column(
            18,
            Rule("CardGame/RulePick", CardGamePieces.Fan("back-nurse", "back-principal", "back-coach")),
            Rule("CardGame/RuleClimb", Kit.Picture(Icons.Heap(VelderCurrencyType.Money, 2), 190)),
            Rule("CardGame/RuleJoker", CardGamePieces.Fan("back-coach", "joker")),
            Rule("CardGame/RuleTake", Kit.Picture(Icons.Chest(2), 170)),
            Rule("CardGame/RuleFree", Kit.Picture("icons/clock", 150)),
            Kit.Button("Ok", "Buttons/Ok").OnClick(window.Close)));
    }

    public static SceneObject DontGiveUp()
    {
        var tiles = CardGamePieces.RewardTiles(width: 186);
        var buy = CardGamePieces.PayButton("Buy", "CardGame/PlayOn", ButtonStyle.Confirm);
        // Both lists come from the same tiles in the order of RewardIcons, so one index gives a
        // kind's tile and its amount. The price label is the caption of the very button placed
        // below.
        var window = new DontGiveUpWindow
        {
            items = tiles.ConvertAll(tile => tile.Object),
            amounts = tiles.ConvertAll(tile => tile.Label),
            priceText = buy.Caption,
        };
        return Kit.Popup(window, "CardGame/DontGiveUp", Kit.Column(
            Kit.Box(400, 310).Holding(Kit.Picture("card-game/cat", 330).With(new IdleMotion { Rock = 3 })),
            Kit.Paragraph("CardGame/DontGiveUpText"),
            Kit.Row(12, tiles),
            buy.OnClick(window.OnBuyButtonClick),
            Kit.Button("Leave", "CardGame/GiveUp", ButtonStyle.Danger, height: 116).OnClick(window.Close)));
    }

    /// <summary>
    /// The text box is centred at 112 and reaches from -148 to 372. A picture centred at -272 stays
    /// clear of it up to a width of 248.
    /// </summary>
    static SceneObject Rule(string term, ISceneNode picture)
    {
        var text = Kit.Text(term, 36, 520).Sized(520, 184).At(112, 0);
        text.Alignment = Anchor.Left;
        return Kit.Panel(PanelStyle.Inset, Kit.ContentWidth, 214).Holding(picture.At(-272, 0), text);
    }
}

/*
 * Shows the sprite passed as first argument and derives the name's term from the sprite's own
 * name; without one, nothing is set.
 */
namespace Quenloy.Collection.Cards;

/// <summary>One card at full size, over its name.</summary>
public sealed class LargeCardWindow : AnimatedWindow
{
    public required Image cardImg;
    public required Label cardName;

    protected override void OnInit(WindowArgs args)
    {
        if (args.TryGet<Sprite>(0, out var picture))
        {
            cardImg.Sprite = picture;
            cardName.Term = $"Cards/{picture.Name}";
        }
    }
}

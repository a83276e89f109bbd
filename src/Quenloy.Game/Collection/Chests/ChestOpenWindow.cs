/*
 * Takes a chest id and its drawn cards as arguments, plays the chest's animation and then moves
 * the cards one by one from the chest to their places. OnInit creates all the cards first; the
 * animation's callback starts Deal, which ends by setting _animationFinished. MayClose reads that
 * flag, so the window stays until the dealing is over. Nothing is granted here, since
 * ChestRewardProvider has done that before.
 */
using Quenloy.Collection.Cards;
using static Quenloy.Collection.Chests.ChestRewardProvider;

namespace Quenloy.Collection.Chests;

/// <summary>Opens a chest and deals the cards that it held. They are the player's already.</summary>
public sealed class ChestOpenWindow : AnimatedWindow
{
    const float TapTextFadeTime = 0.5f;

    public required Template<CardItem> item;
    public required SpriteAtlas spriteAtlas;
    public required SceneObject content;
    public required ChestAnimationController animationController;
    public required SceneObject[] cardEndPositions;
    public required SceneObject startPosAnchor;
    public required Label tapText;
    public AudioClip? cardClip;
    public float seconds = 0.25f;
    public float cardDelay = 1;

    readonly List<CardItem> _cardInstances = [];
    GameManagerReference<CardCollectionManager> _collection;
    bool _animationFinished;

    protected override bool BackCloses => true;

    protected override void OnInit(WindowArgs args)
    {
        if (!args.TryGet<int>(0, out var chestId) || !args.TryGet<List<RewardCardInfo>>(1, out var cards))
        {
            // There is nothing to wait for, and the queue behind this window must go on.
            _animationFinished = true;
            return;
        }

        // Invisible from the start, because a tap has no effect until Deal fades the hint in.
        tapText.Color = Color.White.WithAlpha(0);
        // The cards must exist before the animation starts, as its callback may run at once and
        // Deal goes through this list.
        _cardInstances.AddRange(cards.Select(CreateCard));
        // Chest ids start at 1 and the rigs at index 0.
        animationController.Animate(chestId - 1, () => StartRoutine(Deal()));
    }

    protected override bool MayClose() => _animationFinished;

    CardItem CreateCard(RewardCardInfo drawn)
    {
        var data = _collection.Required.GetCardData(drawn.Id)!;
        var card = item.Instantiate(content);
        card.Init(spriteAtlas.GetSprite(data.spriteAlias), isUnlocked: true, data.localId, drawn.IsNewCard);
        card.SetLockActive(false);
        card.cardAnimation.InitAnim();
        return card;
    }

    /// <summary>
    /// With the default times, three cards take 1 + 3 × 0.25 + 0.5 = 2.25 seconds before the window
    /// may close.
    /// </summary>
    IEnumerator<Wait> Deal()
    {
        yield return Wait.Seconds(cardDelay);

        // The first place is a middle one, which a pair leaves out so as to lie evenly.
        var firstPlace = _cardInstances.Count == 2 ? 1 : 0;
        foreach (var (index, card) in _cardInstances.Index())
        {
            // A pair takes the places 1 and 2. With more cards than places the index wraps, so
            // with eight places the ninth card lands on the first.
            var place = cardEndPositions[(firstPlace + index) % cardEndPositions.Length];
            card.cardAnimation.MoveAnim(startPosAnchor.WorldPosition, place.WorldPosition);
            Sounds.Play(cardClip);
            yield return Wait.Seconds(seconds);
        }

        Sounds.Play(cardClip);
        yield return tapText.TweenAlpha(1, TapTextFadeTime);
        // Set last, after the hint is fully visible, because it allows the window to close.
        _animationFinished = true;
    }
}

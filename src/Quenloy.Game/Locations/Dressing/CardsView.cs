namespace Quenloy.Locations.Dressing;

/// <summary>Deals a row of cards, lets one of them be turned over, and clears the row away.</summary>
public sealed class CardsView : Component
{
    const float PickedCardLinger = 0.2f;

    public required Template<CardView> cardTemplate;

    /// <summary>The seconds after which a lone card turns over by itself.</summary>
    public float delay = 0.7f;

    /// <summary>The seconds between the pop-ins of two cards.</summary>
    public float duration = 0.12f;

    // By the index that each was dealt with, which outlasts the picked cards that leave the row.
    readonly SortedList<int, CardView> _cardViews = [];

    /// <summary>Raised with a card's index and its place on the screen once it lies face up.</summary>
    public event Action<int, Vector2>? CardSelectedEvent;

    /// <summary>Raised with a card's index in the frame in which it is tapped.</summary>
    public event Action<int>? CardTapped;

    public void Initialize(IEnumerable<Sprite> images)
    {
        foreach (var (index, image) in images.Index())
        {
            var card = cardTemplate.Instantiate(Object).Named($"Card{index + 1}");
            card.SetFrontImage(image);
            card.SetInteractable(false);
            card.OnCardSelected += () =>
            {
                EnableCards(false);
                CardTapped?.Invoke(index);
            };
            card.OnCardShown += () => CardSelectedEvent?.Invoke(index, Camera.Main.WorldToScreen(card.Object.WorldPosition));
            _cardViews.Add(index, card);
        }
    }

    public void Show()
    {
        Object.Active = true;
        EnableCards(false);
        var deal = new Sequence(Object);
        foreach (var (place, card) in _cardViews.Values.Index())
        {
            deal.Insert(duration * place, card.Appear());
        }

        if (_cardViews.Count == 1)
        {
            _cardViews.Values[0].Show(delay);
        }
        else
        {
            deal.OnComplete(() => EnableCards(true));
        }
    }

    public void Fade(int pickedIndex)
    {
        foreach (var (index, card) in _cardViews)
        {
            card.Fade(index == pickedIndex ? PickedCardLinger : 0, selected: index == pickedIndex);
        }

        _cardViews.Remove(pickedIndex);
        Tween.Call(Object, PickedCardLinger + CardView.FadeTime, () => Object.Active = false);
    }

    public void EnableCards(bool enabled)
    {
        foreach (var card in _cardViews.Values)
        {
            card.SetInteractable(enabled);
        }
    }
}

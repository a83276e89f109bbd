namespace Quenloy.Locations.Dressing;

/// <summary>A blind pick: shuffles the cards it is given, and reports the id of the one that the player turns over.</summary>
public sealed class CardSelectionView : Component
{
    public required CardsView cardsView;
    public required Button skipButton;

    /// <summary>The seconds for which the picked card is admired before it is reported.</summary>
    public float delay = 1.1f;

    readonly List<CardData> _cardDataList = [];
    readonly HashSet<int> _turned = [];
    Tween? _showWaitingSequence;

    /// <summary>Raised with the picked card's id and its place on the screen.</summary>
    public event Action<int, Vector2>? CardSelectedEvent;

    /// <summary>The ids of the cards that have not been turned over, in the order of the row.</summary>
    public IEnumerable<int> FaceDownIds => _cardDataList.Select(card => card.id).Where(id => !_turned.Contains(id));

    public void AddCard(int id, Sprite image) => _cardDataList.Add(new CardData(id, image));

    public void Initialize()
    {
        _cardDataList.Shuffle();
        cardsView.Initialize(_cardDataList.Select(card => card.image));
    }

    public void Show()
    {
        skipButton.Object.Active = false;
        cardsView.Show();
    }

    protected override void OnCreate()
    {
        cardsView.CardSelectedEvent += OnCardSelected;
        skipButton.Clicked += () => _showWaitingSequence?.Complete();
    }

    void OnCardSelected(int index, Vector2 position)
    {
        if (_cardDataList.ElementAtOrDefault(index) is not { } card)
        {
            return;
        }

        _turned.Add(card.id);
        skipButton.Object.Active = true;
        _showWaitingSequence = Tween.Call(Object, delay, () =>
        {
            CardSelectedEvent?.Invoke(card.id, position);
            cardsView.Fade(index);
        });
    }

    sealed record CardData(int id, Sprite image);
}

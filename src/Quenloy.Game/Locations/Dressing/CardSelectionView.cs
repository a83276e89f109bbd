namespace Quenloy.Locations.Dressing;

/// <summary>A blind pick: lays out the cards in the order it is given them, and reports the id of the one that the player turns over.</summary>
public sealed class CardSelectionView : Component
{
    public required CardsView cardsView;
    public required Button skipButton;

    /// <summary>What asks the player to pick, if anything: it is shown with the cards and goes at the first tap.</summary>
    public SceneObject? hint;

    /// <summary>The seconds for which the picked card is admired before it is reported.</summary>
    public float delay = 1.1f;

    readonly List<CardData> _cardDataList = [];
    readonly HashSet<int> _turned = [];
    Tween? _showWaitingSequence;

    /// <summary>Raised with the picked card's id and its place on the screen.</summary>
    public event Action<int, Vector2>? CardSelectedEvent;

    /// <summary>Raised once with a card's id, in the frame in which the player taps it or a lone card turns by itself.</summary>
    public event Action<int>? CardTurned;

    /// <summary>The ids of the cards that have not been turned over, in the order of the row.</summary>
    public IEnumerable<int> FaceDownIds => _cardDataList.Select(card => card.id).Where(id => !_turned.Contains(id));

    public void AddCard(int id, Sprite image) => _cardDataList.Add(new CardData(id, image));

    /// <summary>Creates the cards; whoever deals them has shuffled them, so that the order can be kept.</summary>
    public void Initialize()
    {
        cardsView.Initialize(_cardDataList.Select(card => card.image));
    }

    public void Show()
    {
        skipButton.Object.Active = false;
        hint?.Active = true;
        cardsView.Show();
    }

    protected override void OnCreate()
    {
        cardsView.CardSelectedEvent += OnCardSelected;
        cardsView.CardTapped += index => Turn(_cardDataList.ElementAtOrDefault(index));
        skipButton.Clicked += () => _showWaitingSequence?.Complete();
    }

    void OnCardSelected(int index, Vector2 position)
    {
        if (_cardDataList.ElementAtOrDefault(index) is not { } card)
        {
            return;
        }

        Turn(card);
        skipButton.Object.Active = true;
        _showWaitingSequence = Tween.Call(Object, delay, () =>
        {
            CardSelectedEvent?.Invoke(card.id, position);
            cardsView.Fade(index);
        });
    }

    void Turn(CardData? card)
    {
        if (card is not null && _turned.Add(card.id))
        {
            hint?.Active = false;
            CardTurned?.Invoke(card.id);
        }
    }

    sealed record CardData(int id, Sprite image);
}

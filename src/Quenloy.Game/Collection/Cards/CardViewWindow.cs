/*
 * Fills a fixed row of card tiles, the set number, the title and the reward line from one
 * CardSetData. OnInit takes that data from the window's arguments, and the arrows load a
 * neighbouring set into the same window through StepTo. Both paths end in InitFromData, which must
 * therefore overwrite whatever the previous set left behind.
 */
using Quenloy.Locations;

namespace Quenloy.Collection.Cards;

/// <summary>One page of the album: a set's cards and its reward, with arrows to the other open sets.</summary>
public sealed class CardViewWindow : AnimatedWindow
{
    public required string rewardKeyFirst;
    public required string rewardKeySecond;
    public required CardItem[] cardItems;
    public required Color textColor;
    public required Label rewardText;
    public required SceneObject completeMark;
    public required Button previousSetButton;
    public required Button nextSetButton;
    public required Label currentSetId;
    public required SpriteAtlas cardAtlas;
    public Label? title;

    GameManagerReference<CardCollectionManager> _collection;
    GameManagerReference<LocationsController> _locations;
    int _setId;

    public void InitFromData(CardSetData cardSetData)
    {
        var set = cardSetData.Set;
        _setId = set.id;
        title?.Term = set.nameAlias;
        currentSetId.Text = $"{_setId:00}";
        ShowReward(cardSetData.IsSetComplete);
        // Cards go to tiles by position, and the pairing stops at the shorter of the two lists.
        foreach (var (tile, cardId) in cardItems.Zip(set.cards))
        {
            ShowCard(tile, _collection.Required.GetCardData(cardId)!, owned: cardSetData.UnlockedCards.Contains(cardId));
        }
    }

    public void OnPreviousClicked() => StepTo(_setId - 1);

    public void OnNextClicked() => StepTo(_setId + 1);

    protected override void OnInit(WindowArgs args)
    {
        previousSetButton.Clicked += OnPreviousClicked;
        nextSetButton.Clicked += OnNextClicked;
        if (args.TryGet<CardSetData>(0, out var data))
        {
            InitFromData(data);
            // Fired on opening only; stepping with the arrows goes through StepTo and does not
            // fire it.
            SignalBus.Fire(new SetViewedSignal { SetId = data.Set.id });
        }
    }

    /// <summary>
    /// The wanted id can lie outside the sets, such as 0 when stepping back from set 1, so
    /// GetUnlockedSet decides which set is shown.
    /// </summary>
    void StepTo(int setId)
    {
        var collection = _collection.Required;
        InitFromData(collection.GetSetData(collection.GetUnlockedSet(setId, _locations.Required.MaxLocationIndex)));
    }

    void ShowReward(bool isPaid)
    {
        completeMark.Active = isPaid;
        rewardText.Object.Active = !isPaid;
        if (!isPaid)
        {
            var reward = Localization.Translate(rewardKeySecond, _collection.Required.GetUnlockReward(_setId)![0].amount);
            rewardText.Text = $"{Localization.Translate(rewardKeyFirst)} <color=#{textColor.ToHex()}>{reward}";
        }
    }

    void ShowCard(CardItem tile, CollectionConfig.CardData card, bool owned)
    {
        var picture = cardAtlas.GetSprite(card.spriteAlias);
        tile.Init(picture, owned, card.localId, isNew: false);
        // The tiles are reused from set to set, so a card that is not owned must clear the handler
        // of the one shown before.
        tile.onClick = owned ? () => Windows.Open(WindowsList.LargeCardView, picture) : null;
    }
}

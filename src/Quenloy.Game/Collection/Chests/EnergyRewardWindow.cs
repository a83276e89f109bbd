/*
 * Fills its view once, in OnInit, from two optional arguments: the set's id at index 0 and the
 * amount of energy at index 1. An argument that is absent leaves its part of the view untouched.
 */
using Quenloy.Collection.Cards;

namespace Quenloy.Collection.Chests;

/// <summary>Celebrates a completed set and shows the energy that it has paid.</summary>
public sealed class EnergyRewardWindow : AnimatedWindow
{
    public required CollectionItem item;
    public required string energyTextKey;
    public required Label energyText;

    GameManagerReference<CardCollectionManager> _collection;
    bool _isStartAnimationFinished;

    protected override bool BackCloses => true;

    protected override void OnInit(WindowArgs args)
    {
        if (args.TryGet<int>(0, out var setId))
        {
            ShowSet(setId);
        }

        if (args.TryGet<int>(1, out var amount))
        {
            energyText.SetTerm(energyTextKey, amount);
        }
    }

    protected override void OnAppearComplete() => _isStartAnimationFinished = true;

    /// <summary>
    /// Refuses a close, the back key's included, until OnAppearComplete has set the flag.
    /// </summary>
    protected override bool MayClose() => _isStartAnimationFinished;

    void ShowSet(int setId)
    {
        if (_collection.Required.GetSetData(setId) is not { } set)
        {
            Log.Warning($"Couldn't find set {setId}");
            return;
        }

        item.SetName(set.nameAlias, set.id);
        item.SetAvatar(set.spriteAlias);
        // The card count serves as progress and as total, so a set of 9 shows 9 of 9 without a
        // look at the player's cards.
        item.SetProgress(set.cards.Length, set.cards.Length);
    }
}

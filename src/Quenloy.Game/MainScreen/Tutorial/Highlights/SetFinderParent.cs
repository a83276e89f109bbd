using Quenloy.Collection.CardGame;

namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Moves its object onto the card game's first unlocked teacher, and hides it until there is one.</summary>
public sealed class SetFinderParent : Component
{
    public required IReadOnlyList<TeacherCard> cards;

    bool _isSet;

    protected override void OnStart()
    {
        Object.Active = false;
        foreach (var card in cards)
        {
            if (card.isUnlocked)
            {
                Attach(card);
                return;
            }

            card.onUnlock += Attach;
        }
    }

    void Attach(TeacherCard card)
    {
        if (!_isSet && card.isUnlocked)
        {
            _isSet = true;
            Object.Active = true;
            Object.SetParent(card);
        }
    }
}

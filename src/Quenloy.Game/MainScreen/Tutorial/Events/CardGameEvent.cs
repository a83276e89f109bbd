using Quenloy.Collection.SecretRoom;

namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>The first card game, which is played in its tutorial mode.</summary>
public sealed class CardGameEvent() : EventGroup<CardGameShow>("CardGame")
{
    protected override List<TutorialEvent> GetEvents() =>
    [
        Highlight("CardGame1", "KEY_TUTOR_CARD01", WindowStyle.BottomWindow, new SetCardTutorial { Value = true }),
        Highlight("CardGame2", "KEY_TUTOR_CARD02", null, new SetCardTutorial { Value = false }),
    ];
}

/*
 * Picks a random teacher's bubble and a random phrase for one greeting. The room calls
 * SetBubbleActive on each arrival, but only the first call reads the config and speaks; without a
 * config nothing is said.
 */
using Quenloy.Locations.Bubbles;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Collection.SecretRoom;

/// <summary>Lets one teacher greet the player on the first visit, unless the tutorial has been talking.</summary>
public sealed class SecretRoomTextBubblesController : Component
{
    public required List<Bubble> bubbles;

    BubbleTextsConfig? _config;
    bool _wasShown;
    bool _blockBubbles;

    public void SetBubbleActive()
    {
        if (!_wasShown)
        {
            _wasShown = true;
            _config = ManagersHolder.Require<ConfigManager>().TryGetConfig<BubbleTextsConfig>("BubbleTexts");
            ShowRandom();
        }
    }

    public void ShowRandom()
    {
        if (!_blockBubbles && _config is not null)
        {
            // Bubble indexes start at 0 and phrase numbers at 1, hence the added one: a count of 5
            // gives phrases 1 to 5.
            var bubble = bubbles[Rng.Range(0, bubbles.Count)];
            var phrase = Rng.Range(1, _config.comeBackPhrasesCount + 1);
            bubble.Show(Localization.Translate(string.Format(_config.comeBackPhrasesAlias, phrase)));
        }
    }

    public void Hide() => bubbles.ForEach(static bubble => bubble.Hide());

    protected override void OnCreate() =>
        this.Subscribe<TutorialEventFiredSignal>(() =>
        {
            // Stays set, so a tutorial event before the first visit also silences the greeting.
            _blockBubbles = true;
            Hide();
        });
}

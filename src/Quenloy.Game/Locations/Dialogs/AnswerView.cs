/*
 * Passes each call straight on to the label, button, background or scene object of one answer;
 * AddListener adds a further handler on every call, and nothing here removes one.
 */
namespace Quenloy.Locations.Dialogs;

/// <summary>One of the answer buttons of a conversation.</summary>
public sealed class AnswerView : Component
{
    public required Label message;
    public required Button button;
    public required Image background;

    public void SetText(string text) => message.Text = text;

    public void AddListener(Action listener) => button.Clicked += listener;

    public void SetBackground(Sprite sprite) => background.Sprite = sprite;

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    public void SetActive(bool active) => Object.Active = active;
}

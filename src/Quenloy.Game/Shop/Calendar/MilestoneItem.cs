/*
 * Gives a marker its day number and its click action, and shows it as either open or collected.
 */
namespace Quenloy.Shop.Calendar;

/// <summary>A milestone's marker on the progress bar.</summary>
public sealed class MilestoneItem : Component
{
    public required Label text;
    public required Button button;
    public required SceneObject active;
    public required SceneObject inactive;
    public required Sprite? collectedSprite;
    public required Image img;
    public required Color textColor;

    public void Initialize(int day, Action onClick, bool collected)
    {
        text.Text = $"{day}";
        button.Clicked += onClick;
        active.Active = !collected;
        inactive.Active = collected;
        // An open marker keeps the sprite and colour it was built with; only a collected one
        // changes.
        if (collected)
        {
            img.Sprite = collectedSprite;
            text.Color = textColor;
        }
    }
}

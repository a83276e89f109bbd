namespace Quenloy.Locations.Stages;

/// <summary>The badge that says what kind of stage comes next.</summary>
public sealed class StageStatusView : Component
{
    public required Label text;
    public required Image image;

    public void Initialize(string caption, Sprite? icon)
    {
        text.Text = caption;
        image.Sprite = icon;
    }
}

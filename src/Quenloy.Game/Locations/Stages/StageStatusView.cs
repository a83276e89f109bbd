namespace Quenloy.Locations.Stages;

/// <summary>The badge that says what kind of stage comes next.</summary>
public sealed class StageStatusView : Component
{
    public required Label text;
    public required Image image;

    public void Initialize(string caption, Sprite? icon)
    {
        SetText(caption);
        SetIcon(icon);
    }

    public void SetText(string caption) => text.Text = caption;

    public void SetIcon(Sprite? icon) => image.Sprite = icon;
}

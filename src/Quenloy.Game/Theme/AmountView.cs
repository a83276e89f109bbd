namespace Quenloy.Theme;

/// <summary>An amount and the icon of what it counts.</summary>
public class AmountView : Component
{
    public required Image Icon { get; init; }

    public required Label Label { get; init; }

    public void Show(string icon, string text)
    {
        Icon.Sprite = Sprite.Load(icon);
        Label.Text = text;
    }
}

namespace Quenloy.MainScreen.Hud;

/// <summary>One entry of the slide-out menu.</summary>
public sealed class MenuOptionView : Component
{
    public required Image icon;
    public required Label label;
    public required Button button;
    public Material? normalMaterial;
    public Material? disabledMaterial = Material.Grayscale;

    public void Initialize(string term, Sprite? sprite, Action? callback)
    {
        SetIcon(sprite);
        SetText(term);
        AddListener(callback);
    }

    public void SetIcon(Sprite? sprite) => (icon.Object.Active, icon.Sprite) = (sprite is not null, sprite);

    public void SetText(string term) => label.Term = term;

    public void AddListener(Action? callback) => button.Clicked += callback;

    public void SetEnabled(bool enabled)
    {
        button.Enabled = enabled;
        icon.Material = label.Material = enabled ? normalMaterial : disabledMaterial;
    }
}

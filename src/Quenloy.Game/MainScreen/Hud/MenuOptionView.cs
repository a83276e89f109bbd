namespace Quenloy.MainScreen.Hud;

/// <summary>One entry of the slide-out menu.</summary>
public sealed class MenuOptionView : Component
{
    const float GreyedAlpha = 0.45f;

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

    public void SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.Object.Active = sprite is not null;
    }

    public void SetText(string term) => label.Term = term;

    public void AddListener(Action? callback) => button.Clicked += callback;

    public void SetEnabled(bool enabled)
    {
        button.Enabled = enabled;
        SetGreyed(!enabled);
    }

    /// <summary>Changes only the look.</summary>
    public void SetGreyed(bool greyed)
    {
        icon.Material = label.Material = greyed ? disabledMaterial : normalMaterial;
        icon.Alpha = label.Alpha = greyed ? GreyedAlpha : 1;
    }
}

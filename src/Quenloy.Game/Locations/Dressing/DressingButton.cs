namespace Quenloy.Locations.Dressing;

/// <summary>The toggle of one clothes slot: in colour while the item is worn, grey while it is not.</summary>
public sealed class DressingButton : Component
{
    public required Toggle toggle;
    public required Image image;
    public required Image padlock;
    public Material? normalMaterial;
    public Material? disabledMaterial = Material.Grayscale;

    public void Initialize(Sprite sprite, bool locked, bool dressed)
    {
        SetImage(sprite);
        toggle.Interactable = !locked;
        toggle.SetQuietly(dressed);
        OnItemSelected(dressed);
        padlock.Object.Active = locked;
    }

    public void SetImage(Sprite sprite) => image.Sprite = sprite;

    public void OnItemSelected(bool on) => image.Material = on ? normalMaterial : disabledMaterial;

    protected override void OnCreate() => toggle.ValueChanged += OnItemSelected;
}

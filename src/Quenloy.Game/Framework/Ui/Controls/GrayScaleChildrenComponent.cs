namespace Quenloy.Framework.Ui.Controls;

/// <summary>Greys, on request, the images that were shown on and below its object at its first frame.</summary>
public sealed class GrayScaleChildrenComponent : Component
{
    public Material grayScaleMaterial = Material.Grayscale;

    List<Image> _childrenImages = [];

    public void SetGrayscale(bool value) => _childrenImages.ForEach(image => image.Material = value ? grayScaleMaterial : null);

    protected override void OnStart() => _childrenImages = Object.FindAll<Image>();
}

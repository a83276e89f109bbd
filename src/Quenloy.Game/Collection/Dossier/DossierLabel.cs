namespace Quenloy.Collection.Dossier;

/// <summary>The look of a teacher's tab, which is grey until she has gained a level.</summary>
public sealed class DossierLabel : Component
{
    public required SceneObject greyscaleBG;
    public required Image greyscaleImg;

    public void SetActive(bool active)
    {
        greyscaleBG.Active = !active;
        if (!active)
        {
            greyscaleImg.Material = Material.Grayscale;
        }
    }
}

namespace Quenloy.Locations.Map;

/// <summary>The members of one place on the map, each with her progress.</summary>
public sealed class ProgressView : Component
{
    /// <summary>At least as many as a room has members.</summary>
    public required List<ProgressItem> progressItems;

    public void UpdateProgress(List<ProgressData> progress, bool enabled)
    {
        Object.Active = progress.Count > 0;
        foreach (var (item, girl) in progressItems.Zip(progress))
        {
            item.SetEnabled(enabled);
            item.foreground.FillAmount = girl.value;
            item.mainImage.Sprite = girl.image;
        }
    }

    public void SetEnabled(bool enabled) => progressItems.ForEach(item => item.SetEnabled(enabled));
}

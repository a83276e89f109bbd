namespace Quenloy.Locations.Dressing;

/// <summary>A fitting room for artists: tries skins on a rig, whatever has been won.</summary>
public sealed class DressingTest : Component
{
    public required RigView animatedModel;

    public void SetSkin(string skinName) => animatedModel.Skeleton.Skin = animatedModel.Data.FindSkin(skinName);

    /// <summary>Shows the skins together; names that the rig lacks are skipped.</summary>
    public void CombinedSkin(IEnumerable<string> skinNames) => animatedModel.Skeleton.Skin = animatedModel.Data.Combine(skinNames);
}

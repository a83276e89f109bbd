namespace Quenloy.Framework.Ui.Skeletons;

/// <summary>Dresses the rig on its object once, in its first frame.</summary>
public sealed class SkeletonClothes : Component
{
    public required IReadOnlyList<string> clotheNames;

    protected override void OnStart() => Object.Require<RigView>().Wearing(clotheNames);
}

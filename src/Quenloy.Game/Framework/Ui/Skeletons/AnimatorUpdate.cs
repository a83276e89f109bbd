namespace Quenloy.Framework.Ui.Skeletons;

/// <summary>Steps the rig on its object once at creation, so that it is already moving when it is first seen.</summary>
public sealed class AnimatorUpdate : Component
{
    protected override void OnCreate() => Object.Require<RigView>().Advance(Time.DeltaTime);
}

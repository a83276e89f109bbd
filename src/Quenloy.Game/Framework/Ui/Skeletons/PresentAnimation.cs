namespace Quenloy.Framework.Ui.Skeletons;

/// <summary>A gift box that opens.</summary>
public sealed class PresentAnimation : Component
{
    public required RigView presentAnim;

    /// <param name="callback">Called when the box has opened.</param>
    public void Animate(Action? callback) => presentAnim.State.Play(0, "open", loop: false).Completed += callback;
}

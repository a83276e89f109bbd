namespace Quenloy.Framework.Ui.Elements;

/// <summary>Spins its object.</summary>
public sealed class RotationComponent : Component
{
    /// <summary>Degrees a frame, however long the frame is.</summary>
    public required float speed;

    protected override void OnUpdate() => Object.Rotation = (Object.Rotation + speed) % 360;
}

namespace Quenloy.Engine.Ui;

/// <summary>The state of the pointer, in screen pixels with y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current or last press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The move since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    /// <summary>In notches of a wheel, which a touchpad gives in fractions: y up rolls away from the player, x right.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Nothing that scrolls up and down took the wheel, so rows may take its roll as a run along them.</summary>
    public bool WheelTurnsRows { get; internal set; }

    /// <summary>The scroll along a row, to the right: a touchpad's sideways stroke, or the wheel rolled towards the player.</summary>
    public float ScrollAlongRow => WheelTurnsRows ? -ScrollDelta.Y : ScrollDelta.X;

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    internal bool MayClick { get; set; }

    /// <summary>The release of this press will not be a click.</summary>
    public void CancelClick() => MayClick = false;

    /// <summary>The last move, in an object's own units.</summary>
    public Vector2 DeltaIn(SceneObject space) =>
        space.WorldToLocal(WorldPosition) - space.WorldToLocal(Camera.Main.ScreenToWorld(Position - Delta));
}

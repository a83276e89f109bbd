namespace Quenloy.Locations.Dialogs;

/// <summary>A reward that gathers speed along a curve to its target.</summary>
public sealed class RewardItem : Component
{
    public float scaleDuration;
    public Vector2 startScale = Vector2.One;
    public Vector2 endScale = Vector2.One;
    public float slopeCoefficient = 0.3f;
    public PathType pathType = PathType.CatmullRom;

    Vector2 _startPosition;

    /// <param name="target">Where it lands.</param>
    /// <param name="flyDuration">The seconds on the way.</param>
    /// <param name="callback">Runs on arrival.</param>
    /// <param name="useScale">Whether it takes time to reach its end scale before it sets off.</param>
    public Sequence Fly(SceneObject target, float flyDuration, Action? callback, bool useScale)
    {
        Object.Position = _startPosition;
        Object.Scale = startScale;
        var flight = Flight.Arc(Object.WorldPosition, target.WorldPosition, flyDuration, slopeCoefficient, pathType);
        return new Sequence(Object)
            .Append(this.TweenScale(endScale, useScale ? scaleDuration : 0))
            .Append(flight.Carry(this))
            .Eased(Ease.InQuad)
            .OnComplete(callback);
    }

    protected override void OnCreate() => _startPosition = Object.Position;
}

namespace Quenloy.Slot.Reels;

/// <summary>Ticks while its reel scrolls.</summary>
public sealed class ReelSound : Component
{
    public required Reel reel;
    public required AudioClip? clip;

    /// <summary>How far the reel scrolls between two ticks.</summary>
    public float clickDistance = 1;

    float _reelSound;

    protected override void OnStart() => reel.onReelMoved = step => _reelSound += Math.Abs(step);

    protected override void OnUpdate()
    {
        if (_reelSound > clickDistance)
        {
            _reelSound = 0;
            Sounds.Play(clip);
        }
    }
}

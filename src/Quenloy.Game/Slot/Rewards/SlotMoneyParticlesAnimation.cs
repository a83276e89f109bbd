namespace Quenloy.Slot.Rewards;

/// <summary>Shows one of a few bursts of coins for a while. With several, one win need not cut the last one short.</summary>
public sealed class SlotMoneyParticlesAnimation : Component
{
    /// <summary>Hidden objects, each of which bursts when it is shown.</summary>
    public required IReadOnlyList<SceneObject> particles;

    public float duration = 2.7f;

    /// <summary>While every burst is busy, nothing is shown and nobody is called back.</summary>
    public void Show(Action? callback = null)
    {
        if (particles.FirstOrDefault(candidate => !candidate.Active) is { } burst)
        {
            burst.Active = true;
            Tween.Call(Object, duration, () => burst.Active = false).OnComplete(callback);
        }
    }

    protected override void OnDisable()
    {
        foreach (var burst in particles)
        {
            burst.Active = false;
        }
    }
}

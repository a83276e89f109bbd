/*
 * Fixes a deadline on the first tick and compares the chosen clock, scaled or unscaled, with it on
 * later ones.
 */
namespace Quenloy.Framework.Ai;

/// <summary>Runs for some seconds from its first tick.</summary>
public sealed class WaitNode(float seconds, bool unscaledTime) : BehTreeNode
{
    /// <summary>
    /// Null while no wait is under way.
    /// </summary>
    double? _future;

    public float Seconds { get; } = seconds;

    double Now => unscaledTime ? Time.UnscaledElapsed : Time.Elapsed;

    public override BtState Tick()
    {
        _future ??= Now + Seconds;
        if (Now < _future)
        {
            return BtState.Continue;
        }

        // Cleared so that the next run sets a new deadline.
        _future = null;
        return BtState.Success;
    }

    /// <summary>
    /// Before the first tick the difference is null, so the full time is shown.
    /// </summary>
    public override string ToString() => $"Wait : {(float?)(_future - Now) ?? Seconds} / {Seconds}";
}

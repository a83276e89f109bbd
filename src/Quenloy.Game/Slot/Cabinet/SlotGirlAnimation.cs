/*
 * Loops an idle animation on the host's rig and interrupts it with a random reaction after each
 * spin that has a result.
 */
using Quenloy.Engine.Rigs;

namespace Quenloy.Slot.Cabinet;

/// <summary>The host behind the cabinet, who cheers or commiserates after every spin.</summary>
public sealed class SlotGirlAnimation : Component
{
    public required string idleAnimation;
    public required IReadOnlyList<string> winningAnimations;
    public required IReadOnlyList<string> losingAnimations;

    RigView Host => field ??= Object.Require<RigView>();

    protected override void OnStart()
    {
        Host.State.Play(0, idleAnimation, loop: true);
        this.Subscribe<SpinCompletedSignal>(React);
    }

    void React(SpinCompletedSignal spin)
    {
        // An empty result is neither a win nor a loss, so the host stays idle.
        if (spin.Result.Count > 0)
        {
            var reactions = SlotMachine.IsNoReward(spin.Result) ? losingAnimations : winningAnimations;
            // The reaction replaces the idle loop on track 0 and plays once; the queued idle then
            // takes over.
            Host.State.Play(0, reactions.Random(), loop: false);
            Host.State.Queue(0, idleAnimation, loop: true);
        }
    }
}

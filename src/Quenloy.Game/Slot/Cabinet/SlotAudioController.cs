/*
 * Turns reel and reward signals into sound. One loop plays at a time: it starts with the spin,
 * changes when the second reel stops, and ends with the third. The counter follows the order of
 * the stops and is reset by each new spin.
 */
using Quenloy.Slot.Reels;

namespace Quenloy.Slot.Cabinet;

/// <summary>The machine's sounds: a whirr that tightens for the last reel, a knock for each stop, and a jingle for each reward.</summary>
public sealed class SlotAudioController : Component
{
    const int SecondReel = 1;
    const int ThirdReel = 2;

    public required AudioClip? reelStoppedAudio;
    public required AudioClip? spinClip;
    public required AudioClip? spinEndClip;

    /// <summary>Indexed by <see cref="SlotMachineItem"/>.</summary>
    public required AudioClip?[] rewardAudio;

    int _currentReelCounter;
    Action? _stopLoop;

    protected override void OnStart()
    {
        this.Subscribe<ReelsTurningSignal>(OnSpinStarted);
        this.Subscribe<OnReelStopped>(OnReelStopped);
        this.Subscribe<OnSlotRewarded>(OnRewarded);
    }

    /// <summary>
    /// A loop runs until its stop action is called, so it is ended here in case the machine is
    /// disabled in mid-spin.
    /// </summary>
    protected override void OnDisable() => Loop(null);

    void OnSpinStarted()
    {
        Loop(spinClip);
        _currentReelCounter = 0;
    }

    void OnReelStopped()
    {
        Sounds.Play(reelStoppedAudio);
        // The switch sees the count before the increment: 0 for the first stop, which leaves the
        // spin loop running, then 1 and 2.
        switch (_currentReelCounter++)
        {
            case SecondReel:
                Loop(spinEndClip);
                break;
            case ThirdReel:
                Loop(null);
                break;
        }
    }

    void OnRewarded(OnSlotRewarded reward)
    {
        var index = (int)reward.RewardType;
        if (index < rewardAudio.Length)
        {
            Sounds.Play(rewardAudio[index]);
        }
        else
        {
            Log.Warning($"index{index} out of clip length");
        }
    }

    void Loop(AudioClip? clip)
    {
        _stopLoop?.Invoke();
        // Null just silences the machine and clears the action, so stopping twice does nothing
        // more.
        _stopLoop = clip is null ? null : Sounds.Loop(clip);
    }
}

using Quenloy.Slot.Reels;

namespace Quenloy.Slot.Cabinet;

/// <summary>The cabinet's show: racing bulbs, a throb while a pair awaits its third, a flash behind each symbol that pays.</summary>
public sealed class CabinetLights : Component
{
    const float RestingPace = 0.4f;
    const float RacingPace = 0.07f;
    const float SymbolPeak = 1.22f;
    const float Swell = 0.14f;
    const float Settle = 0.3f;
    const float Afterglow = 0.8f;

    public required LightBulbs bulbs;
    public required IReadOnlyList<Reel> reels;

    /// <summary>One behind each reel's pay line.</summary>
    public required IReadOnlyList<Image> glows;

    /// <summary>A lit frame around the last reel, which throbs while it is switched on.</summary>
    public required ShakeLight suspense;

    /// <summary>Marks out three coins or purses, which have no screen of their own, from the small wins.</summary>
    public required ParticleEmitter confetti;

    int _reelsStopped;

    protected override void OnCreate()
    {
        this.Subscribe<ReelsTurningSignal>(OnSpinStarted);
        this.Subscribe<OnReelStopped>(OnReelStopped);
        this.Subscribe<OnSlotFired>(OnSlotFired);
        Blink(RestingPace);
    }

    void Blink(float pace)
    {
        bulbs.bulbSpeed = bulbs.interval = pace;
        bulbs.IdleAnimation();
    }

    void OnSpinStarted()
    {
        _reelsStopped = 0;
        Blink(RacingPace);
    }

    void OnReelStopped()
    {
        _reelsStopped++;
        if (_reelsStopped == reels.Count - 1 && reels[0].Result == reels[1].Result)
        {
            suspense.sprite.KillTweens();
            suspense.Enabled = true;
        }
    }

    void OnSlotFired(OnSlotFired spin)
    {
        Blink(RestingPace);
        suspense.Enabled = false;
        suspense.sprite.TweenAlpha(0, Swell);
        var triple = spin.Result.Triple;
        for (var i = 0; i < reels.Count; i++)
        {
            if (triple is not null || spin.Result[i].PaysMoney)
            {
                Flash(reels[i], glows[i]);
            }
        }

        if (triple is { PaysMoney: true })
        {
            Sounds.Play("win-big");
            confetti.Play();
        }
    }

    static void Flash(Reel reel, Image glow)
    {
        reel.cellsView[Reel.ResultView].Pulse(SymbolPeak, Swell, Settle);
        new Sequence(glow).Append(glow.TweenAlpha(1, Swell)).Append(glow.TweenAlpha(0, Afterglow).Eased(Ease.InQuad));
    }
}

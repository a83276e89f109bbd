using Quenloy.Slot.Reels;

namespace Quenloy.Slot.Cabinet;

/// <summary>The cabinet's show: bulbs that race while the reels turn, and a flash behind every symbol that pays.</summary>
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

    protected override void OnCreate()
    {
        this.Subscribe<SpinStartedSignal>(() => Blink(RacingPace));
        this.Subscribe<OnSlotFired>(OnSlotFired);
        Blink(RestingPace);
    }

    void Blink(float pace)
    {
        bulbs.bulbSpeed = bulbs.interval = pace;
        bulbs.IdleAnimation();
    }

    void OnSlotFired(OnSlotFired spin)
    {
        Blink(RestingPace);
        for (var i = 0; i < reels.Count; i++)
        {
            if (spin.Result.Triple is not null || spin.Result[i].PaysMoney)
            {
                reels[i].cellsView[Reel.ResultView].Pulse(SymbolPeak, Swell, Settle);
                new Sequence(glows[i]).Append(glows[i].TweenAlpha(1, Swell)).Append(glows[i].TweenAlpha(0, Afterglow).Eased(Ease.InQuad));
            }
        }
    }
}

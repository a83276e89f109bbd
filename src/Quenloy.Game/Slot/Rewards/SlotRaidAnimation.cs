namespace Quenloy.Slot.Rewards;

/// <summary>Announces a raid and draws the curtain. It calls back while that is closed, so the scene can change unseen.</summary>
public sealed class SlotRaidAnimation : SlotAnimation
{
    const float Grow = 0.4f;
    const float Settle = 0.2f;

    public required SceneObject robberyIcon;
    public required RaidCurtain curtain;

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters)
    {
        new Sequence(Object)
            .Append(Show(Grow))
            .AppendCallback(static () => Sounds.Play("raid-start"))
            .Append(robberyIcon.PopIn(Grow, Settle))
            .OnComplete(DrawCurtain);

        void DrawCurtain()
        {
            SignalBus.Fire(new SwitchMusicSignal { MusicClip = MusicClip.Raid });
            curtain.Play(() => Finish(callback));
        }
    }
}

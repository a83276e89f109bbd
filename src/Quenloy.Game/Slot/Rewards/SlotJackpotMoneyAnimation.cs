using Quenloy.Engine.Rigs;

namespace Quenloy.Slot.Rewards;

/// <summary>The money screen of a full jackpot bar: a dancing header, a shower of coins, and an amount that counts up.</summary>
public sealed class SlotJackpotMoneyAnimation : SlotMoneyAnimation
{
    const float CountSeconds = 2;

    public required RigView headerAnimation;
    public required AnimationOptions startAnimation;
    public required AnimationOptions idleAnimation;
    public required SlotMoneyParticlesAnimation particlesAnimation;

    protected override void Present(Sequence entrance)
    {
        page.amount.Text = "0";
        entrance
            .AppendCallback(Celebrate)
            .Append(page.header.PopIn(Grow, Settle))
            .Join(flight.picture.PopIn(Grow, Settle).Delayed(Grow))
            .Append(page.amount.PopIn(Grow, Settle))
            .Join(Tween.Count(Object, 0, Reward, CountSeconds, count => page.amount.Text = ((BigInteger)count).ToReadableString()));
    }

    void Celebrate()
    {
        Sounds.Play("jackpot");
        particlesAnimation.Show();
        headerAnimation.State.Play(0, startAnimation.name, startAnimation.loop);
        headerAnimation.State.Queue(0, idleAnimation.name, idleAnimation.loop);
    }

    /// <summary>One of the header's animations.</summary>
    public sealed record AnimationOptions(string name, bool loop);
}

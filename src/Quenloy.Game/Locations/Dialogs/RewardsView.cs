/*
 * Sends out the counted hearts at fixed intervals, and calls back after the last has landed and
 * the source image has popped in. Show plans the run in one sequence, SendHeart launches a
 * RewardItem, and Callback marks each landing.
 */
namespace Quenloy.Locations.Dialogs;

/// <summary>Flies the hearts of an answer, one by one, into the level bar.</summary>
public sealed class RewardsView : Component
{
    const float PopGrowTime = 0.27f;
    const float PopSettleTime = 0.2f;
    const float BumpScale = 1.05f;
    const float BumpGrowTime = 0.2f;
    const float BumpSettleTime = 0.4f;

    public required SceneObject source;
    public required SceneObject target;
    public required Template<RewardItem> rewardItemSource;
    public required Image sourceImg;
    public AudioClip? heartClip;

    /// <summary>The seconds between two hearts.</summary>
    public float delay = 0.4f;

    public float flyDuration = 0.5f;

    public void Show(int count, Action? callback)
    {
        // Undoes the alpha of 0 that Callback left in an earlier run.
        sourceImg.Color = Color.White;
        var show = new Sequence(Object)
            .AppendInterval(flyDuration + (delay * count))
            .Append(sourceImg.PopIn(PopGrowTime, PopSettleTime))
            .OnComplete(callback);
        for (var i = 0; i < count; i++)
        {
            // Three hearts leave at 0, 0.4 and 0.8 seconds and the last lands at 1.3, within the
            // 1.7 that the interval above waits.
            show.InsertCallback(delay * i, SendHeart);
        }
    }

    /// <summary>One heart has arrived.</summary>
    public void Callback()
    {
        target.Pulse(BumpScale, BumpGrowTime, BumpSettleTime);
        sourceImg.Alpha = 0;
        Sounds.Play(heartClip);
    }

    void SendHeart()
    {
        var heart = rewardItemSource.Instantiate(source);
        // Without the scaling time a heart leaves at once and needs just flyDuration, which is
        // what Show allows for.
        heart.Fly(target, flyDuration, Callback, useScale: false).OnComplete(heart.Object.Destroy);
    }
}

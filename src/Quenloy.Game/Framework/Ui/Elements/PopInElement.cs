namespace Quenloy.Framework.Ui.Elements;

/// <summary>Pops its object in from nothing, by way of <see cref="maxScale"/>, when asked.</summary>
public class PopInElement : Component
{
    const float GrowShare = 0.33f;
    const float SettleShare = 0.66f;

    public float delay;
    public float maxScale = 1;
    public float defaultTime = 0.3f;

    /// <param name="callback">Called at the top of the pop.</param>
    public Sequence Appear(Action? callback = null) =>
        new Sequence(this.Scaled(0))
            .AppendInterval(delay)
            .Append(this.TweenScale(maxScale, defaultTime * GrowShare).OnComplete(callback))
            .Append(this.TweenScale(1, defaultTime * SettleShare));
}

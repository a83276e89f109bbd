namespace Quenloy.Framework.Ui.Elements;

/// <summary>Pops and fades its object's graphic in each time it is switched on. The fade does not wait for the delay.</summary>
public sealed class PopInAnimation : PopInElement
{
    public bool disableScale;

    protected override void OnEnable()
    {
        if (!disableScale)
        {
            Appear();
        }

        if (Object.Get<Graphic>() is { } graphic)
        {
            graphic.Alpha = 0;
            graphic.TweenAlpha(1, defaultTime);
        }
    }
}

namespace Quenloy.Locations.Bubbles;

/// <summary>A speech bubble that shows one phrase for a while. It is built switched off.</summary>
public sealed class Bubble : Component
{
    public required Label label;

    /// <summary>The seconds that a phrase stays.</summary>
    public float showTime = 4;

    Sequence? _sequence;

    /// <summary>Says the text, unless something is being said already.</summary>
    public void Show(string text)
    {
        if (Object.Active)
        {
            return;
        }

        label.Text = text;
        Object.Active = true;
        _sequence?.Kill();
        _sequence = this.PopIn().InsertCallback(showTime, Hide);
    }

    public void Hide() => Object.Active = false;

    protected override void OnDisable() => Hide();
}

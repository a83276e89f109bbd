namespace Quenloy.Theme;

/// <summary>Writes the time left on its object's label. It may be told every frame: it writes only when the second changes.</summary>
public sealed class Countdown : Component
{
    long _seconds;
    string? _written;

    public CountdownFormat Format { get; init; }

    /// <summary>A term whose one placeholder takes the time; without one the time stands alone.</summary>
    public string? Term { get; init; }

    public Label Label => field ??= Object.Require<Label>();

    /// <summary>A time that has run out reads as zero.</summary>
    public static string Describe(TimeSpan left, CountdownFormat format = CountdownFormat.Hours)
    {
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        var minutes = $"{left.Minutes:00}:{left.Seconds:00}";
        return format switch
        {
            CountdownFormat.Minutes => minutes,
            CountdownFormat.TotalHours => $"{(long)left.TotalHours:00}:{minutes}",
            _ => $"{left.Hours:00}:{minutes}",
        };
    }

    public void Show(TimeSpan left)
    {
        // The text is compared too, since the label may have been given other words in between.
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds == _seconds && Label.Text == _written)
        {
            return;
        }

        if (Term is null)
        {
            Label.Text = Describe(left, Format);
        }
        else
        {
            Label.SetTerm(Term, Describe(left, Format));
        }

        (_seconds, _written) = (seconds, Label.Text);
    }
}

namespace Quenloy.Theme;

/// <summary>The red dot that counts what waits behind a button.</summary>
public sealed class Badge : Component
{
    public required Label Label { get; init; }

    /// <summary>Setting it to nothing hides the badge.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Label.Text = $"{value}";
            Object.Active = value > 0;
        }
    }
}

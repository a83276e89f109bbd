namespace Quenloy.Shop.Calendar;

/// <summary>A reward of the calendar: its picture and its amount.</summary>
public sealed class DailyRewardItem : Component
{
    const int Thousand = 1000;
    const int Million = 1_000_000;

    public required Label amount;

    public void Init(int value) => amount.Text = value switch
    {
        > Million => $"{value / Million}M",
        > Thousand => $"{value / Thousand}K",
        _ => $"{value}",
    };
}

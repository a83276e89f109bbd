namespace Quenloy.Slot.Raid;

/// <summary>A rival club's room: furnished a little differently each time, with the places in which money may be hidden.</summary>
public sealed class RaidLocation : Component
{
    const float GrowSeconds = 0.4f;
    const float SettleSeconds = 0.2f;
    const float ItemInterval = 0.2f;

    /// <summary>The decoration, of which at least one piece is always left out.</summary>
    public required List<SceneObject> items;
    public required IReadOnlyList<RaidItem> raidItems;

    public event Action<RaidItem>? onItemSelected;

    public bool IsEnabled { get; private set; }

    public void Initialize()
    {
        items.Shuffle();
        var shown = Rng.Range(0, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Active = i < shown;
        }

        foreach (var item in raidItems)
        {
            item.Scaled(0).onItemClick += RaidItemClicked;
        }
    }

    /// <summary>Pops the hiding places in one by one. The sequence covers their starts only.</summary>
    public Sequence ShowIcons()
    {
        var starts = new Sequence(Object);
        foreach (var item in raidItems)
        {
            starts.AppendCallback(() => item.PopIn(GrowSeconds, SettleSeconds)).AppendInterval(ItemInterval);
        }

        return starts;
    }

    public void SetEnabled(bool enabled) => IsEnabled = enabled;

    public void RaidItemClicked(RaidItem item)
    {
        if (IsEnabled)
        {
            onItemSelected?.Invoke(item);
        }
    }
}

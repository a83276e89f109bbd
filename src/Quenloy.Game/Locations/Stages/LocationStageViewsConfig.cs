namespace Quenloy.Locations.Stages;

/// <summary>The document "StageViews": how the purchases window presents each kind of stage.</summary>
public sealed class LocationStageViewsConfig
{
    public Dictionary<StageType, StageView> stages = [];
}

/// <summary>The buy button and the status badge of one kind of stage.</summary>
public sealed class StageView
{
    public ItemView button = new();
    public ItemView status = new();
}

/// <summary>A term and the name of an icon.</summary>
public sealed class ItemView
{
    public string text = "";
    public string icon = "";
}

using Quenloy.Locations.Dressing;

namespace Quenloy.Locations;

/// <summary>What has happened in one room. The record lives in the data store and is changed in place.</summary>
[Stored]
public sealed class LocationProgress
{
    public bool isCompleted;
    public List<Progress> progress = [];

    /// <summary>The record of one member, or null when she is not in this room.</summary>
    public Progress? Of(int girlId) => progress.Find(girl => girl.girlId == girlId);
}

/// <summary>What one member has been given, has said and wears.</summary>
[Stored]
public sealed class Progress
{
    public int girlId;

    /// <summary>The number of gifts given, which is also the index of her next one.</summary>
    public int currentGiftId;

    /// <summary>The number of her next dialog, counted from 1.</summary>
    public int currentDialogId = 1;

    public List<GirlClothesItem> clothesStates = [];
}

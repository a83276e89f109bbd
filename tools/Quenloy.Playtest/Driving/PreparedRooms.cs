using Quenloy.Locations;
using Quenloy.Locations.Stages;

namespace Quenloy.Playtest.Driving;

/// <summary>Puts progress in the rooms into a save.</summary>
public static class PreparedRooms
{
    /// <summary>Shows a room in which each member, in order, has had this many of her stages bought and played.</summary>
    public static LocationProgress PlayStages(this PreparedSave save, int room, params int[] stagesPerGirl)
    {
        var config = DocumentJson.Parse<LocationsPurchasesConfig>(Resources.Load<TextAsset>("config/Stages")!.Text)!;
        var bought = save.Data.TryGetData(LocationsPurchasesData.Key, new LocationsPurchasesData(config));
        var record = new LocationProgress();
        foreach (var (girl, count) in config.locations[room].girls.Zip(stagesPerGirl))
        {
            var played = girl.stages.Take(count).ToList();
            played.ForEach(_ => bought.Update(room, girl.id));
            var gifts = played.Count(stage => stage == StageType.Gift);
            record.progress.Add(new Progress { girlId = girl.id, currentGiftId = gifts, currentDialogId = played.Count - gifts + 1 });
        }

        save.Data.PutData(LocationsController.ProgressKeyOf(room), record);
        save.Data.PutData(LocationsController.CurrentLocationKey, room);
        return record;
    }
}

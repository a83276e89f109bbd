using Quenloy.Locations.Room;

namespace Quenloy.Slot.Raid;

/// <summary>A document of the folder "rooms/raid": what stands where in a rival club, measured from its drawing's top left.</summary>
public sealed class RaidRoomPlan
{
    public string backdrop = "";
    public List<RoomPlan.LightPlan> lights = [];
    public List<ThingPlan> decoration = [];
    public List<HidingPlacePlan> hidingPlaces = [];

    public static RaidRoomPlan Load(string name) =>
        DocumentJson.Parse<RaidRoomPlan>(Resources.Load<TextAsset>($"rooms/raid/{name}")!.Text)!;

    /// <summary>A square picture, by the middle of its lower edge.</summary>
    public class ThingPlan
    {
        public string picture = "";
        public float x;
        public float y;
        public float size;
    }

    /// <summary>A thing that opens: its picture has a twin ending in "-open".</summary>
    public sealed class HidingPlacePlan : ThingPlan
    {
        /// <summary>Where a find rests in the open picture, in that picture's own units.</summary>
        public float nookX;
        public float nookY;
    }
}

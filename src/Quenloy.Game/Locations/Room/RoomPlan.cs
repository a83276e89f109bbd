namespace Quenloy.Locations.Room;

/// <summary>A document of the folder "rooms": what stands where. It measures as the room's drawing does, from the top left.</summary>
public sealed class RoomPlan
{
    public string backdrop = "";
    public PasserByPlan passerBy = new();
    public List<LightPlan> lights = [];
    public List<GirlPlan> girls = [];

    public static RoomPlan Load(string name) => DocumentJson.Parse<RoomPlan>(Resources.Load<TextAsset>($"rooms/{name}")!.Text)!;

    /// <summary>Something that crosses the view outside, between two edges, again and again.</summary>
    public sealed class PasserByPlan
    {
        public string picture = "";
        public float from;
        public float to;
        public float y;
        public float size;
        public float seconds;
    }

    /// <summary>A glow that swells and fades around a point.</summary>
    public sealed class LightPlan
    {
        public float x;
        public float y;
        public float size;
    }

    /// <summary>A member, by the point between her feet, and her gifts in the order in which she gets them.</summary>
    public sealed class GirlPlan
    {
        public int id;
        public string rig = "";
        public float x;
        public float y;
        public float scale;
        public List<GiftPlan> gifts = [];
    }

    /// <summary>A gift's square picture, by the middle of its lower edge.</summary>
    public sealed class GiftPlan
    {
        public string picture = "";
        public float x;
        public float y;
        public float size;
    }
}

namespace Quenloy.Framework.Saving;

/// <summary>The root of the save file: one container for each saveable.</summary>
[Stored("GameCore.SaveSystem.SaveContainer")]
public sealed class SaveContainer
{
    public DateTime saveTime;
    public List<object> containers = [];
}

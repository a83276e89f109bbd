namespace Quenloy.Shop.Calendar;

/// <summary>The bubble that shows what a milestone holds.</summary>
public sealed class MilestoneRewards : Component
{
    const float Margin = 16;

    /// <summary>Holds the slots, and steps aside from the marker where the screen would cut it off.</summary>
    public required SceneObject body;

    public required SceneObject[] itemsCenter;

    public void Init(IReadOnlyList<DailyRewardItem> views) => RewardViews.Fill(itemsCenter, views);

    protected override void OnLateUpdate()
    {
        var room = ((Screen.DesignWidth - body.Size.X) / 2) - Margin;
        var marker = Object.WorldPosition.X - Camera.Main.Position.X;
        body.Position = body.Position with { X = Math.Clamp(marker, -room, room) - marker };
    }
}

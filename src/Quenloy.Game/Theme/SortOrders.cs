namespace Quenloy.Theme;

/// <summary>What covers what: the sort orders of the game's canvases, from the back.</summary>
public static class SortOrders
{
    public const int Screens = 0;
    public const int SideButtons = 10;
    public const int Hud = 20;
    public const int Menu = 25;
    public const int RewardScreens = 30;
    public const int Raid = 40;
    public const int SecretRoom = 60;
    public const int Windows = KeptServices.WindowsSortOrder;
    public const int Tutorial = 200;
    public const int Intro = 250;

    /// <summary>A word from the game itself, such as that its progress cannot be saved, over all that it shows.</summary>
    public const int Notice = 275;

    /// <summary>What a phone's system would put over the game: the store's sheet and the ad player.</summary>
    public const int Device = 300;
    public const int Console = 400;
}

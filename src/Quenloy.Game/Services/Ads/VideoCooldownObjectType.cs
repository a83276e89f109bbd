namespace Quenloy.Services.Ads;

/// <summary>The kinds of video that are limited apart. The names are part of the keys under which their counts are stored.</summary>
public enum VideoCooldownObjectType
{
    Energy = 0,
    Money = 1,
}

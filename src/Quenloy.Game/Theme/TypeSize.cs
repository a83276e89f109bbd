namespace Quenloy.Theme;

/// <summary>The sizes of type, in design units.</summary>
public static class TypeSize
{
    public const float Small = 32;
    public const float Body = 40;
    public const float Number = 48;
    public const float Heading = 56;
    public const float Title = 68;
    public const float Banner = 96;
    public const float Giant = 132;
}

namespace Quenloy.Theme;

/// <summary>A reward on a card, which can stand out as the next one or fade as one already taken.</summary>
public sealed class RewardTile : AmountView
{
    const float CollectedAlpha = 0.45f;

    public required Image Ground { get; init; }

    public required SceneObject Tick { get; init; }

    public bool Highlighted
    {
        get;
        set
        {
            field = value;
            Ground.Sprite = Sprite.Load(value ? "ui/tile-highlight" : "ui/tile");
        }
    }

    public bool Collected
    {
        get => Tick.Active;
        set
        {
            Tick.Active = value;
            Icon.Alpha = Label.Alpha = value ? CollectedAlpha : 1;
        }
    }
}

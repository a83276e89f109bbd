namespace Quenloy.Engine.Ui;

/// <summary>One cell for each item of a list, each told where along the carousel a scroll position puts it.</summary>
public abstract class Carousel<TItem, TContext> : Component
    where TContext : new()
{
    const float Middle = 0.5f;

    readonly List<CarouselCell<TItem, TContext>> _cells = [];
    float _position;

    public required Func<CarouselCell<TItem, TContext>> CreateCell { get; init; }

    public required SceneObject CellContainer { get; init; }

    /// <summary>The distance between neighbours, where the whole visible way is 1.</summary>
    public float CellInterval { get; init; } = 0.25f;

    /// <summary>What the carousel shares with its cells.</summary>
    protected TContext Context { get; } = new();

    protected IReadOnlyList<TItem> Items { get; set; } = [];

    /// <summary>Shows the items as they are now.</summary>
    protected void UpdateContents()
    {
        while (_cells.Count < Items.Count)
        {
            var cell = CreateCell();
            (cell.Index, cell.Context) = (_cells.Count, Context);
            _cells.Add(CellContainer.Add(cell));
        }

        UpdatePosition(_position);
        for (var i = 0; i < Items.Count; i++)
        {
            _cells[i].UpdateContent(Items[i]);
        }
    }

    protected void UpdatePosition(float position)
    {
        _position = position;
        foreach (var cell in _cells)
        {
            var place = Middle + ((cell.Index - position) * CellInterval);
            cell.Object.Active = cell.Index < Items.Count && place is >= 0 and <= 1;
            cell.UpdatePosition(Math.Clamp(place, 0, 1));
        }
    }
}

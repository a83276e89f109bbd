namespace Quenloy.Locations.Stages;

/// <summary>A bar of a member's stages, filled up to the one that comes next. It stands beside a slider.</summary>
public sealed class ProgressView : Component
{
    public required Template<SceneObject> defaultBackgroundDivisionPrefab;
    public required List<Division> backgroundDivisionPrefabs;
    public required Template<SceneObject> defaultForegroundDivisionPrefab;
    public required List<Division> foregroundDivisionPrefabs;
    public required SceneObject backgroundDivisions;
    public required SceneObject foregroundDivisions;
    public required SceneObject handle;

    /// <summary>A mark made for every stage, and the strip that shows the marks only on the stages already behind her.</summary>
    public Template<SceneObject>? doneMark;
    public SceneObject? doneMarks;

    Slider Slider => field ??= Object.Require<Slider>();

    public void Initialize(StageType[] stages, int stageIndex)
    {
        foreach (var stage in stages)
        {
            InitializeDivision(stage, foregroundDivisions, defaultForegroundDivisionPrefab, foregroundDivisionPrefabs);
            InitializeDivision(stage, backgroundDivisions, defaultBackgroundDivisionPrefab, backgroundDivisionPrefabs);
            if (doneMarks is not null)
            {
                doneMark?.Instantiate(doneMarks);
            }
        }

        Slider.MaxValue = stages.Length - 1;
        Slider.Value = stageIndex;

        // The fill covers the next stage too, so even at the first there is something to show; the marks stop short of it.
        Slider.Fill.Active = true;
        if (doneMarks?.Parent is { } behind)
        {
            behind.AnchorMin = Vector2.Zero;
            // A girl who has finished has every stage behind her, the last one too.
            var behindShare = stages.Length > 1 ? (float)Math.Min(stageIndex, stages.Length) / (stages.Length - 1) : stageIndex;
            behind.AnchorMax = new Vector2(behindShare, 1);
            behind.Active = stageIndex > 0;
        }
    }

    /// <summary>Shows or hides the marker on the next stage.</summary>
    public void EnableHandler(bool shown) => handle.Active = shown;

    static void InitializeDivision(StageType stage, SceneObject parent, Template<SceneObject> fallback, List<Division> divisions) =>
        (divisions.Find(division => division.stageType == stage)?.divisionPrefab ?? fallback).Instantiate(parent);
}

/// <summary>How stages of one kind look on the bar.</summary>
public sealed class Division
{
    public required StageType stageType;
    public required Template<SceneObject> divisionPrefab;
}

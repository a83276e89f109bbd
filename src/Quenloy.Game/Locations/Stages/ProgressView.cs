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

    Slider Slider => field ??= Object.Require<Slider>();

    public void Initialize(StageType[] stages, int stageIndex)
    {
        foreach (var stage in stages)
        {
            InitializeDivision(stage, foregroundDivisions, defaultForegroundDivisionPrefab, foregroundDivisionPrefabs);
            InitializeDivision(stage, backgroundDivisions, defaultBackgroundDivisionPrefab, backgroundDivisionPrefabs);
        }

        Slider.MaxValue = stages.Length - 1;
        Slider.Value = stageIndex;

        // The fill covers the next stage too, so even at the first there is something to show.
        Slider.Fill.Active = true;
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

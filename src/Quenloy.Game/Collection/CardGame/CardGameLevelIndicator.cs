namespace Quenloy.Collection.CardGame;

/// <summary>The row of markers that shows how far a game has climbed.</summary>
public sealed class CardGameLevelIndicator : Component
{
    public required Sprite? completedSprite;
    public required Sprite? uncompletedSprite;
    public required IReadOnlyList<LevelIndicatorItem> indicatorItems;

    public void SetLevel(int level)
    {
        foreach (var (i, item) in indicatorItems.Index())
        {
            item.text.Text = $"{i + 1}";
            item.image.Sprite = i < level ? completedSprite : uncompletedSprite;
            item.activeObject.Active = i == level;
        }
    }

    /// <summary>The marker of one level.</summary>
    public sealed class LevelIndicatorItem
    {
        /// <summary>Lights up the level that is being played.</summary>
        public required SceneObject activeObject;

        public required Label text;
        public required Image image;
    }
}

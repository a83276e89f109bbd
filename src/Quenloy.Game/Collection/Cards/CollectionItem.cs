/*
 * Writes a set's progress, name, avatar or opening room into the parts of its tile and passes
 * clicks on to onItemClicked. The optional parts may be null, as opensAtText is on an unlocked
 * tile, and are then skipped.
 */
namespace Quenloy.Collection.Cards;

/// <summary>One set as a tile: its avatar, name and progress, or the room in which it opens.</summary>
public sealed class CollectionItem : Component
{
    const int AlternativeNameEvery = 3;

    public required Button button;
    public required SpriteAtlas avatarSprites;
    public required Image spriteRenderer;
    public required Label progressText;
    public required Label setName;
    public required Label setAlternativeName;
    public ProgressBar? fillProgress;
    public string opensAtKey = "Collection/OpensAt";
    public Label? opensAtText;
    public Action? onItemClicked;

    public void SetProgress(int current, int total)
    {
        progressText.Text = $"{current}/{total}";
        // The cast keeps the fraction: 2 of 6 gives 0.33, where whole numbers would give 0.
        fillProgress?.Value = (float)current / total;
    }

    /// <param name="amount">The room's number as the player counts, from 1.</param>
    public void SetUnlockCondition(int amount)
    {
        opensAtText?.SetTerm(opensAtKey, amount);
        opensAtText?.Object.Active = true;
    }

    public void SetName(string collectionName, int collectionId)
    {
        // True for the ids 1, 4, 7 and so on, which take the second label and its colour.
        var alternative = (collectionId - 1) % AlternativeNameEvery == 0;
        var label = alternative ? setAlternativeName : setName;
        label.Term = collectionName;
        setAlternativeName.Object.Active = alternative;
        setName.Object.Active = !alternative;
    }

    public void SetAvatar(string avatarName) => spriteRenderer.Sprite = avatarSprites.GetSprite(avatarName);

    /// <summary>
    /// The field is read at each click, so it may be assigned after the tile is created.
    /// </summary>
    protected override void OnCreate() => button.Clicked += () => onItemClicked?.Invoke();
}

using Quenloy.Collection.SecretRoom;
using Quenloy.Slot.Events;

namespace Quenloy.Slot.Reels;

/// <summary>Shows one cell of the strip, sharp or blurred.</summary>
public sealed class ReelCellView : Component
{
    public required Image spriteImage;

    GameManagerReference<SecretRoomManager> _secretRoomManager;

    public ReelCell? Cell { get; private set; }

    public void SetCell(ReelCell cell, bool blurred = false)
    {
        Cell = cell;
        SetBlurred(blurred);
    }

    public void SetBlurred(bool blurred)
    {
        if (Cell is not { } cell)
        {
            return;
        }

        var own = blurred ? cell.blurSprite : cell.normalSprite;
        var additional = blurred ? cell.additionalBlurredSprites : cell.additionalNormalSprites;
        spriteImage.Sprite = AdditionalPictureOf(cell) is { } index ? additional[index] : own;
    }

    /// <summary>Takes over another view's picture as well as its cell, so that a random picture does not change in plain sight.</summary>
    public void TakeOver(ReelCellView other)
    {
        Cell = other.Cell;
        spriteImage.Sprite = other.spriteImage.Sprite;
    }

    int? AdditionalPictureOf(ReelCell cell)
    {
        if (cell.type == SlotMachineItem.Event)
        {
            return SlotEventsManager.ActiveEvent is { } running
                ? Math.Max(0, Array.IndexOf(SlotEventPictures.EventIds, running.eventId))
                : null;
        }

        // A key that cannot be won goes in disguise.
        var random = cell.type == SlotMachineItem.Key
            ? _secretRoomManager.Value is not { RoomAvailable: true, KeysCompleted: false }
            : cell.randomSprites;
        return random ? Rng.Range(0, cell.additionalNormalSprites.Count) : null;
    }
}

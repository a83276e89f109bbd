/*
 * Runs the entrance and the exit as routines that step through the same elements, with Beat as the
 * pause between items. The exit starts with the footer and ends with the header and the canvas,
 * but takes the items in the same order as the entrance.
 */
namespace Quenloy.Framework.Ui.Animators;

/// <summary>Brings in a header, items and a footer one by one; it calls back both as it begins and when it is done.</summary>
public sealed class PartyForThreeAnimator : WindowAnimator
{
    const float Beat = 0.2f;

    public required CanvasFadeElement mainCanvas;
    public required MoveElement header;
    public required MoveElement[] items;

    /// <summary>One for each item, in the same order.</summary>
    public required CanvasFadeElement[] canvases;

    public required MoveElement bottomElement;

    Routine? _entering;

    /// <summary>
    /// Only the entrance counts as playing; before the first Appear there is no routine, and the
    /// answer is false.
    /// </summary>
    public override bool IsPlaying => _entering is { IsDone: false };

    public override void Appear(Action? callback)
    {
        base.Appear(callback);
        _entering = StartRoutine(Enter(callback));
    }

    public override void Disappear(Action? callback)
    {
        // An entrance cut short here never reaches its closing callback, and no longer brings in
        // items that the exit is sending away.
        StopAllRoutines();
        StartRoutine(Exit(callback));
    }

    IEnumerator<Wait> Enter(Action? callback)
    {
        yield return mainCanvas.FadeCanvas(1).WaitForPosition(Beat);
        header.Appear();
        yield return Wait.Seconds(Beat / 2);
        // Zip stops at the shorter array, so an item without a canvas would not be shown. Three
        // items take three beats, 0.6 seconds.
        foreach (var (item, canvas) in items.Zip(canvases))
        {
            canvas.FadeCanvas(1);
            item.Appear();
            yield return Wait.Seconds(Beat);
        }

        yield return bottomElement.Appear();
        callback?.Invoke();
    }

    IEnumerator<Wait> Exit(Action? callback)
    {
        bottomElement.Disappear();
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Beat);
        foreach (var (item, canvas) in items.Zip(canvases))
        {
            canvas.FadeCanvas(0);
            item.Disappear();
            yield return Wait.Seconds(Beat);
        }

        header.Disappear();
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Beat);
        yield return mainCanvas.FadeCanvas(0);
        callback?.Invoke();
    }
}

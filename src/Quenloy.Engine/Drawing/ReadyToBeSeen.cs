namespace Quenloy.Engine.Drawing;

/// <summary>
/// When what is new on screen may be seen: a window once its pictures are made and the graphics device has drawn
/// each of its graphics unseen (rehearsed it), a figure once the pieces of its new clothes are rastered, a picture
/// once a worker has made it. Until then the window stays faded out, the figure keeps its old clothes on and the
/// picture is left out. These are the figures that rule it, in one place.
/// </summary>
public static class ReadyToBeSeen
{
    /// <summary>The most frames that a window is held unseen for pictures that are slow to come.</summary>
    public const int MostFramesHeld = 24;

    /// <summary>The side, in pixels, of the screen's corner in which what is faded out is rehearsed before the frame is drawn over it.</summary>
    public const int RehearsalSide = 32;

    /// <summary>A rehearsal's opacity: that of a window part way through its fade-in, which the device draws in a way of its own.</summary>
    public const float RehearsedAlpha = 0.5f;

    /// <summary>
    /// How long a picture stays on the graphics device undrawn: the presenter lets a texture go once it has not been
    /// drawn for a second. A graphic rehearsed within half of it is not rehearsed again.
    /// </summary>
    public const long OnDeviceMilliseconds = 900;

    /// <summary>Bytes of new pictures that rehearsals may hand the graphics device in one frame; those in view get twice as much.</summary>
    public const long RehearsalUploadBudgetBytes = 1 << 20;

    /// <summary>Rehearsals take only the time that a frame has to spare: none after this much of it.</summary>
    public static readonly TimeSpan RehearsalsEndAfter = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Waits until what is below the root, set up faded out, is ready to be seen, for <see cref="MostFramesHeld"/>
    /// frames at most, or until the wait is given up. It is first drawn, unseen, in the frame after the one that sets it
    /// up, so a routine yields <see cref="Wait.NextFrame"/> before this.
    /// </summary>
    public static Wait Until(SceneObject root, Func<bool> givenUp)
    {
        var frames = 0;
        return Wait.Until(() => givenUp() || frames++ >= MostFramesHeld || Runtime.Current.Renderer.IsReadyToBeSeen(root));
    }
}

using System.Runtime.CompilerServices;

namespace Quenloy.Playtest.Driving;

// What a player does. Everything here goes through the engine's input, as the window's events do.
public partial class GameDriver
{
    /// <summary>The game seconds that a tap waits for its target to appear and come clear.</summary>
    public const float TapPatience = 3;

    const int PressFrames = 2;
    const int DragFrames = 12;
    const float SwipeLength = 500;

    /// <summary>Taps an object once it would take the tap; fails, naming what held it, when it does not come to.</summary>
    /// <param name="name">Its name, behind those of objects above it where that is needed: "ShopWindow/Close".</param>
    public void Tap(string name) => Tap(Aim(name));

    public void Tap(ISceneNode node) => Tap(Aim(node.Object.Path, () => [node.Object], Offer));

    /// <summary>
    /// Presses an object at once where a press reaches it, whether it would take the press or not: for trying a moment
    /// that a tap waits out, to show that a control that should not answer does not, or that a press as the screen
    /// slides away is still handled. Fails when no press reaches it.
    /// </summary>
    public void TapRegardless(string name) => TapAt(Reached(name).Pixel);

    /// <summary>Taps whatever is at this pixel (y up).</summary>
    public void TapAt(Vector2 pixel) => Press(pixel, PressFrames);

    /// <summary>Taps the middle of the screen, for "tap to continue".</summary>
    public void TapScreen() => TapAt(Runtime.Screen.Size / 2);

    public void Hold(string name, float seconds) => Press(Aim(name).Pixel, Math.Max(1, (int)MathF.Round(seconds * FramesPerSecond)));

    /// <summary>Moves a finger this way across the middle of the screen; a swipe to the left brings in what lies to the right.</summary>
    public void Swipe(SwipeDirection direction)
    {
        var way = SwipeLength * direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        DragFrom((Runtime.Screen.Size - (way * Runtime.Screen.PixelsPerUnit)) / 2, way);
    }

    /// <summary>Drags an object by design units (y up).</summary>
    /// <remarks>A drag needs only to start on the object; whether the object would act on a tap does not matter.</remarks>
    public void Drag(string name, float x, float y) => DragFrom(Reached(name).Pixel, new Vector2(x, y));

    /// <summary>Turns the mouse wheel over a control, or strokes a touchpad there, by notches; y up rolls away from the player.</summary>
    public void Wheel(string name, float x, float y)
    {
        Runtime.Input.PointerMove(Reached(name).Pixel);
        Runtime.Input.Scroll(new Vector2(x, y));
        Frames(2);
    }

    /// <inheritdoc cref="WayBack.ToSlot"/>
    public void ReturnToSlot() => new WayBack(this).ToSlot();

    /// <inheritdoc cref="WayBack.Until"/>
    public void TapThrough(Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
        new WayBack(this).Until(until, what);

    public void Type(string text)
    {
        if (Runtime.Input.Focus is null)
        {
            throw Failure("No text field has the keyboard.");
        }

        Runtime.Input.TextEntered(text);
        Frames(1);
    }

    public void PressKey(Key key)
    {
        Runtime.Input.KeyDown(key);
        Frames(PressFrames);
        _runtime?.Input.KeyUp(key);
        Frames(1);
    }

    Tappable Aim(string name) => Aim(name, () => FindAll(name), Offer);

    Tappable Reached(string name) => Aim(name, () => FindAll(name), node => OfferAt(node, AimPoints));

    /// <summary>Waits until one of the candidates is offered, and fails naming what held the first.</summary>
    Tappable Aim(string name, Func<List<SceneObject>> candidates, Func<SceneObject, Tappable?> offer)
    {
        Tappable? target = null;
        var offered = () => (target = candidates().Select(offer).FirstOrDefault(found => found is not null)) is not null;
        if (TryWaitUntil(offered, TapPatience))
        {
            return target!;
        }

        var reason = candidates() is [var first, ..] ? Hold(first, AimPoints, out _) : "nothing of that name is shown";
        var others = string.Join(", ", Tappables().Where(tappable => tappable.TakesInput).Select(tappable => tappable.Name));
        throw Failure($"Cannot tap '{name}' after {TapPatience} s: {reason}. Within reach: {others}.");
    }

    internal void Press(Vector2 pixel, int frames)
    {
        FingerDown(pixel);
        Frames(frames);
        Lift(pixel);
    }

    // A control answers a click, which it gets only when it is under the finger both as that goes down and as it lifts.
    void Tap(Tappable target)
    {
        var pressed = InputSystem.HandlerOf<IPointerHandler>(Runtime.Input.HitTest(target.Pixel));
        FingerDown(target.Pixel);
        Frames(PressFrames);
        var under = _runtime is null ? pressed : InputSystem.HandlerOf<IPointerHandler>(Runtime.Input.HitTest(target.Pixel));
        if (pressed?.Get<Selectable>() is not null && under != pressed)
        {
            var lifted = under is null ? "nothing" : $"'{under.Path}'";
            throw Failure($"The tap on '{target.Name}' came to nothing: {lifted} was under the finger as it lifted.");
        }

        Lift(target.Pixel);
    }

    internal void DragFrom(Vector2 pixel, Vector2 designUnits)
    {
        var step = designUnits * Runtime.Screen.PixelsPerUnit / DragFrames;
        FingerDown(pixel);
        for (var frame = 0; frame < DragFrames; frame++)
        {
            Frames(1);
            _runtime?.Input.PointerMove(pixel += step);
        }

        Frames(1);
        Lift(pixel);
    }

    // A game that is not in front is brought there by the touch or click that lands on it, before it takes that.
    void FingerDown(Vector2 pixel)
    {
        Runtime.SetFocused(true);
        Runtime.Input.PointerDown(pixel);
    }

    // A lifted finger hovers over nothing.
    void Lift(Vector2 pixel)
    {
        _runtime?.Input.PointerUp(pixel);
        _runtime?.Input.PointerMove(-Vector2.One);
        Frames(1);
    }
}

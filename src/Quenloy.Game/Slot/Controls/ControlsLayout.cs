/*
 * Creates the spin button, with its two faces, and the bet button, and hands each component the
 * objects it changes at run time. SpinButton moves and swaps the faces; BetButton writes the
 * amount.
 */
namespace Quenloy.Slot.Controls;

/// <summary>Builds the two buttons under the machine.</summary>
public static class ControlsLayout
{
    const float FaceWidth = 400;

    static readonly Vector2 Raised = new(0, 26);
    /// <summary>
    /// Also the place of the lip and the stop face, so the stop face appears where the pressed face
    /// comes to rest.
    /// </summary>
    static readonly Vector2 Sunk = new(0, 6);

    public static SpinButton Spin()
    {
        var button = new SpinButton
        {
            ImageActive = Face("slot/spin-face", "Slot/Spin", "Slot/HoldForAuto", Palette.DarkGreen).At(Raised),
            ImageStop = Face("slot/stop-face", "Slot/Stop", "Slot/AutoSpinning", Palette.DarkCoral).At(Sunk).Hidden(),
            buttonStartPos = Raised,
            buttonEndPos = Sunk,
        };
        // The event is also raised when auto-spin pauses or resumes, with no finger down.
        // SpinButton sets IsPressed before raising it, so the start sound is chosen just for real
        // presses.
        button.onButtonClicked += () => Sounds.Play(button.IsPressed ? AudioClip.Load("reel-start") : null);
        return button.Named("Spin").Sized(520, 250).Holding(
            new Image("slot/spin-base"),
            new Image("slot/spin-lip").At(Sunk),
            button.ImageActive,
            button.ImageStop);
    }

    public static BetButton Bet()
    {
        var amount = Kit.Number("", TypeSize.Heading, 160).At(0, -20);
        var caption = Kit.Heading("Slot/Bet", TypeSize.Small, 170).At(0, 34);
        amount.OutlineColor = caption.OutlineColor = Palette.DarkBlue;
        var button = Kit.Button("Bet", ButtonStyle.Second, 210, 164, caption, amount);
        // The template turns a bet of 5 into "×5".
        return button.Object.AddComponent(new BetButton { text = amount, button = button, betTextTemplate = "×{0}" });
    }

    static Image Face(string art, string word, string hint, Color outline)
    {
        // The heading and the hint sit at 22 and -50 on the art as its children, so they sink and
        // hide with the face.
        var heading = Kit.Heading(word, TypeSize.Banner, FaceWidth).At(0, 22);
        heading.OutlineColor = outline;
        return new Image(art).Holding(heading, Kit.Text(hint, TypeSize.Small, FaceWidth - 20, Palette.Plum).At(0, -50));
    }
}

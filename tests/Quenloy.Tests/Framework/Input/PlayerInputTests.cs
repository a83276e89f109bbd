/*
 * Feeds key, gamepad and pointer events to the bench's input device and checks what PlayerInput
 * makes of them. Events are queued on the device first and take effect when the bench runs frames,
 * so the reads come after a Frame or Run. xUnit creates the class anew for each test, so each one
 * gets its own bench, which Dispose takes down.
 */
using Quenloy.Framework.Input;
using static Quenloy.Framework.Input.InputComponent;

namespace Quenloy.Tests.Framework.Input;

public sealed class PlayerInputTests : IDisposable
{
    readonly Bench _bench = new();

    InputSystem Device => _bench.Runtime.Input;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_tap_between_two_fixed_steps_is_kept_until_the_next_and_opposite_keys_cancel()
    {
        var input = SceneManager.Add(new PlayerInput());
        input.inputType = InputType.MouseAndKeyboard;
        Array.ForEach([Key.K, Key.A, Key.D], Device.KeyDown);
        Device.KeyUp(Key.K);
        // Two frames of 5 ms leave the tap of K readable, with Down and Up both set; the full
        // fixed step further down clears it.
        _bench.Runtime.Frame(0.005f);
        _bench.Runtime.Frame(0.005f);
        Assert.True(input.firstButton is { Down: true, Up: true });
        // A and D are both still held, so the axis reads 0 and yet reports input. A zero value
        // alone does not mean that nothing is pressed.
        Assert.True(input.leftHorizontal is { Value: 0, ReceivingInput: true });

        _bench.Runtime.Frame(Time.FixedStep);
        Assert.True(input.firstButton is { Down: false, Up: false });
    }

    [Fact]
    public void A_controller_wins_over_the_touch_screen_and_releasing_control_lets_go_of_it()
    {
        Device.SetGamepads(["pad"]);
        _bench.Run(0.1f);
        var input = SceneManager.Add(new PlayerInput().With(new CanvasGroup()));
        Device.SetGamepadButton(GamepadButton.North, down: true);
        Device.SetGamepadAxis(GamepadAxis.LeftY, -0.5f);
        _bench.Run(0.1f);
        Assert.Contains("""{"secondButton":{"down":false,"hold":true}""", input.GetSnapShoot().ToJson());
        Assert.Equal(-0.5f, input.leftVertical.Value);

        // The pad's button stays physically down from here on. Releasing turns Hold into Up, the
        // next frames clear Up, and GainControl brings Hold back without a new press.
        input.ReleaseControl(resetValues: true);
        Assert.True(input.secondButton is { Hold: false, Up: true });
        _bench.Run(0.1f);
        Assert.Equal((false, false, 0), (input.secondButton.Hold, input.secondButton.Up, input.leftVertical.Value));
        input.GainControl();
        _bench.Run(0.1f);
        Assert.True(input.secondButton.Hold);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(200, 100)]
    public void Any_push_of_the_on_screen_stick_reads_as_a_full_one(float pixels, float knobOffset)
    {
        var knob = new SceneObject();
        var stick = new MobileJoystickController { background = new SceneObject().Sized(200).Holding(knob), directionButton = knob };
        var input = SceneManager.Add(
            new PlayerInput { leftUIJoystickController = stick }.Holding(stick.Sized(1000).Holding(stick.background)));
        Device.PointerDown(new Vector2(100, 400));
        Device.PointerMove(new Vector2(100 + pixels, 400));
        _bench.Run(0.1f);
        // A push of 2 pixels moves the knob by 4, while one of 200 stops at 100, half the
        // background's size of 200. The axis reads 1 either way.
        Assert.Equal((1, 0, knobOffset), (input.leftHorizontal.Value, input.leftVertical.Value, knob.Position.X));

        Device.PointerUp(new Vector2(100 + pixels, 400));
        _bench.Run(0.1f);
        Assert.False(input.leftHorizontal.ReceivingInput || stick.background.Active);
    }
}

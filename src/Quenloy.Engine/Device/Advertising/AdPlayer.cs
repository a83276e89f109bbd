using Quenloy.Engine.Ui;

namespace Quenloy.Engine.Device.Advertising;

/// <summary>The frame around a house clip: it counts the clip down and waits to be closed. The game supplies its looks.</summary>
public sealed class AdPlayer : Component
{
    public const string TemplatePath = "Device/AdPlayer";
    public const float ClipSeconds = 5;

    readonly TaskCompletionSource<bool> _closed = new();
    float _secondsLeft = ClipSeconds;
    int _secondsShown;

    public required Label Seconds { get; init; }

    /// <summary>Empties as the clip runs.</summary>
    public required Image Dial { get; init; }

    /// <summary>Shown until the clip has ended.</summary>
    public required SceneObject Running { get; init; }

    /// <summary>Shown from then on.</summary>
    public required SceneObject Ended { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    /// <summary>Covers the game until the player closes the clip; true when it had ended by then.</summary>
    public Task<bool> Play()
    {
        Object.KeepAcrossScenes();
        return _closed.Task;
    }

    protected internal override void OnCreate()
    {
        foreach (var button in CloseButtons)
        {
            button.Clicked += Close;
        }

        ShowTimeLeft();
    }

    protected internal override void OnUpdate()
    {
        _secondsLeft = Math.Max(0, _secondsLeft - Time.DeltaTime);
        ShowTimeLeft();
    }

    void ShowTimeLeft()
    {
        var seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            Seconds.Text = $"{seconds}";
        }

        Dial.FillAmount = _secondsLeft / ClipSeconds;
        Running.Active = seconds > 0;
        Ended.Active = seconds == 0;
    }

    void Close()
    {
        Object.Destroy();
        _closed.TrySetResult(_secondsLeft <= 0);
    }
}

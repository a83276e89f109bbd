namespace Quenloy.Shop.Packs;

/// <summary>The button that counts a pack down and reopens its window.</summary>
public sealed class TempPackView : Component
{
    public required Image image;
    public required Button button;
    public required Countdown timer;

    public event Action<TempPackView>? OnButtonClickedEvent;

    /// <summary>The pack as it stood when the button was made.</summary>
    public TempPackInfo Info { get; private set; } = null!;

    public void Initialize(TempPackInfo info)
    {
        Info = info;
        SetTimer(info.TimeLeft);
    }

    public void SetTimer(float timeLeft) => timer.Show(TimeSpan.FromSeconds(timeLeft));

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    protected override void OnCreate() => button.Clicked += OnClicked;

    void OnClicked()
    {
        Windows.Open(Info.WindowType, Info);
        OnButtonClickedEvent?.Invoke(this);
    }
}

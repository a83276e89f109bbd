namespace Quenloy.Services.Ads;

/// <summary>Greys a video button out, and says why, while no video is loaded.</summary>
public sealed class VideoAdButtonControl : Component
{
    public required Button button;
    public required Label buttonText;
    public Material grayscaleMaterial = Material.Grayscale;

    /// <summary>Pictures that grey with the button; those on a button of the kit do so by themselves.</summary>
    public List<Image> images = [];

    public List<GreyScaleText> texts = [];

    GameManagerReference<VideoAd> _videoAd;
    bool? _available;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var available = _videoAd.Required.IsAdLoaded();
        if (available != _available)
        {
            _available = available;
            Show(available);
        }
    }

    void Show(bool available)
    {
        button.Interactable = available;
        buttonText.Term = available ? "Buttons/Watch" : "Body/AdUnavailable";
        images.ForEach(image => image.Material = available ? null : grayscaleMaterial);
        texts.ForEach(entry => entry.text.Color = available ? entry.color : entry.greyScaleColor);
    }
}

/// <summary>A text, and its colours while a video is ready and while none is.</summary>
public sealed record GreyScaleText(Label text, Color color, Color greyScaleColor);

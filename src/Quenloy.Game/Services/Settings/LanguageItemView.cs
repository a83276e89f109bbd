namespace Quenloy.Services.Settings;

/// <summary>Carries the code of the language that was selected.</summary>
public delegate void LanguageSelectedEvent(string langCode);

/// <summary>One language of the list. It reports whenever it turns on, also as it appears for the current language.</summary>
public sealed class LanguageItemView : Component
{
    public required string languageKey;
    public required Toggle toggle;
    public required LanguageSelectedEvent onItemClicked;

    protected override void OnCreate() => toggle.ValueChanged += OnToggled;

    protected override void OnEnable() => toggle.IsOn = languageKey == Localization.Language;

    void OnToggled(bool isOn)
    {
        if (isOn)
        {
            onItemClicked(languageKey);
        }
    }
}

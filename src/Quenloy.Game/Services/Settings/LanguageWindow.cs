namespace Quenloy.Services.Settings;

/// <summary>Lists the languages; the one that is chosen holds at once.</summary>
public sealed class LanguageWindow : AnimatedWindow
{
    public static void ChangeLanguage(string langCode)
    {
        Localization.Language = langCode;
        SignalBus.Fire(new ChangeLanguageSignal());
    }
}

/*
 * Lets the player switch sound effects and music on and off, and opens the language and support
 * windows. OnCreate takes the starting state from the audio manager; from then on the two flags
 * here decide what the icons show and what is announced. Each switch flips its flag, redraws the
 * icons and fires its signals, so a change leaves this window only through the signal bus. The
 * language name is refreshed apart from that, when the language changes.
 */
namespace Quenloy.Services.Settings;

/// <summary>Switches sound and music, and leads to the language and support windows.</summary>
public sealed class SettingsWindow : AnimatedWindow
{
    public required Button soundButton;
    public required SceneObject soundOnIcon;
    public required SceneObject soundOffIcon;
    public required Button musicButton;
    public required SceneObject musicOnIcon;
    public required SceneObject musicOffIcon;
    public required Button supportButton;
    public required Button languageButton;
    public required Label languageText;
    public required List<LanguageText> languageTexts;

    /// <summary>
    /// Stays true if there is no audio manager to ask.
    /// </summary>
    bool _soundEnabled = true;
    bool _musicEnabled = true;

    protected override void OnCreate()
    {
        soundButton.Clicked += SwitchSound;
        musicButton.Clicked += SwitchMusic;
        supportButton.Clicked += OpenSupport;
        languageButton.Clicked += static () => Windows.Open(WindowsList.LanguageWindow);
        if (ManagersHolder.Get<AudioManager>() is { } audio)
        {
            _soundEnabled = !audio.FxMute;
            _musicEnabled = !audio.BgMusicMute;
        }

        ShowLanguage();
        ShowIcons();
    }

    protected override void OnLanguageChanged() => ShowLanguage();

    static void OpenSupport()
    {
        Windows.Open(WindowsList.SupportWindow);
        SignalBus.Fire(new SupportSettingsSignal());
    }

    void SwitchSound()
    {
        _soundEnabled = !_soundEnabled;
        ShowIcons();
        // Carries the mute state, the reverse of the flag: switching off sends true. The settings
        // signal below goes out only on switching off.
        SignalBus.Fire(new MuteFxMusicSignal(!_soundEnabled));
        if (!_soundEnabled)
        {
            SignalBus.Fire(new MuteSoundSettingsSignal());
        }
    }

    void SwitchMusic()
    {
        _musicEnabled = !_musicEnabled;
        ShowIcons();
        SignalBus.Fire(new MuteBackgroundMusicSignal(!_musicEnabled));
        if (!_musicEnabled)
        {
            SignalBus.Fire(new MuteMusicSettingsSignal());
        }
    }

    void ShowIcons()
    {
        soundOnIcon.Active = _soundEnabled;
        soundOffIcon.Active = !_soundEnabled;
        musicOnIcon.Active = _musicEnabled;
        musicOffIcon.Active = !_musicEnabled;
    }

    /// <summary>
    /// The entries are structs, so a language missing from the list yields a default entry whose
    /// text is null; the label is then left empty.
    /// </summary>
    void ShowLanguage() => languageText.Text = languageTexts.Find(entry => entry.langCode == Localization.Language).text ?? "";

    /// <summary>What a language is called.</summary>
    public readonly record struct LanguageText(string langCode, string text);
}

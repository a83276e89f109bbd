/*
 * Assembles two popups in code: the settings, and the list of languages. Build makes the controls
 * first, hands them to a SettingsWindow, and lays the same objects out in rows through Setting.
 * Languages makes one toggle row for each language, and a row that turns on calls
 * LanguageWindow.ChangeLanguage. Emblem and BesideEmblem give the rows of both windows the same
 * left side.
 */
namespace Quenloy.Services.Settings;

/// <summary>Builds the settings window and the language window.</summary>
public static class SettingsLayout
{
    const float RowHeight = 156;
    const float RowGap = 18;
    const float RowMargin = 28;
    const float EmblemSize = 112;
    const float ControlWidth = 290;
    const float ControlHeight = 108;
    /// <summary>
    /// The knob is drawn at +44 in the on picture and at -44 in the off picture.
    /// </summary>
    const float KnobOffset = 44;

    public static SceneObject Build()
    {
        var (sound, music) = (Switch("Sound"), Switch("Music"));
        // Made ahead of the window, which needs both the button and its caption.
        var language = Kit.Button("Language", null, ButtonStyle.Second, ControlWidth, ControlHeight);
        var window = new SettingsWindow
        {
            soundButton = sound.Button,
            soundOnIcon = sound.On,
            soundOffIcon = sound.Off,
            musicButton = music.Button,
            musicOnIcon = music.On,
            musicOffIcon = music.Off,
            supportButton = Kit.Button("Support", "Settings/Write", ButtonStyle.Second, ControlWidth, ControlHeight),
            languageButton = language,
            languageText = language.Caption,
            languageTexts = [.. Localization.Languages.Select(code => new SettingsWindow.LanguageText(code, In(code, "Language/Name")))],
        };
        // Made without a term, because SetTerm supplies one together with the version number.
        var version = Kit.Text(null, TypeSize.Small, color: Palette.Muted);
        version.SetTerm("Settings/Version", Application.Version);
        return Kit.Popup(window, "Settings/Title", Kit.Column(
            RowGap,
            HostPostcard.Build("work", "icons/settings"),
            Setting("sound", Hue.Green, "Settings/Sound", sound.Button),
            Setting("music", Hue.Coral, "Settings/Music", music.Button),
            Setting("language", Hue.Violet, "Settings/Language", language),
            Setting("mail", Hue.Blue, "Settings/Support", window.supportButton),
            version));
    }

    /// <summary>
    /// A choice takes effect as soon as its row turns on, so the button at the bottom only closes
    /// the window.
    /// </summary>
    public static SceneObject Languages()
    {
        var window = new LanguageWindow();
        // Shared by the toggles of all the rows, which makes them alternatives to one another; a
        // group for each row would break that link.
        var group = new ToggleGroup();
        return Kit.Popup(window, "Settings/Language", Kit.Column(
            HostPostcard.Build("wave", "icons/language"),
            Kit.Column(RowGap, Localization.Languages.Select(code => Language(code, group))),
            Kit.Button("Done", "Buttons/Ok").OnClick(window.Close)));
    }

    /// <summary>
    /// The control is anchored and pivoted on the right, so its right edge stays 28 from the tile's
    /// edge whatever its width: the switches are 190 wide and the buttons 290.
    /// </summary>
    static Image Setting(string icon, Hue hue, string term, Button control) =>
        Kit.Panel(PanelStyle.Tile, Kit.ContentWidth, RowHeight).Holding(
            Emblem(hue, Kit.Picture($"icons/{icon}", EmblemSize * 0.72f)),
            BesideEmblem(Kit.Text(term, TypeSize.Number, width: 280), y: 4),
            control.Anchored(Anchor.Right).Pivoted(Anchor.Right).At(-RowMargin, 2));

    /// <summary>
    /// Gives one button that holds both pictures, on and off. Nothing here picks between them; the
    /// caller gets both, to hand to the window along with the button.
    /// </summary>
    static (Button Button, SceneObject On, SceneObject Off) Switch(string name)
    {
        var (on, off) = (Position("On", "ui/toggle-on", KnobOffset), Position("Off", "ui/toggle-off", -KnobOffset));
        return (Kit.Pressable(name, Kit.Box(190, 104).Holding(on, off)), on, off);

        static SceneObject Position(string name, string track, float knobX) =>
            Kit.Picture(track, 180, 92).Named(name).Holding(Kit.Picture("ui/toggle-knob", 104).At(knobX, 0));
    }

    // Each language presents itself in its own words, so that it is found by someone who reads no other.
    static LanguageItemView Language(string code, ToggleGroup group)
    {
        var name = Kit.Text(null, TypeSize.Heading, width: 480);
        // Set as plain text rather than as a term, since a term would follow the current language
        // and not the row's own.
        name.Text = In(code, "Language/Name");
        var greeting = Kit.Text(null, TypeSize.Small, width: 480);
        greeting.Text = In(code, "Language/Greeting");

        var toggle = new Toggle { Group = group };
        var highlight = Kit.Panel(PanelStyle.Highlight);
        var tick = Kit.Picture("icons/tick", 96).Anchored(Anchor.Right).At(-80, 4);
        // Highlight and tick follow the toggle through this one handler, so they cannot disagree
        // about which language is chosen.
        toggle.Shown += isOn => highlight.Object.Active = tick.Object.Active = isOn;
        var face = Kit.Panel(PanelStyle.Tile).With(new ButtonLook { Control = toggle }).Holding(
            highlight,
            Emblem(Hue.Violet, Kit.Number(code.ToUpperInvariant())),
            BesideEmblem(name, y: 30),
            BesideEmblem(greeting, y: -26),
            tick);
        // The sound hangs on the click and not on the change of value, because the row of the
        // current language also turns on by itself when it appears, and that should stay silent.
        return new LanguageItemView { languageKey = code, toggle = toggle, onItemClicked = LanguageWindow.ChangeLanguage }
            .With(toggle, new EventTrigger().On(PointerEventType.Click, static _ => Sounds.Play("toggle")))
            .Named($"Language-{code}")
            .Sized(Kit.ContentWidth, 176)
            .Holding(face);
    }

    /// <summary>
    /// The picture's name comes from the hue, so Hue.Violet needs a picture at ui/tile-violet. The
    /// x is that of the emblem's centre: 28 + 112 / 2 = 84, which leaves a margin of 28 on its
    /// left.
    /// </summary>
    static Image Emblem(Hue hue, ISceneNode content) =>
        Kit.Picture($"ui/tile-{hue.ToString().ToLowerInvariant()}", EmblemSize)
            .Anchored(Anchor.Left)
            .At(RowMargin + (EmblemSize / 2), 2)
            .Holding(content.At(0, 4));

    /// <summary>
    /// Changes the label it is given and returns it. The text starts at 112 + 2 * 28 = 168, which
    /// is the margin, the emblem and a second margin.
    /// </summary>
    static Label BesideEmblem(Label label, float y)
    {
        label.Alignment = Anchor.Left;
        label.Wrap = false;
        return label.Anchored(Anchor.Left).Pivoted(Anchor.Left).At(EmblemSize + (2 * RowMargin), y);
    }

    /// <summary>
    /// Reads another language's table without changing the current language. A missing term gives
    /// the language code itself, so a row for "xx" without a name would show "xx".
    /// </summary>
    static string In(string language, string term) => Localization.TableOf(language).GetValueOrDefault(term, language);
}

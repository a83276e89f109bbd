/*
 * Drives the settings and support windows of a running test game and checks what the taps leave
 * behind: recorded signals, visible views, the chosen language and the links opened on the device.
 * InSettings walks from the main screen through the menu to the settings window, while the test of
 * the message field opens the support window directly. Restart separates what is merely on screen
 * from what was saved, and each test disposes of its own game.
 */
using Quenloy.Services.Settings;
using Quenloy.Services.Support;

namespace Quenloy.Tests.Services.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_and_music_switch_apart_and_are_remembered()
    {
        using var game = InSettings();
        var (mutes, reports) = (game.Record<MuteFxMusicSignal>(), game.Record<MuteSoundSettingsSignal>());

        // Sound is tapped twice and ends where it began, Music once and ends off. The three taps
        // together must give two values of the first signal, true then false, and one signal of
        // the second kind.
        game.Tap("Sound");
        game.Tap("Sound");
        game.Tap("Music");
        Assert.Equal([true, false], mutes.Select(signal => signal.value));
        Assert.Single(reports);

        game.Restart();
        game.CloseWindows();
        game.Open(WindowsList.SettingsWindow);
        Assert.Equal((true, false, true), (game.IsVisible("Sound/On"), game.IsVisible("Music/On"), game.IsVisible("Music/Off")));
    }

    [Fact]
    public void A_language_holds_at_once_on_every_open_screen_and_after_a_restart()
    {
        using var game = InSettings();
        game.Tap("Language");
        game.Tap("Language-es");

        // The settings window was open before the language changed, so its text has to be replaced
        // in place, without reopening it.
        Assert.Equal("Español", game.TextOf("SettingsWindow/Language"));
        Assert.True(game.Shows("Ajustes") && game.Shows("GIRAR"));

        game.Restart();
        Assert.Equal("es", Localization.Language);
    }

    [Fact]
    public void The_support_mail_holds_the_report_and_then_the_players_words()
    {
        // No identifier is given here, which is why nothing follows "UUID: " in the expected body.
        var device = new DeviceDescription { Model = "Box", OperatingSystem = "Tin 2" };
        using var game = InSettings(new GameOptions { Device = services => services with { Description = device } });
        game.Tap("Support");
        game.Tap("Message");
        // These characters would break a mail link if left as they are: + must become %2b, & %26,
        // = %3d, and ñ its two UTF-8 bytes, %c3%b1.
        game.Type("1+1&cc=ñ");
        game.PressKey(Key.Enter);
        game.Tap("Send");

        Assert.Equal(
            "mailto:support@quenloy.example?subject=Quenloy%20support&body=%0a%0a%0a%0a________%0a%0a%20Technical%20Information%20"
                + "%0a%0aModel%3a%20Box%0a%0aOS%3a%20Tin%202%0a%0aUUID%3a%20%0a%0a________%0a%0a1%2b1%26cc%3d%c3%b1%0a",
            Assert.Single(game.OpenedLinks));
        Assert.True(game.IsOpen(WindowsList.SupportWindow));
        Assert.Equal("-._*()~", SupportWindow.MyEscapeURL("-._*()~"));
    }

    [Fact]
    public void A_message_that_outgrows_its_field_shows_its_end()
    {
        using var game = TestGame.AfterTutorial();
        game.Open(WindowsList.SupportWindow);
        var field = game.Find<TextField>();

        // Twenty lines are too many for the field, so the label is anchored at the bottom to keep
        // the last one in view. The short text afterwards shows that the anchor is chosen anew
        // when the text changes.
        field.Text = string.Join('\n', Enumerable.Range(1, 20));
        Assert.Equal(Anchor.BottomLeft, field.Label.Alignment);
        field.Text = "Short";
        Assert.Equal(Anchor.TopLeft, field.Label.Alignment);
    }

    [Fact]
    public void Without_an_address_nothing_is_sent()
    {
        using var game = InSettings(new GameOptions { Settings = { ["support.address"] = "" } });
        game.Tap("Support");
        game.Tap("Send");

        Assert.Empty(game.OpenedLinks);
    }

    static TestGame InSettings(GameOptions? options = null)
    {
        var game = TestGame.AfterTutorial(options: options);
        game.Tap("Menu");
        // Lets the menu settle before one of its entries is tapped.
        game.Wait(GameDriver.SettleSeconds);
        game.Tap("MenuSettings");
        game.WaitForWindow(WindowsList.SettingsWindow);
        return game;
    }
}

using Quenloy.Startup;

namespace Quenloy.Tests.Startup;

/// <summary>A file that came with the game and is damaged stops the start before anything else, by its name.</summary>
public sealed class ShippedFileTests
{
    public static TheoryData<string, string> CutShort => new()
    {
        { "text/en/hud.json", "en" },
        { "text/es/common.json", "es" },
        { "text/en/startup.json", "es" },
        { "config/Stages.json", "en" },
        { "store.json", "en" },
        { "input.json", "en" },
    };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void A_shipped_file_cut_short_opens_only_the_start_failed_window_which_names_it_and_the_game_ends_failing(string file, string language)
    {
        var content = Directory.CreateTempSubdirectory("quenloy-content-").FullName;
        try
        {
            CopyFolder(ContentFolder.Locate(), content);
            var path = Path.Combine(content, file);
            var text = File.ReadAllText(path);
            File.WriteAllText(path, text[..(text.Length / 2)]);

            using var game = new TestGame(new GameOptions { Language = language, Device = device => device with { ContentFolder = content } });
            game.ExpectError("The game cannot start: The shipped file " + file);
            game.Start();

            Assert.Equal([StartFailedWindow.Key], game.OpenWindows);
            var window = (StartFailedWindow)game.Manager<WindowsManager>().Find(StartFailedWindow.Key)!;
            Assert.Equal("content/" + file, window.fileLabel.Text);
            Assert.Equal(Localization.Translate("Startup/Reinstall"), window.adviceLabel.Text);
            Assert.Equal(1, game.Runtime.ExitCode);
            window.quitButton.Click();
            Assert.True(game.Runtime.QuitRequested);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}

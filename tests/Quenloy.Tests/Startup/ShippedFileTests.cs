using Newtonsoft.Json.Linq;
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
    public void A_shipped_file_cut_short_opens_only_the_start_failed_window_which_names_it_and_the_game_ends_failing(string file, string language) =>
        StartFailsOn(file, language, text => text[..(text.Length / 2)]);

    // Whole JSON that its class cannot take: each row puts something of the wrong kind where the document has a value.
    public static TheoryData<string, string, string> WrongShape => new()
    {
        { "config/Stages.json", "locations[1].girls[1].stages", "\"Gift\"" },                  // a text where a list stands
        { "config/SlotRewards.json", "slotRewards[0].multipliers", "[\"{0}*3\"]" },              // a list where a table stands
        { "config/EnergyConfig.json", "maxEnergy", "\"plenty\"" },                              // a word where a number stands
        { "config/DailyBonus.json", "resetInHours", "null" },                                   // nothing where a number stands
        { "config/TeacherBonusConfig.json", "bonusConfigs[0].levels[1].upgradePrice", "1e40" }, // a number beyond its field
        { "config/SlotRewards.json", "slotRewards[0].itemType", "\"Diamonds\"" },               // a name outside its list
        { "config/TempPacks.json", "packs[0].rewards[0]['$type']", "\"TempPacks.Surprise\"" },  // a class that is none of the game's
        { "config/OutOfEnergyConfig.json", "watchAmountEnergyFormula", "{ \"text\": \"2+{0}\" }" }, // an object where a text stands, in a window's document
        { "config/DialogsRewards.json", "$", "[]" },                                            // a list where the document is an object
    };

    [Theory]
    [MemberData(nameof(WrongShape))]
    public void A_shipped_document_of_the_wrong_shape_stops_the_start_before_the_privacy_window_by_its_name(string file, string path, string replacement)
    {
        foreach (var language in (string[])["en", "es"])
        {
            StartFailsOn(file, language, text =>
            {
                var document = JToken.Parse(text);
                var value = document.SelectToken(path) ?? throw new InvalidOperationException($"{file} has nothing at {path}.");
                if (value == document)
                {
                    return replacement;
                }

                value.Replace(JToken.Parse(replacement));
                return document.ToString();
            });
        }
    }

    static void StartFailsOn(string file, string language, Func<string, string> damage)
    {
        var content = Directory.CreateTempSubdirectory("quenloy-content-").FullName;
        try
        {
            CopyFolder(ContentFolder.Locate(), content);
            var path = Path.Combine(content, file);
            File.WriteAllText(path, damage(File.ReadAllText(path)));

            using var game = new TestGame(new GameOptions { Language = language, Device = device => device with { ContentFolder = content } });
            game.ExpectError("The game cannot start: The shipped file " + file);
            game.Start();

            Assert.Equal([StartFailedWindow.Key], game.OpenWindows);
            var window = (StartFailedWindow)game.Manager<WindowsManager>().Find(StartFailedWindow.Key)!;
            Assert.Equal(Localization.Translate("Startup/Damaged"), window.reasonLabel.Text);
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

/*
 * Checks what happens before the game's window opens: reading the arguments, locking the data
 * folder, refusing bad settings, keeping a device id and vetting links. Most tests call the launch
 * code directly and look at the result or at the LaunchException's message. One starts the built
 * game as a process of its own, to see its exit code and error output as a player would. Tests
 * that touch the disk work in a temporary folder.
 */
using System.Diagnostics;
using System.Globalization;
using Quenloy.Desktop.Device;
using Quenloy.Desktop.Launch;
using Quenloy.Playtest;
using SkiaSharp;

namespace Quenloy.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own, which
    /// Dispose deletes with its contents.
    /// </summary>
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenloy-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Options_are_read_in_any_order()
    {
        var options = LaunchOptions.Parse(["--size", "600x800", "--debug", "--settings", "mine.json", "--data-dir", "saves"]);

        var expected = new LaunchOptions { Size = new SKSizeI(600, 800), Debug = true, SettingsFile = "mine.json" };
        // The data folder is made absolute against the current directory, while the settings file
        // stays as it was typed.
        Assert.Equal(expected with { DataFolder = Path.GetFullPath("saves") }, options);
    }

    /// <summary>
    /// An option that follows directly is not taken as the value of --data-dir. A size needs both
    /// numbers, each above zero and small enough for an int, which 99999999999 is not.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir --debug", "needs a value")]
    [InlineData("--size 540", "WxH")]
    [InlineData("--size 0x960", "WxH")]
    [InlineData("--size 540x99999999999", "WxH")]
    public void A_bad_argument_is_explained(string arguments, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(arguments.Split(' '))).Message);

    // The playtest's clock starts where it is told; one that the game cannot count from is refused before a game starts.
    [Theory]
    [InlineData("9999-12-31T23:59", false)]
    [InlineData("0001-01-01T00:00", false)]
    [InlineData("1969-12-31T23:59", false)]
    [InlineData("1970-01-01T00:00", true)]
    [InlineData("8999-12-31T23:59", true)]
    public void A_start_time_outside_the_years_the_game_counts_is_refused(string now, bool taken)
    {
        // Kept as a function so that the command line is parsed inside Assert.Throws, whichever
        // step refuses the time.
        var start = () => new CommandLine(["run", "-", "--now", now]).Game.Now;

        if (taken)
        {
            Assert.Equal(DateTime.Parse(now, CultureInfo.InvariantCulture), start());
        }
        else
        {
            Assert.Equal($"--now must fall in the years 1970 to 8999, not {now}.", Assert.Throws<LaunchException>(() => start()).Message);
        }
    }

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time()
    {
        using (new DataFolderLock(_folder.FullName))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(_folder.FullName)).Message);
        }

        // The first lock has been disposed of, so taking the same folder again must succeed; a
        // lock left behind would throw here.
        using var next = new DataFolderLock(_folder.FullName);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_explained()
    {
        // A file already stands where the folder would have to be made.
        var file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");

        Assert.Contains("Cannot use", Assert.Throws<LaunchException>(() => new DataFolderLock(file)).Message);
    }

    // The game itself, run as a player would run it; each of these stops it before its window opens.
    [Theory]
    [InlineData("folder", "is a folder, not a file")]
    [InlineData("""{ "platfrom": 1 }""", "There is no setting \"platfrom\"")]
    [InlineData("""{ "platform": """, "is not valid JSON")]
    [InlineData("""{ "store.sandbox": "Maybe" }""", "\"store.sandbox\" must be one of Approve, Decline, Closed, not \"Maybe\"")]
    [InlineData("""{ "platform": "Phone" }""", "\"platform\" must be one of Android, IOS, Desktop")]
    [InlineData("""{ "reachability": "Sometimes" }""", "\"reachability\" must be one of Auto, Online, Offline")]
    [InlineData("data folder is a file", "Cannot use the data folder")]
    public void A_bad_settings_file_or_data_folder_stops_the_game_with_one_line_and_makes_nothing(string content, string explanation)
    {
        var settings = Path.Combine(_folder.FullName, "mine.json");
        var data = Path.Combine(_folder.FullName, "new data");
        // Two of the contents are not settings but name a situation to set up: a folder in place
        // of the settings file, or a file in place of the data folder. The second needs valid
        // settings, so that the game gets as far as the data folder.
        if (content == "folder")
        {
            Directory.CreateDirectory(settings);
        }
        else if (content == "data folder is a file")
        {
            File.WriteAllText(settings, "{}");
            File.WriteAllText(data, "");
        }
        else
        {
            File.WriteAllText(settings, content);
        }

        var game = Process.Start(new ProcessStartInfo("dotnet", ["exec", typeof(LaunchOptions).Assembly.Location, "--settings", settings, "--data-dir", data])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // Read before waiting for the exit: a process whose error pipe is full would block, and
        // the wait would never see it end.
        var errors = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));

        Assert.Equal(1, game.ExitCode);
        // Single also rules out a stack trace, which would add lines of its own.
        Assert.Contains(explanation, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The settings are refused before the data folder is made. In the case where a file has
        // its name, Directory.Exists is false as well.
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void A_device_id_that_cannot_be_kept_serves_this_run_and_the_next_start_keeps_one()
    {
        var file = Path.Combine(_folder.FullName, "device-id");
        // While the folder refuses writing, the id has to be a usable GUID all the same, and no
        // file may be left.
        using (new UnwritableFolder(_folder.FullName))
        {
            var first = DesktopDevice.ReadOrCreateId(file);
            Assert.True(Guid.TryParse(first, out _));
            Assert.False(File.Exists(file));
        }

        var kept = DesktopDevice.ReadOrCreateId(file);
        // Two reads give the same id only if the first one wrote it down.
        Assert.Equal(kept, DesktopDevice.ReadOrCreateId(file));
    }

    /// <summary>
    /// Vet returns the link to open, or null to refuse it. A space is escaped, but an existing %20
    /// is not escaped again; other schemes, bare paths and options are refused.
    /// </summary>
    [Theory]
    [InlineData("https://quenloy.example/a b", "https://quenloy.example/a%20b")]
    [InlineData("mailto:help@quenloy.example?subject=Hi%20there", "mailto:help@quenloy.example?subject=Hi%20there")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_and_mail_links_are_opened(string link, string? opened) => Assert.Equal(opened, LinkOpener.Vet(link));
}

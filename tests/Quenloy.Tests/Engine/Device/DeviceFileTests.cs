namespace Quenloy.Tests.Engine.Device;

public sealed class DeviceFileTests : IDisposable
{
    readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void A_settings_file_replaces_only_the_entries_that_it_names()
    {
        var settings = Load("""{ /* a phone of the other kind */ "platform": "ios" }""");

        Assert.Equal(Platform.IOS, settings.Choice<Platform>("platform"));
        Assert.Equal("Auto", settings["reachability"]);
    }

    [Theory]
    [InlineData("{\n\"platform\" }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "platform": 1 }""", "in quotes")]
    [InlineData("""{ "platfrom": "iOS" }""", "no setting \"platfrom\"")]
    [InlineData("""{ "platfrom": 1 }""", "no setting \"platfrom\"")]
    [InlineData("""{ "platform": "7" }""", "one of Android")]
    public void A_bad_settings_file_is_explained(string json, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<SettingsException>(() => Load(json).Choice<Platform>("platform")).Message);

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_whole()
    {
        var file = new BoundedFile(_file, maxBytes: 200);
        var lines = Enumerable.Range(0, 100).Select(number => $"línea {number}").ToList();

        foreach (var line in lines)
        {
            file.Append(line);
            Assert.InRange(new FileInfo(_file).Length, 1, 200);
        }

        var kept = File.ReadAllLines(_file);
        Assert.True(kept.Length > 5);
        Assert.Equal(lines[^kept.Length..], kept);
    }

    // What the system says when it refuses a write, on Unix and on Windows, and what the player is told to do about it.
    public static TheoryData<Exception, WriteRefusal> Refusals => new()
    {
        { new IOException("No space left on device", 28), WriteRefusal.DiskFull },
        { new IOException("Disk quota exceeded", 122), WriteRefusal.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), WriteRefusal.DiskFull },
        { new UnauthorizedAccessException("Access to the path is denied."), WriteRefusal.NotAllowed },
        { new IOException("Read-only file system", 30), WriteRefusal.NotAllowed },
        { new IOException("Input/output error", 5), WriteRefusal.Other },
        { new IOException("The file already exists."), WriteRefusal.Other },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_write_is_told_by_what_would_help(Exception failure, WriteRefusal refusal) =>
        Assert.Equal(refusal, DataFile.Classify(failure));

    [Fact]
    public void A_data_file_is_replaced_whole_or_not_at_all_and_an_unreadable_one_is_kept_aside()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var path = Path.Combine(folder, "held.json");
            DataFile.WriteAtomically(path, "old");

            // A folder that cannot be written makes the write fail: the old file stays as it was.
            using (new UnwritableFolder(folder))
            {
                Assert.ThrowsAny<IOException>(() => DataFile.WriteAtomically(path, "new"));
            }

            Assert.Equal("old", File.ReadAllText(path));

            DataFile.WriteAtomically(path, "new");
            Assert.Equal("new", File.ReadAllText(path));
            Assert.False(File.Exists(path + ".new"));

            File.WriteAllText(path + ".unreadable-1", "set aside before");
            Assert.Equal(path + ".unreadable-2", DataFile.SetAside(path, "cut short"));
            Assert.False(File.Exists(path));
            Assert.Equal("new", File.ReadAllText(path + ".unreadable-2"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    Settings Load(string json)
    {
        File.WriteAllText(_file, json);
        return Settings.Load(ContentFolder.Locate(), _file);
    }
}

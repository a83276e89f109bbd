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

    Settings Load(string json)
    {
        File.WriteAllText(_file, json);
        return Settings.Load(ContentFolder.Locate(), _file);
    }
}

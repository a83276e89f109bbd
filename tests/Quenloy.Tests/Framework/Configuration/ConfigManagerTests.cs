/*
 * Checks how ConfigManager keeps its documents: restoring the shipped ones at a start, copying
 * them to the data folder, reading them as objects and updating them from a server. Start runs
 * Init and enough frames for it to finish, and CopyOf gives the path of a document's copy on disk.
 * The update test talks to a small HTTP server of its own, which Serve runs in the background,
 * with ManifestOf supplying the versions to compare.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;

namespace Quenloy.Tests.Framework.Configuration;

public sealed class ConfigManagerTests : IDisposable
{
    readonly Bench _bench = new();
    readonly ConfigManager _configs = new("config");

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Each_start_restores_the_shipped_documents_and_rewrites_only_the_copies_that_differ()
    {
        _configs.SetLocalConfig(EnergyManager.ConfigName, """{ "maxEnergy": -1 }""");
        _configs.SetLocalConfig("Blank", "");
        // Another manager's start puts the copies on disk, so that the next start finds files
        // there to keep or replace.
        Start(new ConfigManager("config"));
        var untouched = CopyOf("SlotRewards");
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The old time is a marker: any rewrite, even with the same text, would replace it.
        File.SetLastWriteTimeUtc(untouched, longAgo);
        File.WriteAllText(CopyOf("DailyBonus"), "{ cut sho");

        Start(_configs);

        Assert.True(_configs.TryGetConfig<EnergyConfig>(EnergyManager.ConfigName)!.maxEnergy > 0);
        Assert.Contains(_configs.GetLocalManifest()!.configs, config => config.name == EnergyManager.ConfigName);
        Assert.Null(_configs.TryGetConfig<EnergyConfig>("Blank"));
        Assert.Null(_configs.TryGetConfig<EnergyConfig>("Missing"));
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(untouched));
        Assert.Equal(_configs.GetLocalConfig("DailyBonus"), File.ReadAllText(CopyOf("DailyBonus")));
        // No half-finished file may be left beside the copies.
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*.new"));
    }

    [Fact]
    public void Copies_that_cannot_be_written_leave_the_shipped_documents_readable()
    {
        // The folder is unwritable just while the start runs. One warning covers the whole start,
        // however many copies fail.
        using (new UnwritableFolder(Application.DataFolder))
        {
            Start(_configs);
        }

        Assert.True(_configs.TryGetConfig<EnergyConfig>(EnergyManager.ConfigName)!.maxEnergy > 0);
        Assert.NotNull(_configs.GetLocalConfig("SlotRewards"));
        Assert.Contains("could not be copied", Assert.Single(_bench.Warnings));
    }

    [Fact]
    public void A_document_cannot_name_an_undeclared_class_whatever_the_settings()
    {
        _configs.SetLocalConfig("Hostile", """{ "$type": "System.Text.StringBuilder, System.Private.CoreLib" }""");
        // With this setting Json.NET by itself would build the class that $type names, so the
        // refusal has to come from the manager.
        var trusting = new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.All };

        Assert.Throws<JsonSerializationException>(() => _configs.TryGetConfig<object>("Hostile", trusting));
    }

    [Fact]
    public void The_remote_update_takes_newer_documents_only_by_plain_name_and_only_when_they_arrive()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then gives.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(() => Serve(server));
        string[] names = ["Newer", "Same", "Lost"];
        _configs.Install(new DefaultConfig
        {
            remoteConfigAddress = $"http://{server.LocalEndpoint}",
            manifest = new TextAsset(ConfigManager.ManifestAlias, ""),
            defaultConfigs = [.. names.Select(name => new TextAsset(name, "old"))],
        });

        // The first manifest is the local one, the second the remote. "Same" has no higher version
        // and stays "old", though the server would answer "new". "Lost" is unknown locally, so it
        // is asked for, and its 404 causes the single error. "../Out" is passed over without an
        // error.
        _configs.CheckConfigs(ManifestOf(("Newer", 1), ("Same", 1)), ManifestOf(("Newer", 2), ("Same", 1), ("Lost", 1), ("../Out", 1)));

        Assert.Equal(["new", "old", "old"], names.Select(_configs.GetLocalConfig));
        Assert.Null(_configs.GetLocalConfig("../Out"));
        Assert.StartsWith("[ConfigManager] GetURLContent Exception.", Assert.Single(_bench.Errors));
    }

    static string CopyOf(string name) => Path.Combine(Application.DataFolder, name + ConfigManager.ConfigExtension);

    void Start(ConfigManager configs)
    {
        // Init is not awaited; the frames run next carry it forward.
        configs.Init().Forget();
        _bench.Run(0.1f);
    }

    static Manifest ManifestOf(params (string Name, int Version)[] entries) =>
        new() { configs = [.. entries.Select(entry => new Manifest.ConfigInfo { name = entry.Name, version = entry.Version })] };

    /// <summary>
    /// Answers one connection at a time until disposing the listener makes the accept throw. The
    /// 404 carries the body "new" as well, so a client that overlooked the status would store it
    /// and fail the test. Content-Length must match that body's three bytes.
    /// </summary>
    static void Serve(TcpListener server)
    {
        while (true)
        {
            using var socket = server.AcceptSocket();
            var request = new byte[4096];
            var status = Encoding.ASCII.GetString(request, 0, socket.Receive(request)).Contains("/Lost.json") ? "404 Not Found" : "200 OK";
            socket.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 3\r\nConnection: close\r\n\r\nnew"));
        }
    }
}

using System.Text;
using Quenloy.Desktop.Device;
using Quenloy.Engine.Device.Analytics;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Purchases;
using Quenloy.Startup;

namespace Quenloy.Tests.Startup;

/// <summary>Any one file of the data folder, damaged as a disk or a hand can damage it, costs the player only what that file alone held.</summary>
public sealed class DataFolderTests
{
    const string DeviceIdFile = "device-id";
    const long Money = 1234;
    const int Level = 2;

    // An approval that the store keeps and the game has not yet heard of, as a game ended right after a purchase leaves it.
    const string Approval = """[{ "ProductId": "money_1", "TransactionId": "sandbox-1", "Receipt": "{}" }]""";
    const long ApprovedMoney = 400_000;

    static readonly string[] Files =
    [
        SaveSystem.FileName,
        SaveSystem.PreviousFileName,
        Preferences.FileName,
        "configuration copies",
        SandboxStore.PurchasesFile,
        AnalyticsJournal.FileName,
        DeviceIdFile,
    ];

    // The files whose damage the game notices as it starts, and keeps aside so that nothing writes over them.
    static readonly string[] ReadAtStart = [SaveSystem.FileName, Preferences.FileName, SandboxStore.PurchasesFile, DeviceIdFile];

    static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["random bytes"] = bytes => [.. Enumerable.Range(0, Math.Max(bytes.Length, 64)).Select(index => (byte)((index * 7919) ^ (index >> 3)))],
        ["JSON of the wrong shape"] = bytes => Encoding.UTF8.GetBytes(bytes is [(byte)'[', ..] ? """{ "shape": ["wrong", 1] }""" : """[{ "shape": "wrong" }, 1]"""),
    };

    public static TheoryData<string, string> DamagedFiles
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var file in Files)
            {
                foreach (var damage in Damages.Keys)
                {
                    rows.Add(file, damage);
                }
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_costs_only_what_it_alone_held(string file, string damage)
    {
        using var game = TestGame.AfterTutorial(money: Money, level: Level, options: new GameOptions
        {
            Device = device => device with { DeviceId = DesktopDevice.ReadOrCreateId(Path.Combine(device.DataFolder, DeviceIdFile)) },
        });

        // Two saves of the same moment, so that the save and the previous one hold the same.
        game.Wait(11);
        var held = game.Holdings;
        var deviceId = File.ReadAllText(Path.Combine(game.DataFolder, DeviceIdFile));
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, SandboxStore.PurchasesFile), Approval);
        var damaged = PathsOf(game, file);
        var bytes = damaged.ToDictionary(path => path, path => Damages[damage](File.ReadAllBytes(path)));
        foreach (var (path, spoilt) in bytes)
        {
            File.WriteAllBytes(path, spoilt);
        }

        game.Start();
        game.CloseWindows();
        game.Wait(6);

        Assert.Equal(MainScene.Name, game.Scene);
        Assert.Equal(Level, game.Level);
        var storeLost = file == SandboxStore.PurchasesFile;
        Assert.Equal(Money + (storeLost ? 0 : ApprovedMoney), game.Balance(VelderCurrencyType.Money));
        Assert.Equal(0, game.ApprovalsKept);
        Assert.Equal("", game.Holdings.Difference(held, ignore: path => path.Contains("Money]", StringComparison.Ordinal) || path.Contains(nameof(GrantedPurchases), StringComparison.Ordinal) || path.EndsWith("inappPurchased", StringComparison.Ordinal)));
        Assert.Equal(file != DeviceIdFile, deviceId == Application.DeviceId);
        Assert.True(Guid.TryParse(File.ReadAllText(Path.Combine(game.DataFolder, DeviceIdFile)), out _));
        if (ReadAtStart.Contains(file) && damage != "empty")
        {
            var path = Assert.Single(damaged);
            Assert.Equal(bytes[path], File.ReadAllBytes(path + DataFile.UnreadableSuffix + "1"));
        }

        if (file == "configuration copies")
        {
            Assert.All(damaged, path => Assert.Equal(game.Manager<ConfigManager>().GetLocalConfig(Path.GetFileNameWithoutExtension(path)), File.ReadAllText(path)));
        }
    }

    static string[] PathsOf(GameDriver game, string file) => file == "configuration copies"
        ? [.. Directory.GetFiles(game.DataFolder, "*" + ConfigManager.ConfigExtension).Where(path => Path.GetFileName(path) is not Preferences.FileName and not SandboxStore.PurchasesFile)]
        : [Path.Combine(game.DataFolder, file)];
}

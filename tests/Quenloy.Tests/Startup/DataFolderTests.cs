/*
 * Damages, blocks or rearranges the files in a game's data folder, starts the game on them and
 * checks what the player still has. A test first lets a game write sound files, stops it, changes
 * the folder from outside and starts again. Balances, logged warnings and the files left behind
 * then show which copy was used and whether later saves hold. The order matters: a change made
 * while the game runs could be overwritten by its own saving.
 */
using System.Diagnostics;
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
    /// <summary>
    /// What the approved product money_1 adds once the game hears of the approval.
    /// </summary>
    const long ApprovedMoney = 400_000;

    /// <summary>
    /// "configuration copies" is no file name but a label for a group of files, which PathsOf turns
    /// into paths.
    /// </summary>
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

    /// <summary>
    /// Each function takes the sound bytes and returns the spoilt ones. The random bytes come from
    /// a formula, so that a failure repeats, and number at least 64 even for a short file: index 1
    /// gives 239, index 8 gives 121. The wrong shape is chosen against the file's first byte: an
    /// object replaces a list, and a list replaces anything else.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["random bytes"] = bytes => [.. Enumerable.Range(0, Math.Max(bytes.Length, 64)).Select(index => (byte)((index * 7919) ^ (index >> 3)))],
        ["JSON of the wrong shape"] = bytes => Encoding.UTF8.GetBytes(bytes is [(byte)'[', ..] ? """{ "shape": ["wrong", 1] }""" : """[{ "shape": "wrong" }, 1]"""),
    };

    /// <summary>
    /// Pairs the seven entries of Files with the four damages, which makes 28 rows.
    /// </summary>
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
        // The device id is read from a file inside the data folder, so that this file exists there
        // and can be damaged like the others.
        using var game = TestGame.AfterTutorial(money: Money, level: Level, options: new GameOptions
        {
            Device = device => device with { DeviceId = DesktopDevice.ReadOrCreateId(Path.Combine(device.DataFolder, DeviceIdFile)) },
        });

        // Two saves of the same moment, so that the save and the previous one hold the same.
        game.Wait(11);
        var held = game.Holdings;
        var deviceId = File.ReadAllText(Path.Combine(game.DataFolder, DeviceIdFile));
        game.Quit();
        // Written after the game has quit, so that it first meets the approval at the next start,
        // and before the damage, because the purchases file may be the one to spoil.
        File.WriteAllText(Path.Combine(game.DataFolder, SandboxStore.PurchasesFile), Approval);
        var damaged = PathsOf(game, file);
        // The spoilt bytes are kept in memory, as the check of the file set aside needs them after
        // the start has replaced the file itself.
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
        // Only a damaged purchases file loses the approval, leaving 1,234; in the other rows it is
        // granted on top, giving 401,234.
        Assert.Equal(Money + (storeLost ? 0 : ApprovedMoney), game.Balance(VelderCurrencyType.Money));
        Assert.Equal(0, game.ApprovalsKept);
        // The ignored paths are those that the granted approval itself changes: the money, the
        // record of granted purchases and the inappPurchased mark.
        Assert.Equal("", game.Holdings.Difference(held, ignore: path => path.Contains("Money]", StringComparison.Ordinal) || path.Contains(nameof(GrantedPurchases), StringComparison.Ordinal) || path.EndsWith("inappPurchased", StringComparison.Ordinal)));
        // Compares two truths: the id must stay the same when another file was damaged, and must
        // differ when its own file was. In both cases the file must end up holding a valid id.
        Assert.Equal(file != DeviceIdFile, deviceId == Application.DeviceId);
        Assert.True(Guid.TryParse(File.ReadAllText(Path.Combine(game.DataFolder, DeviceIdFile)), out _));
        // A file damaged other than by emptying must lie beside the new one under the unreadable
        // suffix and the number 1, byte for byte as it was found.
        if (ReadAtStart.Contains(file) && damage != "empty")
        {
            var path = Assert.Single(damaged);
            Assert.Equal(bytes[path], File.ReadAllBytes(path + DataFile.UnreadableSuffix + "1"));
        }

        if (file == "configuration copies")
        {
            // Damaged copies must have been written anew with the text that GetLocalConfig gives
            // for their name.
            Assert.All(damaged, path => Assert.Equal(game.Manager<ConfigManager>().GetLocalConfig(Path.GetFileNameWithoutExtension(path)), File.ReadAllText(path)));
        }
    }

    // What else than a file can stand at a file's name, and what a file can be that no reader should take in whole.
    static readonly Dictionary<string, Action<string>> Obstacles = new()
    {
        ["a folder"] = path => File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "x"), "x"),
        ["a pipe"] = path => Process.Start("mkfifo", [path]).WaitForExit(),
        ["a link to an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a save with a gigabyte after it"] = path =>
        {
            using var file = new FileStream(path, FileMode.Open);
            // The save's own bytes stay at the front, and the length grows by 2^30, so a reader
            // that goes by the beginning alone would not notice.
            file.SetLength(file.Length + (1L << 30));
        },
    };

    public static TheoryData<string, string> Blocked => new()
    {
        { SaveSystem.PreviousFileName, "a folder" },
        { SaveSystem.FileName + DataFile.DraftSuffix, "a folder" },
        { SaveSystem.FileName, "a folder" },
        { SaveSystem.FileName, "a pipe" },
        { SaveSystem.FileName, "a link to an endless device" },
        { SaveSystem.FileName, "a save with a gigabyte after it" },
        { Preferences.FileName, "a pipe" },
        { Preferences.FileName, "a link to an endless device" },
        { SandboxStore.PurchasesFile, "a pipe" },
        { SandboxStore.PurchasesFile, "a link to an endless device" },
    };

    [Theory]
    [MemberData(nameof(Blocked))]
    public void What_is_no_file_at_a_files_name_is_set_aside_with_one_warning_and_every_save_after_holds(string file, string obstacle)
    {
        // Windows has neither mkfifo nor /dev/zero, so the rows check nothing there.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var game = new TestGame();
        game.Prepare(save =>
        {
            save.SkipTutorial();
            save.Wallet.SetCurrency(VelderCurrencyType.Money, Money);
        });
        var path = Path.Combine(game.DataFolder, file);
        var savePath = Path.Combine(game.DataFolder, SaveSystem.FileName);
        // The previous save gets the same money, so the balance can be recovered when the obstacle
        // takes the place of the save.
        File.Copy(savePath, Path.Combine(game.DataFolder, SaveSystem.PreviousFileName));
        // The obstacles need the name free, except the gigabyte one, which opens the existing save
        // and extends it. Deleting a name that does not exist, such as the draft's, does nothing.
        if (obstacle != "a save with a gigabyte after it")
        {
            File.Delete(path);
        }

        Obstacles[obstacle](path);

        game.Start();
        game.CloseWindows();
        Assert.Equal(Money, game.Balance(VelderCurrencyType.Money));
        // A new amount, unlike the one in the prepared saves, shows after the kill that saving
        // worked past the obstacle.
        game.SetBalance(VelderCurrencyType.Money, 1_234_567);
        game.Wait(6);
        game.Kill();

        Assert.Equal(1_234_567, game.Balance(VelderCurrencyType.Money));
        Assert.Single(game.Log.Warnings, line => line.StartsWith(file + " ", StringComparison.Ordinal) && line.Contains("kept as", StringComparison.Ordinal));
        // The save must again be an ordinary file: no link, not empty, and under one mebibyte,
        // which the extended file would exceed.
        Assert.True(new FileInfo(savePath) is { LinkTarget: null, Length: > 0 and < 1 << 20 });
    }

    // Each arranges the data folder from two saves of one player, an older one with Money and a newer one with Later,
    // and tells what a start must find in the wallet.
    public static TheoryData<string> WrongButReadable =>
    [
        "the newer save with one bit of its money flipped",
        "negative money",
        "energy far above its maximum",
        "a game ended between the renames of a write",
        "a game ended before the renames of a write",
        "a game ended while the newer save was written",
        "a draft older than the previous save, beside a damaged save",
    ];

    /// <summary>
    /// It has to fit in an int, because the bit flip looks for its four bytes in the save.
    /// </summary>
    const long Later = 7_777_777;

    [Theory]
    [MemberData(nameof(WrongButReadable))]
    public void A_save_that_reads_but_is_wrong_gives_way_to_what_is_sound(string arrangement)
    {
        using var game = new TestGame();
        var folder = game.DataFolder;
        string At(string name) => Path.Combine(folder, name);
        void Save(long money, long? energy = null) => game.Prepare(save =>
        {
            save.SkipTutorial();
            save.Wallet.SetCurrency(VelderCurrencyType.Money, money);
            save.Wallet.SetCurrency(VelderCurrencyType.Energy, energy ?? save.Wallet.GetCurrency(VelderCurrencyType.Energy));
        });

        // The expected result unless a case says otherwise: the older save's money, 25 energy and
        // no repair warning.
        var (money, energy, mended) = (Money, 25L, false);
        Save(Money);
        // The older save takes the previous name before the clock moves on five seconds, so that a
        // save made in the switch bears a later time.
        File.Move(At(SaveSystem.FileName), At(SaveSystem.PreviousFileName));
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        switch (arrangement)
        {
            case "the newer save with one bit of its money flipped":
                Save(Later);
                var bytes = File.ReadAllBytes(At(SaveSystem.FileName));
                var at = bytes.AsSpan().IndexOf(BitConverter.GetBytes((int)Later));
                // Flipping the lowest bit turns 7,777,777 into 7,777,776, a believable amount. The
                // value alone cannot give the damage away, and the start must still fall back to
                // the older save.
                bytes[at] ^= 1;
                File.WriteAllBytes(At(SaveSystem.FileName), bytes);
                break;
            case "negative money":
                Save(-5);
                (money, mended) = (0, true);
                break;
            case "energy far above its maximum":
                Save(Money, energy: int.MaxValue);
                (energy, mended) = (VelderWallet.MostEnergyHeld, true);
                break;
            case "a game ended between the renames of a write":
                Save(Later);
                // Between the renames nothing stands at the save's own name: the older save is
                // already the previous one and the newer is still the draft, which must be taken.
                File.Move(At(SaveSystem.FileName), At(SaveSystem.FileName + DataFile.DraftSuffix));
                money = Later;
                break;
            case "a game ended before the renames of a write":
                Save(Later);
                File.Move(At(SaveSystem.FileName), At(SaveSystem.FileName + DataFile.DraftSuffix));
                // Here a sound but older save stands at its own name, so the draft has to win by
                // being newer, not because the save is missing.
                File.Copy(At(SaveSystem.PreviousFileName), At(SaveSystem.FileName));
                money = Later;
                break;
            case "a draft older than the previous save, beside a damaged save":
                Save(Later);
                // The older save must be copied to the draft before the next line overwrites the
                // previous one with the newer. With three stray bytes as the save, the start must
                // prefer the newer previous save to the draft.
                File.Copy(At(SaveSystem.PreviousFileName), At(SaveSystem.FileName + DataFile.DraftSuffix));
                File.Move(At(SaveSystem.FileName), At(SaveSystem.PreviousFileName), overwrite: true);
                File.WriteAllBytes(At(SaveSystem.FileName), [1, 2, 3]);
                money = Later;
                break;
            case "a game ended while the newer save was written":
                File.Copy(At(SaveSystem.PreviousFileName), At(SaveSystem.FileName));
                var whole = File.ReadAllBytes(At(SaveSystem.FileName));
                // The draft lacks its last 40 bytes, so it must be passed over for the whole save
                // that still stands at its own name.
                File.WriteAllBytes(At(SaveSystem.FileName + DataFile.DraftSuffix), whole[..(whole.Length - 40)]);
                break;
        }

        game.Start();
        game.CloseWindows();

        Assert.Equal((money, energy), ((long)game.Balance(VelderCurrencyType.Money), (long)game.Balance(VelderCurrencyType.Energy)));
        // The warning is due once when a value was corrected, and not when the start merely chose
        // another copy.
        Assert.Equal(mended ? 1 : 0, game.Log.Warnings.Count(line => line.Contains("no game reaches", StringComparison.Ordinal)));
        game.Wait(6);
        game.Kill();
        // Read again after a wait and a kill, so that the chosen or corrected amount is shown to
        // have been saved too.
        Assert.Equal(money, game.Balance(VelderCurrencyType.Money));
    }

    /// <summary>
    /// The search by extension leaves out the preferences and purchases files, which have rows of
    /// their own. It lists what exists at the time of the call, so the game must already have
    /// written its copies.
    /// </summary>
    static string[] PathsOf(GameDriver game, string file) => file == "configuration copies"
        ? [.. Directory.GetFiles(game.DataFolder, "*" + ConfigManager.ConfigExtension).Where(path => Path.GetFileName(path) is not Preferences.FileName and not SandboxStore.PurchasesFile)]
        : [Path.Combine(game.DataFolder, file)];
}

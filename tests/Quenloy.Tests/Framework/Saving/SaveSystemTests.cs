/*
 * These tests run SaveSystem against real files in the bench's data folder and read the results
 * back. Most of them put a note into the shared DataStorage, save, and then compare what the file
 * holds with what memory held. SavedNote decodes the file itself, so a check does not depend on
 * SaveSystem.Load; tests of loading use Load directly, often on a second SaveSystem with nothing
 * in memory. Failed writes are provoked with an UnwritableFolder whose using block must end before
 * a save can succeed again. Messages logged on the way are counted through the bench.
 */
using Quenloy.Framework.Saving.Format;

namespace Quenloy.Tests.Framework.Saving;

public sealed class SaveSystemTests : IDisposable
{
    /// <summary>
    /// Field initializers run in order and before the constructor body, so the bench exists before
    /// the storage and the save system are created.
    /// </summary>
    readonly Bench _bench = new();
    readonly DataStorage _storage = new();
    readonly SaveSystem _saves;

    public SaveSystemTests()
    {
        _saves = new SaveSystem();
        _saves.AddSaveable(_storage);
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_save_is_the_picture_of_its_moment_and_the_last_one_always_reaches_the_disk()
    {
        // The long note is replaced in memory straight after Save, possibly while its write is
        // still under way. Reading 100,000 characters back shows that the content was fixed when
        // Save was called, not when the bytes were written.
        _storage.PutData("note", new string('x', 100_000));
        _saves.Save();
        _storage.PutData("note", "changed");
        _saves.WaitForWrite();
        Assert.Equal(100_000, SavedNote().Length);

        _saves.Save();
        _storage.PutData("note", "last");
        _saves.SaveAndWait();

        Assert.Equal("last", SavedNote());
        // The upper limit checks that the file shrinks with its content and keeps nothing of the
        // 100,000-character save it replaced.
        Assert.InRange(new FileInfo(_saves.SavePath).Length, 1, 5000);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save()
    {
        _storage.PutData("note", "old");
        _saves.SaveAndWait();

        // Disposing this at the end of the block makes the folder usable again. The failed
        // SaveAndWait inside must not throw; it shows only as one logged error.
        using (new UnwritableFolder(Application.DataFolder))
        {
            _storage.PutData("note", "new");
            _saves.SaveAndWait();
        }

        Assert.Single(_bench.Errors);
        Assert.Equal("old", SavedNote());
    }

    [Fact]
    public void What_waits_for_a_save_runs_once_a_later_snapshot_is_on_disk_and_not_after_a_failed_write()
    {
        var runs = 0;
        _saves.WhenSaved(() => runs++);
        using (new UnwritableFolder(Application.DataFolder))
        {
            // Save returns true although this write cannot succeed, so its result says nothing
            // about what reached the disk. The waiting callback must survive both failed attempts.
            Assert.True(_saves.Save());
            _saves.SaveAndWait();
            Assert.Equal(0, runs);
        }

        Assert.True(_saves.Save());
        _saves.SaveAndWait();

        // Two saves follow the failure, yet the callback runs once: it is dropped after its first
        // run instead of staying registered.
        Assert.Equal(1, runs);
        Assert.Single(_bench.Errors);
    }

    [Fact]
    public void Saves_that_keep_failing_are_told_once_and_the_first_that_succeeds_holds_everything()
    {
        // SignalBus needs a registered SignalSystem, so this comes before the subscriptions.
        ManagersHolder.AddManager(new SignalSystem());
        var told = new List<WriteRefusal>();
        var resumed = 0;
        SignalBus.Subscribe<SavesFailingSignal>(failing => told.Add(failing.Refusal));
        SignalBus.Subscribe<SavesResumedSignal>(() => resumed++);
        _saves.SaveAndWait();
        using (new UnwritableFolder(Application.DataFolder))
        {
            // Six saves fail in a row with a different note each time, but only the first failure
            // may raise a signal and log an error.
            for (var note = 1; note <= 6; note++)
            {
                _storage.PutData("note", $"{note}");
                Assert.True(_saves.Save());
            }
        }

        Assert.Equal([WriteRefusal.Other], told);
        Assert.Single(_bench.Errors);
        Assert.Equal(0, resumed);
        // The note is not put again, so the 6 comes from what the storage still holds. There is no
        // WaitForWrite either: the checks below need the file written and the resumed signal fired
        // by the time Save returns.
        _saves.Save();

        Assert.Equal("6", SavedNote());
        Assert.Single(told);
        Assert.Equal(1, resumed);
    }

    [Fact]
    public void Preferences_that_a_full_disk_left_unwritten_are_written_with_the_next_save_that_reaches_it()
    {
        var path = Path.Combine(Application.DataFolder, Preferences.FileName);
        using (new UnwritableFolder(Application.DataFolder))
        {
            Preferences.SetInt("AlreadyOpened", 1);
            Preferences.SetString("language", "es");
            _saves.SaveAndWait();
        }

        Assert.False(File.Exists(path));
        // A failed save alone logs one error, as in A_write_that_fails_leaves_the_old_save; with
        // unwritten preferences as well there are two.
        Assert.Equal(2, _bench.Errors.Count);

        // Neither preference is set again here, so both values must have been held since the
        // failure and written along with this save.
        _saves.SaveAndWait();

        Assert.Contains("\"language\": \"es\"", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Contains("AlreadyOpened", File.ReadAllText(path), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_write_keeps_the_save_before_it()
    {
        foreach (var note in new[] { "first", "second", "third" })
        {
            _storage.PutData("note", note);
            _saves.SaveAndWait();
        }

        Assert.Equal("third", SavedNote());
        // Moving the previous save over the current one lets SavedNote, which looks only at the
        // main file name, read it. After three writes that is the second note.
        File.Move(_saves.PreviousPath, _saves.SavePath, overwrite: true);
        Assert.Equal("second", SavedNote());
    }

    [Fact]
    public void No_byte_of_a_save_can_change_on_the_disk_without_the_save_counting_as_damaged()
    {
        var wallet = new VelderWallet();
        wallet.SetCurrency(VelderCurrencyType.Money, 260_000);
        _saves.AddSaveable(wallet);
        _storage.PutData("note", "held");
        // The bytes are taken without a write, and the test puts them on disk itself, so no
        // earlier save exists that Load could fall back on.
        var sound = _saves.TakeSnapshot()!;

        var changed = new List<int>();
        for (var at = 0; at < sound.Length; at++)
        {
            var spoilt = sound.ToArray();
            // XOR with a non-zero value changes the byte whatever it was: 0x00 becomes 0x41 and
            // 0x41 becomes 0x00.
            spoilt[at] ^= 0x41;
            File.WriteAllBytes(_saves.SavePath, spoilt);
            var next = new SaveSystem();
            // A position counts against the format only when Load accepts the file and a value is
            // wrong or missing. A missing container gives null, which differs from the expected
            // value and so is caught too. A refused load passes.
            if (next.Load() && (next.TryGetSave<VelderWallet>()?.GetCurrency(VelderCurrencyType.Money) != 260_000
                || next.TryGetSave<DataStorage>()?.TryGetData("note", "") != "held"))
            {
                changed.Add(at);
            }

            // Files set aside for one position are removed before the next, or they would pile up
            // over the whole length of the save.
            foreach (var aside in Directory.GetFiles(Application.DataFolder, "*" + DataFile.UnreadableSuffix + "*"))
            {
                File.Delete(aside);
            }
        }

        Assert.Empty(changed);
    }

    /// <summary>
    /// Each row gives the state of the current file, the state of the previous one, and the note
    /// Load should end up with, where null means that nothing could be loaded.
    /// </summary>
    [Theory]
    [InlineData("damaged", "kept", "previous")]
    [InlineData("missing", "kept", "previous")]
    [InlineData("kept", "damaged", "kept")]
    [InlineData("damaged", "missing", null)]
    [InlineData("damaged", "damaged", null)]
    public void A_save_that_cannot_be_read_gives_way_to_the_previous_one(string save, string previous, string? loaded)
    {
        // Two saves are needed to fill both files: afterwards the previous file holds "previous"
        // and the current one "kept".
        _storage.PutData("note", "previous");
        _saves.SaveAndWait();
        _storage.PutData("note", "kept");
        _saves.SaveAndWait();
        Spoil(_saves.SavePath, save);
        Spoil(_saves.PreviousPath, previous);

        var next = new SaveSystem();

        Assert.Equal(loaded is not null, next.Load());
        Assert.Equal(loaded, next.TryGetSave<DataStorage>()?.TryGetData("note", ""));
        // A damaged previous save behind a good one is never read, and the next write replaces it.
        var setAside = (save == "damaged" ? 1 : 0) + (save != "kept" && previous == "damaged" ? 1 : 0);
        // Damaged with damaged gives 2 files aside, damaged with missing gives 1, and kept with
        // damaged gives 0. A missing file leaves nothing to set aside.
        Assert.Equal(setAside, Directory.GetFiles(Application.DataFolder, "*" + DataFile.UnreadableSuffix + "*").Length);
        Assert.Equal(loaded == "previous", _bench.Warnings.Any(warning => warning.Contains("loaded from " + _saves.PreviousPath)));

        // The damaged files are aside, so the next write neither keeps one as the previous save nor replaces it.
        next.AddSaveable(next.TryGetSave<DataStorage>() ?? new DataStorage());
        next.SaveAndWait();
        Assert.Equal(loaded ?? "", SavedNote(_saves.SavePath));
        // With a good current save, the write moves "kept" into the previous place. With a damaged
        // or missing one there is nothing to move, so the previous file still holds "previous", or
        // does not exist when nothing was loaded.
        Assert.Equal(save == "kept" ? "kept" : loaded, SavedNote(_saves.PreviousPath));

        static void Spoil(string path, string state)
        {
            if (state == "damaged")
            {
                // OpenWrite does not truncate, so SetLength leaves exactly the first half of the
                // bytes. The file is closed at the end of this block, before anything loads it.
                using var file = File.OpenWrite(path);
                file.SetLength(file.Length / 2);
            }
            else if (state == "missing")
            {
                File.Delete(path);
            }
        }
    }

    [Fact]
    public void Unreadable_files_are_kept_under_other_names()
    {
        // The first entry is no graph at all. The second is written by GraphWriter, but its root
        // is a DataStorage where a save has a SaveContainer.
        byte[][] unreadable = [[1, 2, 3], new GraphWriter().Write(new DataStorage())];
        foreach (var bytes in unreadable)
        {
            File.WriteAllBytes(_saves.SavePath, bytes);
            Assert.False(_saves.Load());
            Assert.Null(_saves.TryGetSave<DataStorage>());
            // This puts a good save in place after the bad file has gone aside. The next round
            // overwrites it directly, and its Load must still fail, so no readable previous save
            // may have been left behind.
            _saves.SaveAndWait();
        }

        var kept = Directory.GetFiles(Application.DataFolder, "*unreadable*").Order().ToList();
        // The comparison is in order, so the names given to the files must sort in the order in
        // which they were set aside.
        Assert.Equal(unreadable, kept.Select(File.ReadAllBytes));
        Assert.Contains(kept[0], _bench.Warnings[0]);
        Assert.True(new SaveSystem().Load());
    }

    [Fact]
    public void Nothing_brings_a_deleted_save_back()
    {
        // Save is not waited for, so its write may still be pending at the delete. Neither that
        // write nor the later SaveAndWait may leave a file.
        _saves.Save();
        File.Delete(_saves.SavePath);

        _saves.DeleteSaveAndQuit();
        _saves.SaveAndWait();

        Assert.False(File.Exists(_saves.SavePath));
        Assert.True(_bench.Runtime.QuitRequested);
    }

    [Fact]
    public void Only_a_read_with_a_default_creates_a_key()
    {
        Assert.False(_storage.TryGetData("count", out int _));
        // The default 3 is stored as well as returned, which is why asking with 4 next still gives
        // 3. Had the out overload above created the key, its own value would come back here.
        Assert.Equal(3, _storage.TryGetData("count", 3));
        Assert.Equal(3, _storage.TryGetData("count", 4));
        // The stored number can be read as an enum, and 3 comes back as Gold. A bool is refused
        // with an exception instead of falling back to the default.
        Assert.Equal(VelderCurrencyType.Gold, _storage.TryGetData("count", VelderCurrencyType.Money));
        Assert.Throws<InvalidCastException>(() => _storage.TryGetData("count", false));
    }

    static string SavedNote() => SavedNote(Path.Combine(Application.DataFolder, SaveSystem.FileName))!;

    // What the file at this path holds, read as the save would be, or null without one.
    static string? SavedNote(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var root = GraphReader.Read<SaveContainer>(File.ReadAllBytes(path), StoredTypeCatalog.Game);
        // Single throws unless the save holds exactly one DataStorage. A storage without a note
        // yields an empty string, so null is left to mean that there is no file.
        return root.containers.OfType<DataStorage>().Single().TryGetData("note", "");
    }
}

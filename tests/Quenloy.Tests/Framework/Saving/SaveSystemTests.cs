using Quenloy.Framework.Saving.Format;

namespace Quenloy.Tests.Framework.Saving;

public sealed class SaveSystemTests : IDisposable
{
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
        _storage.PutData("note", new string('x', 100_000));
        _saves.Save();
        _storage.PutData("note", "changed");
        _saves.WaitForWrite();
        Assert.Equal(100_000, SavedNote().Length);

        _saves.Save();
        _storage.PutData("note", "last");
        _saves.SaveAndWait();

        Assert.Equal("last", SavedNote());
        Assert.InRange(new FileInfo(_saves.SavePath).Length, 1, 5000);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save()
    {
        _storage.PutData("note", "old");
        _saves.SaveAndWait();
        Directory.CreateDirectory(_saves.SavePath + ".new");

        _storage.PutData("note", "new");
        _saves.SaveAndWait();

        Assert.Single(_bench.Errors);
        Assert.Equal("old", SavedNote());
    }

    [Fact]
    public void What_waits_for_a_save_runs_once_a_later_snapshot_is_on_disk_and_not_after_a_failed_write()
    {
        var runs = 0;
        _saves.WhenSaved(() => runs++);
        Directory.CreateDirectory(_saves.SavePath + ".new");
        Assert.True(_saves.Save());
        _saves.SaveAndWait();
        Assert.Equal(0, runs);

        Directory.Delete(_saves.SavePath + ".new");
        Assert.True(_saves.Save());
        _saves.SaveAndWait();

        Assert.Equal(1, runs);
        Assert.Equal(2, _bench.Errors.Count);
    }

    [Fact]
    public void Unreadable_files_are_kept_under_other_names()
    {
        byte[][] unreadable = [[1, 2, 3], new GraphWriter().Write(new DataStorage())];
        foreach (var bytes in unreadable)
        {
            File.WriteAllBytes(_saves.SavePath, bytes);
            Assert.False(_saves.Load());
            Assert.Null(_saves.TryGetSave<DataStorage>());
            _saves.SaveAndWait();
        }

        var kept = Directory.GetFiles(Application.DataFolder, "*unreadable*").Order().ToList();
        Assert.Equal(unreadable, kept.Select(File.ReadAllBytes));
        Assert.Contains(kept[0], _bench.Warnings[0]);
        Assert.True(new SaveSystem().Load());
    }

    [Fact]
    public void Nothing_brings_a_deleted_save_back()
    {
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
        Assert.Equal(3, _storage.TryGetData("count", 3));
        Assert.Equal(3, _storage.TryGetData("count", 4));
        Assert.Equal(VelderCurrencyType.Gold, _storage.TryGetData("count", VelderCurrencyType.Money));
        Assert.Throws<InvalidCastException>(() => _storage.TryGetData("count", false));
    }

    static string SavedNote()
    {
        var loaded = new SaveSystem();
        Assert.True(loaded.Load());
        return loaded.TryGetSave<DataStorage>()!.TryGetData("note", "");
    }
}

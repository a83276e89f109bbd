using Quenloy.Framework.Saving.Format;

namespace Quenloy.Framework.Saving;

/// <summary>Keeps the player's progress in "save.dat". Snapshots are taken on the main thread; only the writing leaves it.</summary>
public sealed class SaveSystem : ISaveSystem
{
    public const string FileName = "save.dat";

    readonly List<ISaveable> _saveables = [];
    readonly GraphWriter _writer = new();
    SaveContainer _saveContainer = new();
    Task _write = Task.CompletedTask;

    // What waits for a snapshot not yet taken, and what waits for the one being written.
    List<Action> _waiting = [];
    List<Action> _inFlight = [];
    int _isWriting;
    bool _holdsUnreadableFile;

    public string SavePath { get; } = Path.Combine(Application.DataFolder, FileName);

    public DateTime GetSaveTime() => _saveContainer.saveTime;

    /// <summary>Reads the file; false, and a fresh game, when there is none or it cannot be read.</summary>
    public bool Load()
    {
        Log.Info("Try load saveContainer from path : " + SavePath);
        if (!File.Exists(SavePath))
        {
            return false;
        }

        try
        {
            Log.Info("File exist");
            var bytes = File.ReadAllBytes(SavePath);
            Log.Info("Try parse file.");
            _saveContainer = GraphReader.Read<SaveContainer>(bytes, StoredTypeCatalog.Game);
            Log.Info($"Parse file complete. Status : {true}");
            Log.Info("Load saveContainer finish.");
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("Deserialize fail : " + exception.Message);
            _saveContainer = new SaveContainer();
            _holdsUnreadableFile = true;
            return false;
        }
    }

    public T? TryGetSave<T>(bool childs = false) where T : class =>
        _saveContainer.containers.OfType<T>().FirstOrDefault(container => childs || container.GetType() == typeof(T));

    public void AddSaveable(ISaveable? saveable)
    {
        if (saveable is not null)
        {
            _saveables.Add(saveable);
        }
    }

    public void RemoveSaveable(ISaveable saveable) => _saveables.Remove(saveable);

    /// <summary>What the next snapshot would hold, as live objects.</summary>
    internal IEnumerable<object> Containers => _saveables.Select(saveable => saveable.GetSaveContainer());

    public void RemoveAllSaveables() => _saveables.Clear();

    public bool Save()
    {
        if (!_write.IsCompleted)
        {
            return false;
        }

        if (TakeSnapshot() is { } bytes)
        {
            var batch = _inFlight = TakeWaiting();
            var written = false;
            _write = Application.RunInBackground(() => written = Write(bytes));
            AfterWrite(_write, batch, () => written).Forget();
        }

        return true;
    }

    public void SaveAndWait()
    {
        WaitForWrite();
        if (TakeSnapshot() is { } bytes)
        {
            // The snapshot holds all that the one still being written held, so both wait for this write alone.
            var batch = _inFlight;
            batch.AddRange(TakeWaiting());
            Settle(batch, Write(bytes));
        }
    }

    public void WhenSaved(Action saved) => _waiting.Add(saved);

    public void WaitForWrite() => _write.Wait();

    public void DeleteSaveAndQuit()
    {
        RemoveAllSaveables();
        Application.Quit();

        // The caller has deleted the file, but a write that was under way may have brought it back since.
        WaitForWrite();
        if (File.Exists(SavePath))
        {
            File.Delete(SavePath);
        }
    }

    /// <summary>The file's bytes for this moment, which is all of a save that the main thread pays for.</summary>
    public byte[]? TakeSnapshot()
    {
        if (_saveables.Count == 0)
        {
            Log.Info("[SaveSystem] Save do not containst any objects to save!");
            return null;
        }

        var containers = _saveables.ConvertAll(saveable => saveable.GetSaveContainer());
        var root = new SaveContainer { saveTime = Clock.Now, containers = containers };
        var bytes = _writer.Write(root);
        _saveContainer = root;
        return bytes;
    }

    List<Action> TakeWaiting()
    {
        var taken = _waiting;
        _waiting = [];
        return taken;
    }

    async Task AfterWrite(Task write, List<Action> batch, Func<bool> written)
    {
        await write;
        Settle(batch, written());
    }

    // A write that failed leaves its waiting to the next snapshot, which holds all that this one held.
    void Settle(List<Action> batch, bool written)
    {
        var actions = batch.ToArray();
        batch.Clear();
        if (!written)
        {
            _waiting.InsertRange(0, actions);
            return;
        }

        foreach (var action in actions)
        {
            Log.Guard(static action => action(), action);
        }
    }

    // The new save is complete on disk before it takes the old one's name, so a crash leaves one or the other.
    bool Write(byte[] bytes)
    {
        if (Interlocked.Exchange(ref _isWriting, 1) == 1)
        {
            Log.Info("Writing in progress !!!! return state!!!");
            return false;
        }

        try
        {
            var draftPath = SavePath + ".new";
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            using (var draft = File.Create(draftPath))
            {
                draft.Write(bytes);
                draft.Flush(flushToDisk: true);
            }

            KeepUnreadableFile();
            File.Move(draftPath, SavePath, overwrite: true);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
        finally
        {
            Volatile.Write(ref _isWriting, 0);
        }
    }

    void KeepUnreadableFile()
    {
        if (_holdsUnreadableFile && File.Exists(SavePath))
        {
            var keptPath = Enumerable.InfiniteSequence(1, 1)
                .Select(number => $"{SavePath}.unreadable-{number}")
                .First(path => !File.Exists(path));
            File.Move(SavePath, keptPath);
            Log.Warning("[SaveSystem] The save that could not be read is kept as " + keptPath);
        }

        _holdsUnreadableFile = false;
    }
}

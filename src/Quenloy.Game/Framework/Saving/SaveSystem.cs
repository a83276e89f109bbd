using Quenloy.Framework.Saving.Format;

namespace Quenloy.Framework.Saving;

/// <summary>
/// Keeps the player's progress in "save.dat", and the save before it beside it, so that one damaged file costs at most
/// one snapshot. Snapshots are taken on the main thread; only the writing leaves it.
/// </summary>
public sealed class SaveSystem : ISaveSystem
{
    public const string FileName = "save.dat";
    public const string PreviousFileName = "save.previous.dat";

    // One failed write is soon followed by another attempt; only a run of them says that the disk will not take the save.
    const int FailuresBeforeNotice = 3;

    readonly List<ISaveable> _saveables = [];
    readonly GraphWriter _writer = new();
    SaveContainer _saveContainer = new();
    Task _write = Task.CompletedTask;

    // What waits for a snapshot not yet taken, and what waits for the one being written.
    List<Action> _waiting = [];
    List<Action> _inFlight = [];
    int _isWriting;
    int _failedWrites;

    // False while "save.dat" is a file that could not be read nor moved aside: it must not become the previous save.
    bool _keepsPrevious = true;

    public string SavePath { get; } = Path.Combine(Application.DataFolder, FileName);

    public string PreviousPath { get; } = Path.Combine(Application.DataFolder, PreviousFileName);

    public DateTime GetSaveTime() => _saveContainer.saveTime;

    /// <summary>
    /// Reads the save, or the previous one when the save is missing or cannot be read; false, and a fresh game, when
    /// neither can. A file that cannot be read is moved aside, so that no later write replaces it.
    /// </summary>
    public bool Load()
    {
        Log.Info("Try load saveContainer from path : " + SavePath);
        if (Read(SavePath, out _keepsPrevious) is { } saved)
        {
            _saveContainer = saved;
            return true;
        }

        if (Read(PreviousPath, out _) is { } previous)
        {
            Log.Warning($"[SaveSystem] {FileName} is missing or could not be read; the previous save, of {previous.saveTime:yyyy-MM-dd HH:mm:ss}, was loaded from {PreviousPath}.");
            _saveContainer = previous;
            return true;
        }

        _saveContainer = new SaveContainer();
        return false;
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
            (bool Written, string? Failure) outcome = default;
            _write = Application.RunInBackground(() => outcome = (Write(bytes, out var failure), failure));
            AfterWrite(_write, batch, () => outcome).Forget();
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
            Settle(batch, Write(bytes, out var failure), failure);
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
        File.Delete(SavePath);
        File.Delete(PreviousPath);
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

    static SaveContainer? Read(string path, out bool settled)
    {
        settled = true;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            Log.Info("File exist");
            var bytes = File.ReadAllBytes(path);
            Log.Info("Try parse file.");
            var root = GraphReader.Read<SaveContainer>(bytes, StoredTypeCatalog.Game);
            Log.Info($"Parse file complete. Status : {true}");
            Log.Info("Load saveContainer finish.");
            return root;
        }
        catch (Exception exception)
        {
            Log.Info("Deserialize fail : " + exception.Message);
            settled = DataFile.SetAside(path, exception.Message) is not null;
            return null;
        }
    }

    async Task AfterWrite(Task write, List<Action> batch, Func<(bool Written, string? Failure)> outcome)
    {
        await write;
        var (written, failure) = outcome();
        Settle(batch, written, failure);
    }

    // On the main thread, once a write has ended. A write that failed leaves its waiting to the next snapshot, which
    // holds all that this one held.
    void Settle(List<Action> batch, bool written, string? failure)
    {
        var actions = batch.ToArray();
        batch.Clear();
        if (!written)
        {
            _waiting.InsertRange(0, actions);
            if (failure is not null)
            {
                NoteFailure(failure);
            }

            return;
        }

        if (_failedWrites > 0)
        {
            Log.Info($"[SaveSystem] Saved again, after {_failedWrites} failed writes.");
            _failedWrites = 0;
        }

        // The disk that took the save will likely take the preferences, which a full disk may have left behind.
        Preferences.CatchUp();

        foreach (var action in actions)
        {
            Log.Guard(static action => action(), action);
        }
    }

    // The first failure of a run is an error; the rest would only bury it, so they are counted.
    void NoteFailure(string failure)
    {
        if (++_failedWrites == 1)
        {
            Log.Error(failure);
        }
        else if (_failedWrites == FailuresBeforeNotice)
        {
            SignalBus.Fire(new SavesFailingSignal());
        }
    }

    // The new save is complete on disk before it takes the old one's name, and the old one becomes the previous save.
    bool Write(byte[] bytes, out string? failure)
    {
        failure = null;
        if (Interlocked.Exchange(ref _isWriting, 1) == 1)
        {
            Log.Info("Writing in progress !!!! return state!!!");
            return false;
        }

        try
        {
            DataFile.WriteAtomically(SavePath, bytes, _keepsPrevious ? PreviousPath : null);
            _keepsPrevious = true;
            return true;
        }
        catch (Exception exception)
        {
            failure = exception.Message;
            return false;
        }
        finally
        {
            Volatile.Write(ref _isWriting, 0);
        }
    }
}

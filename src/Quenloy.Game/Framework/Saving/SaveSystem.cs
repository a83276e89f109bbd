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

    // Far more than the save of a long game holds (tens of kilobytes); anything larger at the save's name is no save.
    const long MaxBytes = 16 << 20;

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
    WriteRefusal _lastRefusal;

    // False while "save.dat" is a file that could not be read nor moved aside: it must not become the previous save.
    bool _keepsPrevious = true;

    public string SavePath { get; } = Path.Combine(Application.DataFolder, FileName);

    public string PreviousPath { get; } = Path.Combine(Application.DataFolder, PreviousFileName);

    /// <summary>Where a write puts the new save before it takes the save's name.</summary>
    public string DraftPath => SavePath + DataFile.DraftSuffix;

    public DateTime GetSaveTime() => _saveContainer.saveTime;

    /// <summary>
    /// Reads the save, or the previous one when the save is missing or cannot be read; false, and a fresh game, when
    /// neither can. A file that cannot be read is moved aside, so that no later write replaces it.
    /// </summary>
    public bool Load()
    {
        Log.Info("Try load saveContainer from path : " + SavePath);
        var saved = Read(SavePath, out _keepsPrevious);

        // Without a sound save, the draft must still be newer than the previous save, which may be the newer of the two.
        var previous = saved is null ? Read(PreviousPath, out _) : null;
        if (TakeDraft(saved, saved ?? previous) is { } draft)
        {
            _saveContainer = draft;
            return true;
        }

        if (saved is not null)
        {
            _saveContainer = saved;
            return true;
        }

        if (previous is not null)
        {
            Log.Warning($"[SaveSystem] {FileName} is missing or could not be read; the previous save, of {previous.saveTime:yyyy-MM-dd HH:mm:ss}, was loaded from {PreviousPath}.");
            _saveContainer = previous;
            return true;
        }

        _saveContainer = new SaveContainer();
        return false;
    }

    // A game ended after a write had flushed its draft, and before the draft took the save's name, leaves the newest
    // snapshot there: it is taken when it is whole and newer than the newest sound save, and the renames are finished. A
    // draft cut short by the ending is only a draft: the next write replaces it.
    SaveContainer? TakeDraft(SaveContainer? saved, SaveContainer? newest)
    {
        // Whatever else is at the draft's name is cleared, with its warning, by the next write.
        if (!DataFile.IsReadable(DraftPath))
        {
            return null;
        }

        SaveContainer? draft;
        try
        {
            draft = DataFile.ReadBytes(DraftPath, MaxBytes, setAside: false) is { } bytes
                ? GraphReader.Read<SaveContainer>(bytes, StoredTypeCatalog.Game)
                : null;
        }
        catch (Exception exception)
        {
            Log.Info($"[SaveSystem] The draft of an unfinished write is not a whole save ({exception.Message}); it is left to be replaced.");
            return null;
        }

        if (draft is null || (newest is not null && draft.saveTime <= newest.saveTime))
        {
            return null;
        }

        Log.Warning($"[SaveSystem] A write was ended before its draft, of {draft.saveTime:yyyy-MM-dd HH:mm:ss}, took the save's name; the draft was loaded.");
        try
        {
            if (saved is not null && _keepsPrevious)
            {
                File.Move(SavePath, PreviousPath, overwrite: true);
            }

            File.Move(DraftPath, SavePath, overwrite: !_keepsPrevious || saved is null);
            _keepsPrevious = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The snapshot is in memory; the next write puts it on the disk by the usual road.
            Log.Warning($"[SaveSystem] The draft could not take the save's name: {exception.Message}");
        }

        return draft;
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
            (bool Written, Exception? Failure) outcome = default;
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
        if (!DataFile.Exists(path))
        {
            return null;
        }

        try
        {
            Log.Info("File exist");
            if (DataFile.ReadBytes(path, MaxBytes) is not { } bytes)
            {
                settled = !DataFile.Exists(path);
                return null;
            }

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

    async Task AfterWrite(Task write, List<Action> batch, Func<(bool Written, Exception? Failure)> outcome)
    {
        await write;
        var (written, failure) = outcome();
        Settle(batch, written, failure);
    }

    // On the main thread, once a write has ended. A write that failed leaves its waiting to the next snapshot, which
    // holds all that this one held.
    void Settle(List<Action> batch, bool written, Exception? failure)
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
            if (_failedWrites >= FailuresBeforeNotice)
            {
                SignalBus.Fire(new SavesResumedSignal());
            }

            _failedWrites = 0;
        }

        // The disk that took the save will likely take the preferences, which a full disk may have left behind.
        Preferences.CatchUp();

        foreach (var action in actions)
        {
            Log.Guard(static action => action(), action);
        }
    }

    // The first failure of a run is an error; the rest would only bury it, so they are counted. The player hears of a
    // run of them, and again whenever its cause changes, since what she can do about it changes with it.
    void NoteFailure(Exception failure)
    {
        var refusal = DataFile.Classify(failure);
        if (++_failedWrites == 1)
        {
            Log.Error($"[SaveSystem] {FileName} could not be written: {failure.Message}");
        }

        if (_failedWrites == FailuresBeforeNotice || (_failedWrites > FailuresBeforeNotice && refusal != _lastRefusal))
        {
            SignalBus.Fire(new SavesFailingSignal { Refusal = refusal });
        }

        _lastRefusal = refusal;
    }

    // The new save is complete on disk before it takes the old one's name, and the old one becomes the previous save.
    bool Write(byte[] bytes, out Exception? failure)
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
            failure = exception;
            return false;
        }
        finally
        {
            Volatile.Write(ref _isWriting, 0);
        }
    }
}

namespace Quenloy.Framework.Saving;

/// <summary>Hands out the containers of the loaded save and writes new snapshots of the saveables.</summary>
public interface ISaveSystem : IGameManager
{
    /// <summary>Takes a snapshot and writes it in the background.</summary>
    /// <returns>False, and nothing taken, while an earlier write still runs: the caller asks again later.</returns>
    bool Save();

    /// <summary>Takes a snapshot and returns once it is on disk, for when the process may be about to end.</summary>
    void SaveAndWait();

    /// <summary>Runs on the main thread once a snapshot taken after this call is on disk.</summary>
    void WhenSaved(Action saved);

    /// <summary>Returns once no write is under way.</summary>
    void WaitForWrite();

    /// <summary>The first container of class <typeparamref name="T"/>, or with <paramref name="childs"/> also of a subclass.</summary>
    T? TryGetSave<T>(bool childs = false) where T : class;

    void AddSaveable(ISaveable? saveable);

    void RemoveSaveable(ISaveable saveable);

    void RemoveAllSaveables();

    void DeleteSaveAndQuit();
}

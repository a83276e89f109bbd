using Quenloy.Shop.Purchases;

namespace Quenloy.Startup;

/// <summary>Decides when the game is saved: at most once a frame, and always before it is put away.</summary>
public sealed class SaveManager : Component
{
    const float UpdateTime = 5f;

    GameManagerReference<ISaveSystem> _saveSystem;
    bool _needSave;
    bool _isSaved;

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        this.Subscribe<InAppPurchasedSignal>(RequestSave);
        StartRoutine(UpdateSave());
        this.Subscribe<SaveGameSignal>(Save);
        this.Subscribe<VelderWalletUpdate>(Save);
        this.Subscribe<DeleteSaveSignal>(_saveSystem.Required.DeleteSaveAndQuit);

        // Last in the world, it hears of a pause or a quit after everything that still has something to put in the save.
        SceneManager.SceneLoaded += _ => Object.BringToFront();
    }

    protected override void OnLateUpdate()
    {
        // A request made while the last snapshot is still being written stays until the write is over.
        if (_needSave)
        {
            _needSave = !_saveSystem.Required.Save();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            RequestSave();
            SaveBeforeLeaving();
        }
        else
        {
            _isSaved = false;
        }
    }

    protected override void OnQuit() => SaveBeforeLeaving();

    protected override void OnDestroy() => SaveBeforeLeaving();

    static void RequestSave() => SignalBus.Fire(new SaveGameSignal());

    static IEnumerator<Wait> UpdateSave()
    {
        while (true)
        {
            yield return Wait.Seconds(UpdateTime);
            RequestSave();
        }
    }

    void Save()
    {
        _needSave = true;
        _isSaved = false;
    }

    // There may never be another frame, so this save cannot be left to the end of one, nor to the background.
    void SaveBeforeLeaving()
    {
        if (!_isSaved)
        {
            _needSave = false;
            _isSaved = true;
            _saveSystem.Required.SaveAndWait();
        }
    }
}

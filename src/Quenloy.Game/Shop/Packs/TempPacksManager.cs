using Quenloy.MainScreen.Tutorial;
using Quenloy.Shop.Purchases;

namespace Quenloy.Shop.Packs;

/// <summary>Starts timed packs, counts them down in play, across pauses and between runs, and grants the ones that are bought.</summary>
public sealed class TempPacksManager : Component, IGameManager, ISaveable
{
    const string DebugPackId = "AchievementPack1";

    // Where an earlier version kept the pack whose purchase was under way, which is now a record of the ledger.
    const string OldAtTheTillKey = "RestorePackAtTheTill";

    // Replaced, never changed in place, so that a pack may end while the list is being walked.
    TempPack[] _activePacks = [];
    TempPackConfigs _configs = new();
    DateTime? _pauseDate;

    internal ReadOnlySpan<TempPack> ActivePacks => _activePacks;

    public void Initialize(TempPackConfigs tempPacksConfig, TempPacksSaveContainer? save)
    {
        _configs = tempPacksConfig;
        _activePacks = [];
        foreach (var pack in save?.packs ?? [])
        {
            // A pack that ran out meanwhile ends at the first fixed step, when there is someone to hear of it.
            pack.Initialize(SecondsSince(save!.saveTime));
            Run(pack);
        }

        TakeOverOldNote();
        this.Subscribe<PurchaseRestoredSignal>(signal => GrantWithoutWindow(signal.product.Id));
    }

    /// <summary>
    /// Gives the newest pack that the product buys when no pack window was there to: a purchase that the store handed
    /// back after a restart finds its pack here still, even one whose time has run out, until the first fixed step.
    /// </summary>
    public void GrantWithoutWindow(string productId)
    {
        var atTheTill = PackAtTheTill.Find();
        atTheTill?.Strike();
        if (Array.FindLast(_activePacks, pack => pack.PurchaseId == productId) is { } pack)
        {
            GetPackReward(pack.PackId);
        }
        else if (_configs.packs.Find(config => config.packId == atTheTill?.packId && config.purchaseId == productId) is { } config)
        {
            // It ran out at the till, and went, before the store's answer came; it is paid for all the same.
            config.rewards.ForEach(static reward => reward.GetReward());
        }
    }

    /// <summary>
    /// Keeps which pack is being bought, so that a purchase which the store hands back after a restart finds it even
    /// when it has run out and gone meanwhile. Null when the purchase has ended.
    /// </summary>
    public void NoteAtTheTill(string? packId)
    {
        if (packId is null)
        {
            PackAtTheTill.Find()?.Strike();
        }
        else
        {
            new PackAtTheTill { packId = packId }.Keep();
        }
    }

    /// <summary>Starts a configured pack and opens its window; false when it is unknown or already running.</summary>
    public bool ActivatePack(string id)
    {
        if (Find(id) is not null || _configs.packs.Find(candidate => candidate.packId == id) is not { } config)
        {
            return false;
        }

        var lifetime = config.activityTimeSeconds;
        var pack = new TempPack(config.packId, config.purchaseId, config.windowType, lifetime, config.rewards, lifetime);
        Run(pack);
        Windows.Open(pack.WindowType, pack.ToInfo());
        return true;
    }

    /// <summary>The running pack itself, for a view that reads its time every frame and would not want a copy.</summary>
    internal TempPack? Find(string packId)
    {
        foreach (var pack in _activePacks)
        {
            if (pack.PackId == packId)
            {
                return pack;
            }
        }

        return null;
    }

    public TempPackInfo? GetPackInfo(string packId) => GetPackInfo(Find(packId));

    public TempPackInfo? GetPackInfo(TempPack? pack) => pack?.ToInfo();

    /// <summary>The running pack that started last among those whose id begins like this.</summary>
    public TempPack? FindNewest(string idPrefix)
    {
        for (var i = _activePacks.Length - 1; i >= 0; i--)
        {
            if (_activePacks[i].PackId.StartsWith(idPrefix, StringComparison.Ordinal))
            {
                return _activePacks[i];
            }
        }

        return null;
    }

    /// <summary>The running packs, oldest first.</summary>
    public List<TempPackInfo> GetAllPacksInfo() => [.. _activePacks.Select(pack => pack.ToInfo())];

    /// <summary>Grants a running pack's rewards and ends it.</summary>
    public void GetPackReward(string packId)
    {
        Find(packId)?.Rewards.ForEach(reward => reward.GetReward());
        DenyPack(packId);
    }

    /// <summary>Ends a running pack without its rewards.</summary>
    public void DenyPack(string packId)
    {
        if (Find(packId) is { } pack)
        {
            Announce(pack);
            Remove(pack);
        }
    }

    public void DenyAllPacks()
    {
        Array.ForEach(_activePacks, Announce);
        _activePacks = [];
    }

    // The timers stand still during a pause, so a save made then is dated from the pause's start.
    public object GetSaveContainer() =>
        new TempPacksSaveContainer { saveTime = _pauseDate ?? Clock.Now, packs = [.. _activePacks.Select(pack => pack.Clone())] };

    protected override void OnFixedUpdate() => Tick(Time.FixedStep);

    // A developer's keys, which only a debug build listens to.
    protected override void OnUpdate()
    {
        if (!Application.IsDebugBuild)
        {
            return;
        }

        if (ShortcutKeys.WasPressed(Key.A))
        {
            ActivatePack(DebugPackId);
        }

        if (ShortcutKeys.WasPressed(Key.S))
        {
            DenyPack(DebugPackId);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            _pauseDate = Clock.Now;
        }
        else if (_pauseDate is { } start)
        {
            _pauseDate = null;
            Tick(SecondsSince(start));
        }
    }

    // A save of an earlier version may hold a purchase under way as a plain note.
    static void TakeOverOldNote()
    {
        var storage = ManagersHolder.Require<DataStorage>();
        if (storage.TryGetData<string>(OldAtTheTillKey, out var packId))
        {
            new PackAtTheTill { packId = packId }.Keep();
        }

        // One of another shape names no pack.
        storage.Remove(OldAtTheTillKey);
    }

    static float SecondsSince(DateTime moment) => (float)(Clock.Now - moment).TotalSeconds;

    static void Announce(TempPack pack) => SignalBus.Fire(new TempPackExpiredSignal { Info = pack.ToInfo() });

    void Run(TempPack pack)
    {
        pack.OnExpired += OnPackExpired;
        _activePacks = [.. _activePacks, pack];
    }

    void Remove(TempPack pack) => _activePacks = Array.FindAll(_activePacks, other => other != pack);

    void Tick(float seconds)
    {
        foreach (var pack in _activePacks)
        {
            pack.Tick(seconds);
        }
    }

    void OnPackExpired(TempPack pack)
    {
        Remove(pack);
        Announce(pack);
    }
}

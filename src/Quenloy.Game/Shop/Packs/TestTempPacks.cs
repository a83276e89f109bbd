using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Shop.Packs;

/// <summary>Keys for trying packs out: Shift with 1, 2 or 3 starts one, 1 and A log the time left, and D ends them all.</summary>
/// <remarks>A developer's tool: only a debug build listens to them, since D would take from a player the packs she has.</remarks>
public sealed class TestTempPacks : Component
{
    const string Rule = "------------------------------------";

    static readonly (Key Key, string Id)[] Packs = [(Key.D1, "AchievementPack"), (Key.D2, "pack_1"), (Key.D3, "pack_2")];

    GameManagerReference<TempPacksManager> _packs;

    protected override void OnUpdate()
    {
        if (!Application.IsDebugBuild || _packs.Value is not { } packs || TryActivate(packs))
        {
            return;
        }

        if (ShortcutKeys.WasPressed(Key.D1))
        {
            foreach (var (_, id) in Packs)
            {
                LogTimeLeft(id, packs.GetPackInfo(id));
            }
        }

        if (ShortcutKeys.WasPressed(Key.A))
        {
            Log.Info(Rule);
            packs.GetAllPacksInfo().ForEach(static pack => LogTimeLeft(pack.PackId, pack));
            Log.Info(Rule);
        }

        if (ShortcutKeys.WasPressed(Key.D))
        {
            packs.DenyAllPacks();
        }
    }

    static bool TryActivate(TempPacksManager packs)
    {
        foreach (var (key, id) in Packs)
        {
            if (ShortcutKeys.IsHeld(Key.LeftShift) && ShortcutKeys.WasPressed(key))
            {
                Log.Info(packs.ActivatePack(id) ? $"Pack [{id}] successfully activated!" : $"Pack [{id}] already exists or not in config!");
                return true;
            }
        }

        return false;
    }

    static void LogTimeLeft(string id, TempPackInfo? pack) =>
        Log.Info(pack is null ? $"Pack [{id}] is not running" : $"Pack [{id}]{pack.TimeLeft}");
}

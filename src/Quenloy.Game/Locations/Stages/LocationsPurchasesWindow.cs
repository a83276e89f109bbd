/*
 * Fills the window with one row per girl of the current room and turns a press on a row's button
 * into a signal. OnInit starts an asynchronous fill that it does not wait for, so the rows appear
 * one by one as each rig loads. A press runs Upgrade, which sends the signal, sets
 * _isStagePurchased and closes the window. OnClose then reads that flag to decide whether the HUD
 * stays hidden. The purchase itself is left to whatever handles the signal.
 */
using Quenloy.Locations.Dressing;

namespace Quenloy.Locations.Stages;

/// <summary>Lists the members of the room with the next stage of each, and asks for one to be bought. Argument: the list of members.</summary>
public sealed class LocationsPurchasesWindow : AnimatedWindow
{
    public required TextAsset locationStagesConfig;
    public required SceneObject purchasesItemsHolder;
    public required Template<LocationPurchasesItemView> locationPurchasesItemViewPrefab;
    public AudioClip? buyClip;

    GameManagerReference<LocationPurchasesManager> _purchases;
    GameManagerReference<LocationsController> _locations;
    bool _isStagePurchased;

    int CurrentLocation => _locations.Required.CurrentLocationIndex;

    protected override void OnInit(WindowArgs args)
    {
        if (args.TryGet<List<GirlView>>(0, out var girlViews))
        {
            InitializeStages(girlViews).Forget();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();

        // The HUD stays away while the bought stage plays; the gift overlay or the next window brings it back.
        if (_isStagePurchased)
        {
            SignalBus.Fire(new HideMainUISignal(true));
        }
    }

    async Task InitializeStages(List<GirlView> girlViews)
    {
        var looks = DocumentJson.Parse<LocationStageViewsConfig>(locationStagesConfig.Text)!.stages;
        var purchases = _purchases.Required;
        foreach (var (index, girl) in purchases.GetGirls(CurrentLocation).Index())
        {
            // First throws when no view has this id, so the list passed as the argument must cover
            // each girl configured for the room.
            var view = girlViews.First(candidate => candidate.id == girl.id);
            var rig = await ResourceLoadTask<RigData>.LoadAsync(view.dialogAnimation);
            // The window can start closing while the rig loads, so the fill stops here rather than
            // add rows to it.
            if (IsClosing)
            {
                return;
            }

            var row = locationPurchasesItemViewPrefab.Instantiate(purchasesItemsHolder);
            row.button.Named($"BuyStage{index + 1}");
            if (index == 0)
            {
                row.SetBehaviours();
            }

            var next = purchases.GetNextStage(CurrentLocation, girl.id);
            row.Initialize(
                girl.stages,
                purchases.GetCurrentStageIndex(CurrentLocation, girl.id),
                purchases.GetPrice(CurrentLocation, girl.id).ToReadableString(),
                next is { } kind ? looks.GetValueOrDefault(kind) : null,
                Localization.Translate(view.name),
                rig,
                EverydaySkins(girl.id));
            // The handler keeps the stage found when the row was built, which is enough because
            // one purchase closes the window.
            row.onButtonClicked += () => Upgrade(girl.id, next);
        }
    }

    IEnumerable<string> EverydaySkins(int girlId) =>
        _locations.Required.ClothesGirlsConfig.Of(girlId)?.DefaultSkins() ?? [];

    void Upgrade(int girlId, StageType? type)
    {
        // A further press while the window is closing would send a second upgrade.
        if (_isStagePurchased)
        {
            return;
        }

        if (type == StageType.Gift)
        {
            Sounds.Play(buyClip);
        }

        SignalBus.Fire(new UpgradeLocationStagesSignal { locationId = CurrentLocation, girlId = girlId });
        // Must be set before Close, because OnClose reads it.
        _isStagePurchased = true;
        Close();
    }
}

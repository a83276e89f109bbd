using Quenloy.Locations.Chat;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Gifts;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Locations.Room;

/// <summary>One room: shows its progress, plays and records each bought stage, and notices when nothing is left to do.</summary>
public sealed class LocationProgressView : Component
{
    public required Gifts[] gifts;
    public required GiftRewardView giftRewardView;

    /// <summary>Dims the room behind a member who is being dressed. It is a sibling of the members.</summary>
    public required SceneObject fader;

    public AudioClip? photoRewardSound;

    GameManagerReference<PhotoManager> _photos;
    GameManagerReference<TutorialController> _tutorial;
    LocationProgress _progress = new();
    List<ClothesItemsListConfig> _girlClothesList = [];
    SceneObject[] _depthOrder = [];

    /// <summary>A girl who has been called to the middle of the room alone, and the place she came from.</summary>
    (LocationGirlView Girl, Vector2 Home)? _onStage;
    Progress? _girlInDialog;
    bool _isDialogOffered;

    public List<LocationGirlView> Girls => [.. gifts.Select(slot => slot.girl)];

    public LocationGirlView? GetGirl(int girlId) => SlotOf(girlId)?.girl;

    public List<int> GetGirlsIdList() => [.. gifts.Select(slot => slot.girlId)];

    public ClothesItemsListConfig? GetClothes(int girlId) => _girlClothesList.Find(clothes => clothes.girlId == girlId);

    /// <summary>Binds the room to its live record. From here on it records stages, even while its screen is switched off.</summary>
    public void Initialize(LocationProgress progress, List<ClothesItemsListConfig> clothes)
    {
        _progress = progress;
        _girlClothesList = clothes;
        _depthOrder = [.. fader.Parent!.Children];
        _girlInDialog = OwedDialog.Find() is { } owed ? _progress.Of(owed.girlId) : null;
        Array.ForEach(gifts, Bind);

        this.Subscribe<LocationStagePurchasedSignal>(OnLocationStagePurchased);
        this.Subscribe<DialogFinishedSignal>(OnDialogFinished);
        this.Subscribe<ShowGirlSkinSignal>(ShowGirlSkin);
        this.Subscribe<LocationGirlSelectedSignal>(SetGirlSelected);
        this.Subscribe<UpdateClothesSignal>(UpdateClothes);
        this.Subscribe<ShowGirlViewSignal>(ShowGirlView);
        this.Subscribe<UIContainerSwitchSignal>(OfferOwedDialog);
        if (Object.ActiveInHierarchy)
        {
            OfferOwedDialog();
        }

        // The last run ended during the room's last stage. Left until the room is next shown, the celebration could
        // break into a dressing prize and take the room away from under it.
        if (Array.TrueForAll(gifts, slot => slot.IsComplete))
        {
            CheckLocationProgressCompletion();
        }
    }

    /// <summary>Reports every complete member, and completes the room when that is all of them.</summary>
    public void CheckLocationProgressCompletion()
    {
        if (_progress.isCompleted)
        {
            return;
        }

        var complete = Array.FindAll(gifts, slot => slot.IsComplete);
        foreach (var slot in complete)
        {
            SignalBus.Fire(new GirlProgressCompletedSignal { id = slot.girlId });
        }

        if (complete.Length == gifts.Length)
        {
            _progress.isCompleted = true;
            Windows.Open(WindowsList.LocationCompletedWindow);
        }
    }

    /// <summary>Gives her a won piece of clothing, which she puts on at once.</summary>
    public void ApplyGirlSkin(int girlId, ClothesItemType type) =>
        ChangeClothes(girlId, type, static state => state.isAvailable = state.isDressed = true);

    protected override void OnStart() => CheckLocationProgressCompletion();

    Gifts? SlotOf(int girlId) => Array.Find(gifts, slot => slot.girlId == girlId);

    void Bind(Gifts slot)
    {
        slot.girl.onLongPressClicked += () => SignalBus.Fire(new ActivateDressingPanelSignal { girlId = slot.girlId });

        var record = _progress.Of(slot.girlId);
        foreach (var (number, gift) in slot.items.Index())
        {
            gift.Object.Active = number < record?.currentGiftId;
        }

        if (record is null)
        {
            return;
        }

        // A member whose conversation was cut short keeps the mood she had before it until it has been played to the end.
        slot.girl.SetAnimation(record.currentDialogId - (record == _girlInDialog ? 2 : 1));
        if (GetClothes(slot.girlId) is { } clothes)
        {
            AddMissingClothes(record.clothesStates, clothes.items);
            slot.girl.UpdateSkins(record.clothesStates, clothes.items);
        }
    }

    // A record saved before an update may know fewer clothes slots than the game has now.
    static void AddMissingClothes(List<GirlClothesItem> states, List<ClothesItemConfig> items)
    {
        if (states.Count >= items.Count)
        {
            return;
        }

        foreach (var item in items.Where(item => states.StateOf(item.type) is null))
        {
            states.Add(new GirlClothesItem { type = item.type });
        }
    }

    void OnLocationStagePurchased(LocationStagePurchasedSignal? purchase)
    {
        if (purchase is null)
        {
            return;
        }

        if (_progress.Of(purchase.girlId) is not { } girl)
        {
            Log.Error($"[OnLocationStagePurchased] id = {purchase.girlId} NOT FOUND");
            return;
        }

        switch (purchase.stage)
        {
            case StageType.Gift:
                OnGiftPurchased(girl, purchase.silent);
                break;
            case StageType.Dialog:
                OnDialogPurchased(girl, purchase.silent);
                break;
            default:
                Log.Warning($"[OnLocationStagePurchased] Add stageType = {purchase.stage} to SWITCH statement");
                break;
        }

        var played = girl.currentGiftId + girl.currentDialogId;
        SignalBus.Fire(new GirlProgressSignal { GirlId = girl.girlId, GirlProgress = played, StageType = purchase.stage });
    }

    void OnGiftPurchased(Progress girl, bool silent)
    {
        var isFlying = !silent && ShowGift(girl.girlId, girl.currentGiftId);
        girl.currentGiftId++;
        if (!isFlying)
        {
            CheckLocationProgressCompletion();
        }
    }

    bool ShowGift(int girlId, int giftId)
    {
        if (SlotOf(girlId) is not { } slot)
        {
            Log.Error($"[OnGiftPurchased] girl ID = {girlId} NOT FOUND");
            return false;
        }

        if (slot.items.ElementAtOrDefault(giftId) is not { } gift)
        {
            Log.Error($"[OnGiftPurchased] gift ID = {giftId} is OUT OF RANGE in gift.items({slot.items.Length})");
            return false;
        }

        giftRewardView.Show(gift.Sprite, gift, gift.Object.WorldRect.Size, () =>
        {
            StartPhotoAnimation(slot, giftId);
            gift.Object.Active = true;
            CheckLocationProgressCompletion();
        });
        return true;
    }

    void StartPhotoAnimation(Gifts slot, int giftId)
    {
        if (_photos.Value?.GetChatConfig(slot.girlId) is null)
        {
            SignalBus.Fire(new GiftAnimationComplete());
            return;
        }

        SignalBus.Fire(new PhotoAnimationStarted());
        SignalBus.Fire(new GiftGivenSignal { girlId = slot.girlId, giftId = giftId });
        Sounds.Play(photoRewardSound);

        // The photo may outlive the room, so its callback holds nothing of it.
        giftRewardView.ShowPhotoAnimation(slot.girl, static () => SignalBus.Fire(new GiftAnimationComplete()));
    }

    void OnDialogPurchased(Progress girl, bool silent)
    {
        if (!silent)
        {
            // In the frame in which the money is taken, so that a game that ends in the conversation still owes the rest of it.
            OwedDialog.Begin(girl.girlId, girl.currentDialogId);
            _girlInDialog = girl;
            _isDialogOffered = true;
            SignalBus.Fire(new DialogPurchasedSignal { girlId = girl.girlId, dialogId = girl.currentDialogId });
        }

        girl.currentDialogId++;
    }

    // The rest of a conversation that a game ended, or that the player left, is offered when the room is next visited; the
    // tutorial, which picks up after the conversation, is let finish first.
    void OfferOwedDialog(UIContainerSwitchSignal? arrival = null)
    {
        if (arrival is { isSwitched: false } or { currentContainer: not ContainerType.Location }
            || _isDialogOffered
            || _tutorial.Value is { TutorialCompleted: false }
            || _girlInDialog is not { } girl
            || OwedDialog.Find() is not { } owed
            || owed.girlId != girl.girlId)
        {
            return;
        }

        _isDialogOffered = true;
        SignalBus.Fire(new DialogPurchasedSignal { girlId = owed.girlId, dialogId = owed.dialogId });
    }

    void OnDialogFinished()
    {
        _isDialogOffered = false;
        if (_girlInDialog is not { } girl || OwedDialog.Find()?.girlId == girl.girlId)
        {
            return;
        }

        Log.Info("[OnDialogFinished]");
        _girlInDialog = null;
        UpdateGirlAnimation(girl.girlId, girl.currentDialogId);
        CheckLocationProgressCompletion();
    }

    void UpdateGirlAnimation(int girlId, int dialogId)
    {
        Log.Info("[OnGirlStateUpdated]");
        if (GetGirl(girlId) is not { } girl)
        {
            return;
        }

        girl.ShowParticles();
        girl.SetAnimation(dialogId - 1);
        if (girl.IsDialogProgressCompleted)
        {
            SignalBus.Fire(new DialogsProgressCompletedSignal(girlId));
        }
    }

    void ShowGirlSkin(ShowGirlSkinSignal won)
    {
        if (won.requiresSave)
        {
            ApplyGirlSkin(won.girlId, won.itemType);
        }
    }

    void UpdateClothes(UpdateClothesSignal toggled) =>
        ChangeClothes(toggled.girlId, toggled.itemType, static state => state.isDressed = !state.isDressed);

    void ChangeClothes(int girlId, ClothesItemType type, Action<GirlClothesItem> change)
    {
        if (GetGirl(girlId) is not { } girl || _progress.Of(girlId) is not { } record)
        {
            return;
        }

        if (record.clothesStates.StateOf(type) is { } state)
        {
            change(state);
        }

        if (GetClothes(girlId) is { } clothes)
        {
            girl.UpdateSkins(record.clothesStates, clothes.items);
        }
    }

    void SetGirlSelected(LocationGirlSelectedSignal selection)
    {
        fader.Active = selection.isSelected;
        var standsAlone = selection.isSelected && selection.hideInactiveGirls;
        foreach (var slot in gifts)
        {
            slot.girl.Object.Active = !standsAlone || slot.girlId == selection.girlId;
        }

        // Undoes the last selection, which took a member out of her place among the furniture.
        Array.ForEach(_depthOrder, static thing => thing.BringToFront());
        if (selection.isSelected)
        {
            fader.BringToFront();
            GetGirl(selection.girlId)?.Object.BringToFront();
        }

        StageAlone(standsAlone ? GetGirl(selection.girlId) : null);
    }

    /// <summary>
    /// Brings a girl who stands alone to the middle of the room, where the one in the middle stands, so that what
    /// happens to her happens in the centre of the screen; and takes back whoever stood there before.
    /// </summary>
    void StageAlone(LocationGirlView? girl)
    {
        const float StepSeconds = 0.35f;
        if (_onStage is var (standing, home) && standing != girl)
        {
            standing.TweenPosition(home, StepSeconds).Eased(Ease.InOutQuad);
            _onStage = null;
        }

        if (girl is null || _onStage is not null || gifts.Length == 0)
        {
            return;
        }

        var middle = gifts[gifts.Length / 2].girl.Object;
        var floor = middle.Position.Y - (middle.Size.Y * middle.Scale.Y / 2);
        var centre = new Vector2(middle.Position.X, floor + (girl.Object.Size.Y * girl.Object.Scale.Y / 2));
        _onStage = (girl, girl.Object.Position);
        girl.TweenPosition(centre, StepSeconds).Eased(Ease.InOutQuad);
    }

    void ShowGirlView(ShowGirlViewSignal signal) => Array.ForEach(gifts, slot => slot.girl.Object.Active = signal.isVisible);

    /// <summary>One member's place in the room, and her gifts in the order in which she gets them.</summary>
    public sealed class Gifts
    {
        public required int girlId;
        public required LocationGirlView girl;
        public required Image[] items;

        public bool IsComplete => items.All(gift => gift.Object.Active) && girl.IsDialogProgressCompleted;
    }
}

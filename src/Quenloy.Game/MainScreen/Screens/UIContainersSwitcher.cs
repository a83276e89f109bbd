/*
 * Moves the camera along X to the requested screen. Swipes, SwitchUIContainerSignal and tutorial
 * events all lead to MoveTo, which checks the request, activates the target, records it as
 * CurrentContainer and starts a sequence; when that completes, the screen left behind is switched
 * off. UIContainerSwitchSignal goes out with isSwitched false as a move begins and true when it
 * completes. The _blocker and _slotAnimation flags hold back swipes only, so signals and tutorial
 * events still move the camera while they are set.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.Slot;

namespace Quenloy.MainScreen.Screens;

/// <summary>Slides the camera between the screens that stand side by side, on a swipe or on command.</summary>
public sealed class UIContainersSwitcher : Component
{
    public required IReadOnlyList<Container> uiContainers;
    public required ContainerType startContainer;
    public float moveDuration = 0.45f;
    public float moveDelay;
    public Easing moveEase = Ease.InOutCubic;
    public AudioClip? switchSound;
    public Action? onAnimationComplete;
    public LocationBlock? locationBlock;

    Sequence? _sequence;
    bool _blocker;
    bool _skipAnimation;
    bool _slotAnimation;

    /// <summary>The screen that is shown, or that the camera is on its way to.</summary>
    public ContainerType CurrentContainer { get; private set; }

    /// <summary>The camera is on its way to <see cref="CurrentContainer"/>, and what the screens hold is moving.</summary>
    public bool IsMoving => _sequence is { IsActive: true };

    public void SwitchContainer(int displacement) => MoveTo(CurrentContainer + displacement, moveDuration, moveDelay);

    public void MoveTo(ContainerType type, float duration, float delay)
    {
        // Without a locationBlock the comparison is null == false, which does not hold, so no
        // location is refused. A refused or repeated request returns before any state has changed.
        if (type == CurrentContainer || locationBlock?.IsLocationAvailable(type) == false)
        {
            return;
        }

        if (RootOf(type) is not { } target)
        {
            Log.Warning($"Container type {type} NOT FOUND");
            return;
        }

        target.Active = true;
        // Looked up before CurrentContainer changes; otherwise the completion callback would
        // switch off the screen just reached.
        var left = RootOf(CurrentContainer);
        CurrentContainer = type;
        if (duration > 0)
        {
            Sounds.Play(switchSound);
        }

        // Two running sequences would both write the camera's X.
        _sequence?.Kill();
        SignalBus.Fire(new UIContainerSwitchSignal { currentContainer = type, isSwitched = false });
        _sequence = AnimateMove(target, duration, delay).OnComplete(() =>
        {
            left?.Active = false;
            SignalBus.Fire(new UIContainerSwitchSignal { currentContainer = CurrentContainer, isSwitched = true });
            onAnimationComplete?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        MoveTo(startContainer, 0, 0);
        // Needed even after MoveTo, which returns at once if startContainer equals the enum's zero
        // value that CurrentContainer begins with.
        foreach (var (type, container) in uiContainers)
        {
            container.Active = type == startContainer;
        }

        this.Subscribe<BlockUIContainerSwitcherSignal>(OnSwitcherBlocked);
        this.Subscribe<SwitchUIContainerSignal>(OnSwitchUIContainer);
        this.Subscribe<SwipeSignal>(OnSwipeDetected);
        this.Subscribe<SkipLocationsAnimationSignal>(OnSkipAnimationChanged);
        this.Subscribe<SlotAnimationStateSignal>(OnSlotAnimationState);
        this.Subscribe<TutorialEventFiredSignal>(OnTutorialEvent);
    }

    SceneObject? RootOf(ContainerType type) => uiContainers.FirstOrDefault(screen => screen.type == type)?.container;

    Sequence AnimateMove(SceneObject target, float duration, float delay)
    {
        var camera = Camera.Main;
        // Starts from where the camera is now, so a move that replaces another goes on from there
        // without a jump. _skipAnimation cuts the duration to 0, but the delay still applies.
        var move = Tween.Number(Object, camera.Position.X, target.WorldPosition.X, _skipAnimation ? 0 : duration, PlaceCamera);
        return new Sequence(this).Append(move.Delayed(delay).Eased(moveEase));

        void PlaceCamera(float x) => camera.Position = camera.Position with { X = x };
    }

    void OnSwipeDetected(SwipeSignal? signal)
    {
        if (signal is null)
        {
            Log.Warning("[OnSwipeDetected] SwipeSignal signal is NULL");
        }
        else if (!_blocker && !_slotAnimation && signal.value is Direction.Left or Direction.Right)
        {
            // Neighbouring screens are one apart in ContainerType: from value 2, a right swipe
            // asks for 3 and a left one for 1. A value without a screen has no root in MoveTo, so
            // nothing moves.
            SwitchContainer(signal.value == Direction.Right ? 1 : -1);
        }
    }

    void OnSwitchUIContainer(SwitchUIContainerSignal? signal)
    {
        if (signal is null)
        {
            Log.Warning("[OnSwitchUIContainer] SwitchUIContainerSignal signal is NULL");
            return;
        }

        // A duration of 0 also keeps switchSound silent, since MoveTo plays it only above zero.
        MoveTo(signal.container, signal.immediately ? 0 : moveDuration, signal.immediately ? 0 : moveDelay);
    }

    void OnSwitcherBlocked(BlockUIContainerSwitcherSignal signal) => _blocker = signal.Blocked;

    void OnSkipAnimationChanged(SkipLocationsAnimationSignal signal) => _skipAnimation = signal.Skip;

    void OnSlotAnimationState(SlotAnimationStateSignal signal) => _slotAnimation = signal.Playing;

    void OnTutorialEvent(TutorialEventFiredSignal signal)
    {
        if (signal.TutorialEvent.Options.Find<ForceSwitchLocation>() is { } forced)
        {
            MoveTo(forced.Type, 0, 0);
        }
    }

    /// <summary>A screen and the root of its objects.</summary>
    public sealed record Container(ContainerType type, SceneObject container);
}

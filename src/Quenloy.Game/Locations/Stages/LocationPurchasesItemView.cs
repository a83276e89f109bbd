/*
 * Shows one member's row from values handed to it, and passes a press on through onButtonClicked
 * without buying anything itself. Initialize chooses between two states: a next stage with its
 * price, button and badge, or the completed label.
 */
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Locations.Stages;

/// <summary>One member's row in the purchases window: her portrait, her stages, and the button that buys the next.</summary>
public sealed class LocationPurchasesItemView : Component
{
    /// <summary>
    /// These are positions in stageStatusViewPrefabs, which must hold its three templates in this
    /// order.
    /// </summary>
    const int FirstStageBadge = 0;
    const int MiddleStageBadge = 1;
    const int LastStageBadge = 2;

    public required Button button;
    public required Label buttonText;
    public required Label priceText;
    public required SceneObject completedLabel;
    public required RigView girlAnimation;
    public required Label girlName;
    public required ProgressView progress;
    public required SceneObject stageStatusHolder;

    /// <summary>The badges of a member's first stage, of a middle one and of her last.</summary>
    public required Template<StageStatusView>[] stageStatusViewPrefabs;

    public required SpriteAtlas progressAtlas;
    public required TutorialComponentGroup tutorialGroup;

    public event Action? onButtonClicked;

    public void Initialize(
        StageType[] stages, int stageIndex, string price, StageView? stageView, string name, RigData? rig, IEnumerable<string> skins)
    {
        girlName.Text = name;
        if (rig is not null)
        {
            ShowPortrait(rig, skins);
        }

        progress.Initialize(stages, stageIndex);
        // An index equal to the stage count means that all are bought: with 3 stages, index 3
        // gives null. A missing stageView leads to the same completed state.
        var next = stageIndex < stages.Length ? stageView : null;
        completedLabel.Active = next is null;
        button.Object.Active = next is not null;
        progress.EnableHandler(next is not null);
        if (next is not null)
        {
            priceText.Text = price;
            buttonText.Text = Localization.Translate(next.button.text);
            SetStageStatus(stageIndex, stages.Length, next.status);
        }
    }

    /// <summary>
    /// Adds a new badge to the holder and leaves any earlier one in place.
    /// </summary>
    public void SetStageStatus(int stageIndex, int stageCount, ItemView itemView)
    {
        var status = stageStatusViewPrefabs[BadgeOf(stageIndex, stageCount)].Instantiate(stageStatusHolder);
        status.Initialize(Localization.Translate(itemView.text), progressAtlas.GetSprite(itemView.icon));
    }

    /// <summary>Lets the tutorial point at this row.</summary>
    public void SetBehaviours() => tutorialGroup.EnableItems();

    protected override void OnCreate() => button.Clicked += OnButtonClicked;

    /// <summary>
    /// The cases are tried in order, so a member's only stage gets the first badge, not the last.
    /// With 4 stages, index 0 is first, 1 and 2 are middle and 3 is last.
    /// </summary>
    static int BadgeOf(int stageIndex, int stageCount) => stageIndex switch
    {
        0 => FirstStageBadge,
        _ when stageIndex == stageCount - 1 => LastStageBadge,
        _ => MiddleStageBadge,
    };

    void ShowPortrait(RigData rig, IEnumerable<string> skins)
    {
        girlAnimation.Data = rig;
        // A time scale of zero holds the portrait still in the pose of the rig's first animation.
        // The rig must have at least one, and is set beforehand because the state plays from it.
        girlAnimation.State.TimeScale = 0;
        girlAnimation.State.Play(0, rig.Animations[0], loop: false);
        girlAnimation.Wearing(skins);
    }

    void OnButtonClicked()
    {
        // Disabled before the event is raised, so that a second click cannot ask for another
        // purchase meanwhile. Nothing in this class enables it again.
        button.Interactable = false;
        onButtonClicked?.Invoke();
    }
}

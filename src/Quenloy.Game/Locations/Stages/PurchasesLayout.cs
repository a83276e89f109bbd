/*
 * Builds the purchases window in code: a popup around a fixed-height list, and a factory that
 * makes one row at a time. Build hands Row to the window as a template, and the window
 * instantiates it once per girl and fills in the texts, rig and stages. The progress bar depends
 * on geometry shared with ProgressView, which sets the slider's range and the anchors of the tick
 * strip, while this code supplies the sizes and offsets that make each step land on an icon.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Locations.Stages;

/// <summary>The purchases window and its rows.</summary>
public static class PurchasesLayout
{
    /// <summary>
    /// The list is sized for this many rows: 3 * (340 + 18) - 18 = 1056 units high. A room with
    /// more girls needs a larger number here.
    /// </summary>
    const int Rows = 3;
    const float RowWidth = 860;
    const float RowHeight = 340;
    const float RowGap = 18;

    // The column to the right of the portrait.
    const float DetailsX = 125;
    /// <summary>
    /// Centred on 125, the column spans -155 to 405. The portrait, 230 wide and centred on -295,
    /// ends at -180, which leaves a gap of 25.
    /// </summary>
    const float DetailsWidth = 560;

    /// <summary>
    /// The number of stages the bar's geometry is made for. The pitch is 560 / 7 = 80, and the
    /// slider's travel of 480 is divided by the stage count less one, so 480 / 6 = 80 as well. With
    /// five stages a step would be 120 while the icons stayed 80 apart.
    /// </summary>
    const int StagesOnBar = 7;
    const float StagePitch = DetailsWidth / StagesOnBar;
    const float StageIcon = 60;

    public static SceneObject Build()
    {
        // Sized beforehand, since the rows arrive one by one.
        var height = (Rows * (RowHeight + RowGap)) - RowGap;
        var list = new StackLayout { Spacing = RowGap, ChildAlignment = Anchor.Top }.Sized(RowWidth, height);
        var window = new LocationsPurchasesWindow
        {
            locationStagesConfig = Resources.Load<TextAsset>("config/StageViews")!,
            purchasesItemsHolder = list,
            locationPurchasesItemViewPrefab = new(Row),
            buyClip = AudioClip.Load("purchase"),
        };
        return Kit.Popup(window, "Stages/Title", list);
    }

    /// <summary>
    /// Makes a new row with empty texts on each call. The parts are passed to the view as
    /// references and also placed in the tree, so a new part usually has to be added in both
    /// places.
    /// </summary>
    static LocationPurchasesItemView Row()
    {
        var action = Kit.Heading(null, TypeSize.Number, 200).At(-155, 0);
        var price = Kit.Amount("icons/money", size: 44).At(110, 0);
        action.OutlineColor = price.Label.OutlineColor = Palette.DarkGreen;
        var name = Kit.Text(null, TypeSize.Heading, 250).At(DetailsX - 150, 112);
        name.Weight = FontWeight.ExtraBold;
        name.Alignment = Anchor.Left;

        var row = new LocationPurchasesItemView
        {
            button = Kit.Button("BuyStage", ButtonStyle.Confirm, DetailsWidth, 124, action, price).At(DetailsX, -86),
            buttonText = action,
            priceText = price.Label,
            completedLabel = Completed().At(DetailsX, -84),
            girlAnimation = new RigView().Scaled(0.62f).At(0, -520),
            girlName = name,
            progress = StageBar().At(DetailsX, 26),
            stageStatusHolder = new SceneObject("Status").At(DetailsX + 135, 112),
            stageStatusViewPrefabs = [Status(Hue.Blue), Status(Hue.Violet), Status(Hue.Gold)],
            progressAtlas = new SpriteAtlas("icons"),
            tutorialGroup = new() { tutorialBehaviours = [Target(TutorialSteps.BuyGift), Target(TutorialSteps.BuyDialog)] },
        };
        // The same two targets that the group lists are attached to the button, so the tutorial
        // points at the button although the group sits on the row.
        row.button.With([.. row.tutorialGroup.tutorialBehaviours]);
        // Later children are drawn over earlier ones, so the tile comes first. The button and the
        // completed label take almost the same place, so only one of them should be visible at a
        // time.
        return row.With(row.tutorialGroup).Sized(RowWidth, RowHeight).Holding(
            Kit.Panel(PanelStyle.Tile),
            Portrait(row.girlAnimation).At(-295, 4),
            name,
            row.stageStatusHolder,
            row.progress,
            row.button,
            row.completedLabel);
    }

    /// <summary>
    /// Starts disabled, since each row carries these targets but the window calls SetBehaviours on
    /// the first row only.
    /// </summary>
    static CompleteTutorialComponent Target(string step) => new() { stepName = step, Enabled = false };

    /// <summary>
    /// The mask crops the rig, which is placed far below the centre so that only part of the figure
    /// shows in the frame.
    /// </summary>
    static SceneObject Portrait(RigView girl) =>
        new Mask { CornerRadius = 28 }.Named("Portrait").Sized(230, 292).Holding(
            new Image { Color = Palette.Lilac }.Stretched(), Kit.Glow(340, Color.White), girl);

    static SceneObject Completed()
    {
        var words = Kit.Text("Stages/Completed", 44, 410, Palette.DarkGreen).At(42, 0);
        words.Weight = FontWeight.ExtraBold;
        return Kit.Panel(PanelStyle.Inset, DetailsWidth, 112).Named("Completed").Holding(Kit.Picture("icons/tick", 80).At(-220, 0), words);
    }

    /// <summary>
    /// The icon is 76 wide and centred 46 from the left edge, so it covers 8 to 84, and the
    /// caption's left inset of 84 starts it just where the icon ends.
    /// </summary>
    static Template<StageStatusView> Status(Hue hue) => new(() =>
    {
        var tag = Kit.Tag(null, hue, 290, 72);
        var status = new StageStatusView
        {
            text = tag.Caption.Stretched(new Insets(84, 4, 16, 8)),
            image = new Image().Sized(76).Anchored(Anchor.Left).At(46, 4),
        };
        return status.Holding(tag.Holding(status.image));
    });

    // A dull row of icons, and over it a bright one that the slider uncovers up to the next stage, which stands on a
    // breathing gold tile; the stages behind her wear a tick, so that what is done and what is next differ at a glance.
    static ProgressView StageBar()
    {
        var dull = IconRow();
        // Held at the left edge, so the icons stay in line with the dull row while the mask around
        // them grows.
        var bright = IconRow().Anchored(Anchor.Left).Pivoted(Anchor.Left);
        var marker = new Image { Color = Palette.Gold, CornerRadius = 20 }
            .Sized(StagePitch - 4).Anchored(Anchor.Right).At(-StagePitch / 2, 0);
        // One pitch wider than its share of the slider, so at value 0 it shows 80 units, the first
        // stage, and at value 2 it shows 160 + 80 = 240, three stages. The marker is centred half
        // a pitch from its right end, on the next stage.
        var fill = new Mask().Named("Reached").Sized(StagePitch, 0).Holding(marker, bright);
        var ticks = IconRow().Anchored(Anchor.Left).Pivoted(Anchor.Left);
        // Shifted left by half a pitch to start at the first icon's cell. At index 2 of seven
        // stages its anchors span 2 / 6 of 480, which is 160 units or two finished stages.
        var behind = new Mask().Named("Behind").At(-StagePitch / 2, 0).Holding(ticks);
        var bar = new ProgressView
        {
            doneMark = new(() => Kit.Box(StageIcon, StageIcon).Holding(Kit.Picture("icons/tick", 36).At(StageIcon / 2, -StageIcon / 2))),
            doneMarks = ticks,
            defaultBackgroundDivisionPrefab = Division("icons/gift", lit: false),
            backgroundDivisionPrefabs = [new() { stageType = StageType.Dialog, divisionPrefab = Division("icons/chat", lit: false) }],
            defaultForegroundDivisionPrefab = Division("icons/gift", lit: true),
            foregroundDivisionPrefabs = [new() { stageType = StageType.Dialog, divisionPrefab = Division("icons/chat", lit: true) }],
            backgroundDivisions = dull,
            foregroundDivisions = bright,
            handle = marker,
        };
        marker.With(Kit.Pulse(0.06f, 1.4f));
        // One pitch narrower than the icon row, because the slider travels between the centres of
        // the first and last icons.
        return bar.With(new Slider { Fill = fill }).Sized(DetailsWidth - StagePitch, StagePitch).Holding(dull, fill, behind);
    }

    static SceneObject IconRow() => new StackLayout { Horizontal = true, Spacing = StagePitch - StageIcon }.Sized(DetailsWidth, StagePitch);

    static Template<SceneObject> Division(string icon, bool lit) =>
        new(() => new Image(icon) { Material = lit ? null : Material.Grayscale, Alpha = lit ? 1 : 0.3f }.Sized(StageIcon));
}

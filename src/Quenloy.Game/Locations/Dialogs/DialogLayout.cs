/*
 * Assembles the conversation screen and hands its parts to the components that drive them. Build
 * asks View for the dialog view, and View calls Answer, Hearts and EnergyReward for the pieces
 * inside it. A part that a component must reach is created once, assigned to that component and
 * also placed in the tree, so both refer to the same object. The speech bubble, name tag and
 * answers start at a scale of zero, and other parts start hidden, so they stay unseen until
 * something reveals them.
 */
namespace Quenloy.Locations.Dialogs;

/// <summary>The conversation screen: the level bar on top, the member in the middle, her words and the answers below.</summary>
public static class DialogLayout
{
    const int AnswerCount = 3;
    /// <summary>
    /// The level bar, the heart, the energy icon and the counter share this height, so changing it
    /// moves the whole row together.
    /// </summary>
    const float TopRow = 862;
    const float FirstAnswerY = -492;
    /// <summary>
    /// An answer is 150 high, which leaves a gap of 14 between two of them. The three answers sit
    /// at -492, -656 and -820.
    /// </summary>
    const float AnswerPitch = 164;

    public static SceneObject Build()
    {
        var view = View();
        // The cover is placed beside the content and not inside it, so the animator can change
        // either without the other.
        var cover = Kit.Dimmer(0).Hidden();
        var content = new SceneObject("Content").Stretched();
        var window = new DialogWindow
        {
            dialogView = view,
            skeletonGraphic = new RigView().Named("Portrait").At(0, -1190).Scaled(1.8f),
            exitButton = Kit.CloseButton().At(452, 730).Hidden(),
            windowAnimator = new DialogWindowAnimator { content = content, fader = cover, fadeIn = 0.25f, fadeOut = 0.3f },
        };
        content.Holding(
            Kit.Dimmer(0.45f),
            Kit.Glow(1500, Palette.Cream.WithAlpha(0.55f)).At(0, 300),
            Kit.Sparkles(1000, 700, rate: 2).At(0, 380),
            window.skeletonGraphic,
            new Image("ui/fade") { Fit = ImageFit.Stretch }.Stretched(new Insets(0, 900, 0, 0)),
            view,
            window.exitButton);
        return window.Stretched().With(window.windowAnimator, new HitArea()).Holding(content, cover);
    }

    static DialogView View()
    {
        var bar = Kit.Bar(Hue.Coral, 660, 76).At(-100, TopRow);
        // This one heart is both the icon beside the bar and the target given to Hearts, so it has
        // to exist before the view is built.
        var heart = Kit.Picture("icons/hearts", 140).At(-436, TopRow);
        var counter = Kit.Number(size: TypeSize.Body, width: 120);
        var line = Kit.Text(null, 44).Named("Line").Stretched(new Insets(48, 62, 48, 34));
        line.Alignment = Anchor.Left;
        var name = Kit.Tag(null, Hue.Coral, 320, 92).At(-300, -62);

        var view = new DialogView
        {
            girlsReplica = line,
            questionTransform = Kit.Panel(PanelStyle.Bubble, 1000, 320).At(0, -226).Holding(line).Scaled(0),
            titleTransform = name.Scaled(0),
            girlName = name.Caption,
            answers = [.. Enumerable.Range(0, AnswerCount).Select(Answer)],
            progress = bar.Object.AddComponent(new ProgressView { slider = bar.Slider }),
            rewards = Hearts(heart),
            touchLocker = new Button().Named("Next").Stretched().Hidden(),
            continueText = Kit.TapHint().At(0, -660).Hidden(),
            counter = counter,
            energyRewardAnimation = EnergyReward(),
            normalBackground = Sprite.Load("ui/button-violet"),
            selectedBackground = Sprite.Load("ui/button-green"),
        };
        return view.Stretched()
            .Holding(bar, heart, Kit.Picture("icons/energy", 130).With(new IdleMotion { Rock = 5 }).At(226, TopRow))
            .Holding(Kit.Panel(PanelStyle.Pill, 170, 76).At(420, TopRow).Holding(counter))
            .Holding(view.questionTransform, name)
            .Holding(view.answers)
            .Holding(view.continueText, view.rewards, view.energyRewardAnimation, view.touchLocker);
    }

    static AnswerView Answer(int index)
    {
        var message = Kit.Heading(null, 42).Stretched(new Insets(40, 10, 40, 24));
        // The face gets no sprite here. It is also the answer's background, which SetBackground
        // fills; the view is given a normal and a selected sprite.
        var face = new Image().Sized(960, 150).Holding(message);
        var answer = new AnswerView { message = message, background = face, button = Kit.Pressable($"Answer{index + 1}", face) };
        // The face is a plain image until Kit.Pressable has worked on it, so the search for its
        // ButtonLook has to come after that call.
        face.Object.Require<ButtonLook>().Greys = false;
        // The answer joins the button's own object, so placing or scaling the answer moves the
        // button with it.
        answer.button.With(answer);
        return answer.At(0, FirstAnswerY - (AnswerPitch * index)).Scaled(0);
    }

    static RewardsView Hearts(SceneObject target)
    {
        var glow = Kit.Glow(320).Scaled(0);
        // The item source is a function that builds a new heart on each call. The source point is
        // a child of this view, while the target stays outside it, in the top row.
        var rewards = new RewardsView
        {
            source = new SceneObject("Source").At(0, -620).Holding(glow),
            sourceImg = glow,
            target = target,
            rewardItemSource = new(() => new RewardItem { slopeCoefficient = -0.7f }.With(new Image("icons/hearts")).Sized(130)),
            heartClip = AudioClip.Load("heart"),
            delay = 0.18f,
            flyDuration = 0.7f,
        };
        return rewards.Holding(rewards.source);
    }

    static EnergyRewardAnimation EnergyReward()
    {
        // The prize picture belongs to the effects and the number does not, so the animation can
        // treat the two apart.
        var prize = Kit.Picture("icons/energy-medium", 300).At(-170, 0);
        var reward = new EnergyRewardAnimation
        {
            fx = new SceneObject("Fx").Holding(Kit.Rays(760), Kit.Glow(620), prize, Kit.StarBurst()),
            rewardValue = Kit.Number(size: TypeSize.Giant, width: 360, color: Palette.Lemon).At(150, 0),
        };
        return reward.At(0, -650).Holding(reward.fx, reward.rewardValue);
    }
}

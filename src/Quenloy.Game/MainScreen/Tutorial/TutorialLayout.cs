using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial.Highlights;
using Quenloy.MainScreen.Tutorial.Hints;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>Builds the layer over the whole game on which the tutorial dims, points and talks.</summary>
public static class TutorialLayout
{
    const string Host = "cast/host";
    const float Shade = 0.62f;

    // Light enough to see the women whom the hint is about.
    const float LightShade = 0.25f;

    static readonly Vector2 CardSize = new(1000, 330);

    // While the room's buttons are up, the line asking for a tap stands on the rug between the members' boots and
    // above Gifts, where it covers nobody's face.
    const float GoalHintY = -690;

    // The swipe is shown low over the rug, so that the moving hand passes below the members' faces.
    static readonly Vector2 SwipeStart = new(-160, -580);
    static readonly Vector2 SwipeEnd = new(140, -580);
    const float SwipeArrowY = -440;

    static readonly string[] HighlightedEvents =
        ["SecretRoom1", "SecretRoom2", "SecretRoom3", "Dossier1", "Dossier2", "Dossier3", "CardGame1", "CardGame2", "Vip1", "Vip2", "Vip3"];

    public static SceneObject Build()
    {
        var hints = HintWindows(out var cards);
        return Canvas.Overlay("Tutorial", SortOrders.Tutorial)
            .With(new SpotlightRaycaster(), new TutorialProgress(), new BlockUITutorial())
            .With(new TutorialLocationSwitch { containerToSwitch = ContainerType.Location })
            .Holding(
                Overlay(new SetActiveOnStep { tagName = TutorialSteps.MainOverlay }, Shade),
                Overlay(new SetActiveOnStep { tagName = TutorialSteps.GirlsOverlay }, LightShade),
                Overlay(new SetActiveOnStep { tagName = TutorialSteps.SlotsOverlay }, LightShade))
            .Holding(HighlightedEvents.Select(name => Overlay(new SetActiveOnEvent { tagName = name }, ShadeOf(name))))
            .Holding(hints, Hand(cards), SwipeDemonstration())
            .Holding(TapAnywhere(TutorialSteps.Greetings), TapAnywhere(TutorialSteps.Girls), TapAnywhere(TutorialSteps.Goal, hintY: GoalHintY));
    }

    /// <summary>Goes on the root of whatever the tutorial must be able to shut the player out of.</summary>
    public static OrderedRaycaster InputFilter() => new() { ignoreMaskLayer = false };

    /// <summary>A bobbing arrow over what a triple's hint talks about, until that hint is dismissed.</summary>
    public static TutorialEventHint Arrow(string eventName)
    {
        var arrow = Kit.Picture("icons/arrow-down", 150).With(new IdleMotion { Bob = 16, Period = 0.8f });
        var hint = new TutorialEventHint { eventName = eventName, hint = arrow }.Holding(arrow);
        hint.Subscribe<HintClicked>(hint.HintDisable);
        return hint;
    }

    // The dossier's first page has to be readable while the hand waits to turn it.
    static float ShadeOf(string hint) => hint == "Dossier2" ? LightShade : Shade;

    static Spotlight Overlay(TutorialOverlay overlay, float shade) =>
        new Spotlight { Color = Palette.Night.WithAlpha(shade) }.Named("TutorialOverlay").Stretched().With(overlay);

    static PointingHand Hand(IReadOnlyList<SceneObject> cards)
    {
        var hand = new SceneObject("Hand").Holding(new RigView("props/pointing-hand").Playing("tap")).Hidden();
        return new PointingHand { hand = hand, hints = cards }.Stretched().Holding(hand);
    }

    static TutorialHint SwipeDemonstration()
    {
        var hand = new RigView("props/pointing-hand");
        var arm = new ArmAnimation { graphics = hand, startPosition = SwipeStart, endPosition = SwipeEnd };
        return During(TutorialSteps.Swipe, arm.Holding(Kit.Picture("icons/arrow-right", 170).At(0, SwipeArrowY), hand));
    }

    static TutorialHint TapAnywhere(string step, float hintY = -890)
    {
        var target = new TutorialStepCompleteButton { stepName = step, focus = new SceneObject() };
        var group = new CanvasGroup();
        var next = new Button().Named("NextHint").Stretched().With(new SoundButton(), target, group, new WaitForWindows { group = group });
        return During(step, next.Holding(Kit.TapHint().At(0, hintY)));
    }

    static TutorialHint During(string step, SceneObject hint) =>
        new TutorialHint { stepName = step, hint = hint.Hidden() }.Stretched().Holding(hint);

    static TutorialWindow HintWindows(out IReadOnlyList<SceneObject> cards)
    {
        var dismiss = new Button().Named("DismissHint").Stretched().With(new SoundButton());
        var places = new Dictionary<WindowStyle, SceneObject>
        {
            [WindowStyle.TopWindow] = Card(y: 530),
            [WindowStyle.CenterWindow] = Card(y: 0),
            [WindowStyle.BottomWindow] = Card(y: -690),
            [WindowStyle.SlotsWindow] = Card(y: 600, hostOnRight: true),
            [WindowStyle.SpinResultWindow] = dismiss.Holding(Card(y: -600, tapHint: true)),
            [WindowStyle.BottomLeftWindow] = Card(y: -660),
            [WindowStyle.BottomRightWindow] = Card(y: -660, hostOnRight: true),
            [WindowStyle.WindowRight] = Welcome(),
            [WindowStyle.TopWindow2] = Card(y: 420, hostOnRight: true),
        };
        var window = new TutorialWindow { windows = [.. Enum.GetValues<WindowStyle>().Select(style => places[style])] };
        dismiss.Clicked += window.OnButtonClicked;
        cards = [.. places.Values.Select(place => place.Name == "Hint" ? place : place.Children.First(child => child.Name == "Hint"))];
        return window.Stretched().Holding(places.Values);
    }

    // The host leans out of a sheet of paper; a mask that is taller than the sheet cuts her off only at the waist.
    // A card that waits for a tap says so on its own foot, where it covers nothing of the machine's controls.
    static SceneObject Card(float y, bool hostOnRight = false, bool tapHint = false)
    {
        const float HostWidth = 330;
        const float TapHintFoot = 84;
        var side = hostOnRight ? 1 : -1;
        var column = new Insets(hostOnRight ? 56 : HostWidth + 10, 40, hostOnRight ? HostWidth + 10 : 56, tapHint ? TapHintFoot + 24 : 56);
        var text = Kit.Text(null, 42).Stretched(column);
        var host = new RigView(Host) { FlipX = hostOnRight }.Playing("portrait").Anchored(Anchor.Bottom).At(0, -600).Scaled(0.92f);
        var card = new HintCard().Named("Hint").Sized(CardSize).At(0, y).With(new TutorialText { textField = text }).Holding(
            Kit.Panel(PanelStyle.Violet),
            Kit.Panel(PanelStyle.Paper).Stretched(new Insets(16, 16, 16, 26)),
            new Mask().Sized(HostWidth + 80, 520).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).At(side * 330, 32).Holding(host),
            text);
        if (tapHint)
        {
            var width = CardSize.X - column.Left - column.Right;
            var line = Kit.TapHint();
            line.FontSize = TypeSize.Body;
            card.Holding(line.Sized(width, TypeSize.Body * 1.35f).At((column.Left - column.Right) / 2, (-CardSize.Y / 2) + TapHintFoot));
        }

        return card;
    }

    static SceneObject Welcome()
    {
        var bubble = Kit.Bubble(820, tailAt: 0.72f).At(-60, 420);
        bubble.Label.FontSize = TypeSize.Number;
        var group = new CanvasGroup();
        return new TutorialText { textField = bubble.Label }.Named("Hint").With(group, new WaitForWindows { group = group }).Holding(
            Kit.Glow(1200).At(190, -260),
            new RigView(Host).Playing("wave").At(190, -850).Scaled(1.06f),
            bubble);
    }
}

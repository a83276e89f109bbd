namespace Quenloy.Theme;

// Whole windows. Each wires the window's back, and gives it an animator unless it brings its own.
public static partial class Kit
{
    const float DimmerAlpha = 0.8f;
    const float FadeSeconds = 0.2f;

    /// <summary>A framed sheet of paper under a title ribbon, as large as its content, over a dimmed screen.</summary>
    /// <param name="window">Goes on the root.</param>
    /// <param name="title">The title's term; the label is the window's <c>back.tittleLbl</c>.</param>
    /// <param name="content">At most 900 wide and 1500 tall.</param>
    /// <param name="closable">Whether there is a control named "Close".</param>
    /// <param name="close">A control to put in that one's place, which the window wires itself.</param>
    public static SceneObject Popup(AnimatedWindow window, string? title, ISceneNode content, bool closable = true, Button? close = null)
    {
        var dimmer = Dimmer();
        var ribbon = Ribbon(title).At(0, -2);
        (ribbon.Object.AnchorMin, ribbon.Object.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        ribbon.Sized(-110, RibbonHeight);

        var sheet = new Image("ui/frame")
            .With(new StackLayout { Padding = new Insets(70, 150, 70, 96), Fit = ContentFit.Both })
            .Named("Sheet")
            .At(0, -20)
            .Holding(Panel(PanelStyle.Paper).Stretched(new Insets(30, 100, 30, 50)), Box(ContentWidth, 0), content, ribbon);

        var back = Back(window, closable && close is null);
        back.tittleLbl = ribbon.Caption;
        if ((close ?? back.closeButton) is { } control)
        {
            sheet.Holding(control.With(new IgnoreLayout()).Anchored(Anchor.TopRight).At(-42, -14));
        }

        window.windowAnimator ??= sheet.Object.AddComponent(
            new DefaultWindowAnimator { fader = dimmer, endFade = DimmerAlpha, fadeDuration = FadeSeconds });
        return window.Stretched().With(back, new HitArea()).Holding(dimmer, sheet);
    }

    /// <summary>A window that fills the screen and fades in, over a backdrop or, without one, a dimmer.</summary>
    /// <remarks>It has no close control of its own; <see cref="Closer"/> makes one.</remarks>
    public static SceneObject FullScreen(AnimatedWindow window, string? backdrop, params IEnumerable<ISceneNode> children) =>
        FullScreenOver(window, backdrop is null ? Dimmer() : Backdrop(backdrop), children);

    /// <summary>The same over a ground that the window keeps hold of.</summary>
    public static SceneObject FullScreenOver(AnimatedWindow window, Image ground, params IEnumerable<ISceneNode> children)
    {
        var root = window.Stretched().With(Back(window, closable: false), new HitArea());
        window.windowAnimator ??= root.Object.AddComponent(
            new WindowFadeAnimator { canvasGroup = root.Object.AddComponent(new CanvasGroup()), fadeDuration = FadeSeconds });
        return root.Holding(ground).Holding(children);
    }

    /// <summary>The control in the screen's top right corner that closes a full-screen window.</summary>
    public static Button Closer(UIWindow window) => CloseButton().OnClick(window.Close).Anchored(Anchor.TopRight).At(-88, -96);

    /// <summary>A row of tabs, each of which shows its page. The pages are placed by the caller.</summary>
    public static WindowTabs Tabs(float width, params IReadOnlyList<(string Name, string Term, SceneObject Page)> pages)
    {
        const float Spacing = 32;
        var tabWidth = (width - (Spacing * (pages.Count + 1))) / pages.Count;
        var items = pages.Select(page => Tab(page.Name, page.Term, page.Page, tabWidth)).ToList();
        return new WindowTabs { tabItems = items, defaultTab = items[0], color = Palette.Lilac, selectedColor = Color.White }
            .With(new StackLayout { Horizontal = true, Spacing = Spacing })
            .Sized(width, 116)
            .Holding(items);
    }

    static TabItem Tab(string name, string term, SceneObject page, float width)
    {
        var button = new Button();
        var image = new Image("ui/tab");
        var text = Heading(term, TypeSize.Body).Stretched(new Insets(20, 12));
        var tab = new TabItem
        {
            button = button,
            image = image,
            activeSprite = Sprite.Load("ui/tab-active"),
            inactiveSprite = Sprite.Load("ui/tab"),
            text = text,
            content = page,
        };
        return tab.With(button, image).Named(name).Sized(width, 100).Holding(text);
    }

    static WindowBack Back(UIWindow window, bool closable)
    {
        window.back ??= new WindowBack();
        window.back.closeButton = closable ? CloseButton() : null;
        return window.back;
    }
}

namespace Quenloy.Theme;

// Controls. The name is the object's, by which tests and playtests tap it.
public static partial class Kit
{
    const float ButtonWidth = 420;
    const float ButtonHeight = 132;

    // Measures of the button's drawing, which scale with the button.
    const float ButtonArtHeight = 140;
    const float ButtonLip = 15;
    const float ButtonTravel = 11;

    const float CaptionPerHeight = 0.42f;
    const float KnobTravel = 44;

    public static Button Button(
        string name, string? term, ButtonStyle style = ButtonStyle.Confirm, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(name, style, width, height, CaptionOn((Hue)style, term, height * CaptionPerHeight).Stretched(new Insets(height * 0.2f, 8)));

    /// <summary>A button that carries anything; the content sinks and greys with it.</summary>
    public static Button Button(string name, ButtonStyle style, float width, float height, params IEnumerable<ISceneNode> content)
    {
        var art = ArtOf("button", (Hue)style);
        var (raised, sunk) = (Sprite.Load(art), Sprite.Load($"{art}-pressed"));
        var scale = Math.Min(width, height) / ButtonArtHeight;
        var top = new SceneObject("Top").Stretched(new Insets(0, 0, 0, ButtonLip * scale)).Holding(content);
        var rest = top.Position;
        var face = new Image { Sprite = raised, BorderScale = scale }.Holding(top);
        return Pressable(name, face, Sink).Sized(width, height);

        void Sink(bool down)
        {
            face.Sprite = down ? sunk : raised;
            top.Position = down ? rest - new Vector2(0, ButtonTravel * scale) : rest;
        }
    }

    public static Button IconButton(string name, string icon, ButtonStyle style = ButtonStyle.Plain, float size = ButtonHeight) =>
        Button(name, style, size, size, Picture(icon, size * 0.66f).Named("Emblem"));

    /// <summary>A button with an icon and a text as given, such as a price.</summary>
    public static Button PriceButton(
        string name,
        string icon,
        string text = "",
        ButtonStyle style = ButtonStyle.Confirm,
        float width = ButtonWidth,
        float height = ButtonHeight)
    {
        var price = CaptionOn((Hue)style, null, height * CaptionPerHeight);
        price.Text = text;
        price.Wrap = false;
        price.Fit = LabelFit.Width;
        price.MaxWidth = width - (height * 1.05f);
        return Button(name, style, width, height, Row(height * 0.1f, Picture(icon, height * 0.6f).Named("Emblem"), price));
    }

    /// <summary>A picture that is itself the button.</summary>
    public static Button PictureButton(string name, string path, float size = 160) =>
        Pressable(name, new SceneObject().Holding(Picture(path).Named("Emblem").Stretched())).Sized(size);

    /// <summary>The coral cross of a window, which stacked windows show only on the one on top.</summary>
    public static Button CloseButton() => PictureButton("Close", "ui/close", 116).With(new HiddenWhileCovered());

    /// <summary>Makes a button of any face, such as a tile or a card. The button takes the face's size.</summary>
    public static Button Pressable(string name, ISceneNode face, Action<bool>? sink = null)
    {
        var button = new Button().Named(name).Sized(face.Object.Size).With(new SoundButton());
        return button.Holding(face.Stretched().With(new ButtonLook { Control = button, Sink = sink }));
    }

    /// <summary>A box to type in. What is typed is shown as it is, never read as tags.</summary>
    public static TextField Field(string name, string? placeholder, float width, float height, bool multiline = false, int maxLength = 200)
    {
        var (corner, margins) = multiline ? (Anchor.TopLeft, new Insets(32, 26)) : (Anchor.Left, new Insets(28, 8));
        var hint = Text(placeholder, color: Palette.Muted).Stretched(margins);
        hint.Alignment = corner;
        var text = new Label
        {
            RichText = false,
            FontSize = TypeSize.Body,
            MinFontSize = TypeSize.Small,
            Color = Palette.Plum,
            Wrap = multiline,
        };
        return new TextField { Label = text, Placeholder = hint, Multiline = multiline, MaxLength = maxLength }
            .With(new Image(ArtOf(PanelStyle.Field)))
            .Named(name)
            .Sized(width, height)
            .Holding(hint, new Mask().Stretched(margins).Holding(text.Stretched(new Insets(0, 4))));
    }

    public static Toggle Toggle(string name)
    {
        var (on, off) = (Sprite.Load("ui/toggle-on"), Sprite.Load("ui/toggle-off"));
        var toggle = new Toggle().Named(name).Sized(190, 104);
        var knob = Picture("ui/toggle-knob", 104).At(-KnobTravel, 0);
        var track = new Image { Sprite = off }.With(new ButtonLook { Control = toggle }).Stretched(new Insets(5, 6)).Holding(knob);
        toggle.Shown += isOn =>
        {
            track.Sprite = isOn ? on : off;
            knob.KillTweens();
            knob.TweenX(isOn ? KnobTravel : -KnobTravel, 0.12f);
        };
        var click = new EventTrigger().On(PointerEventType.Click, _ => Sounds.Play(toggle.IsInteractable ? "toggle" : "denied"));
        return toggle.With(click).Holding(track);
    }
}

/*
 * Turns Option.All into a scrolling list of controls. Build makes a card per category, Card lays
 * its options out in rows, and Cell picks a control by the option's type: button, switch, cycling
 * choice or text field. Every control ends in Apply, which passes the value on as text, shows
 * success or failure in the shared outcome line and may close the console. Choices and fields then
 * read the option again, so they show what it really holds.
 */
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Services.Developer;

/// <summary>Builds the debug console: a card for each category of options, and a line for what came of the last one used.</summary>
public sealed class ConsoleLayout(Action close)
{
    const float CardWidth = 940;
    const float CellHeight = 96;
    const float CellGap = 14;
    const float ControlWidth = 180;
    const float ListTop = 190;
    const float FooterY = 82;
    const float FooterHeight = 116;
    /// <summary>
    /// 82 + 58 + 20 = 160: the footer's centre, half its height and a gap, so the list follows if
    /// the footer is moved or resized.
    /// </summary>
    const float ListBottom = FooterY + (FooterHeight / 2) + 20;

    readonly Label _outcome = Kit.Text("Console/Hint", TypeSize.Small, color: Palette.Lilac).Named("Outcome");

    public SceneObject Build()
    {
        // Held between the title and the footer, whatever the window's shape, so that no row can end up under either.
        var list = Kit.ScrollList(Screen.DesignWidth, 0, out var cards, gap: 16).Named("Options").Stretched(new Insets(0, ListTop, 0, ListBottom));
        cards.Holding(Option.All.GroupBy(option => option.Category).Select(Card));

        // A raycaster of its own, ranked above all others, keeps the tutorial's input filter away.
        return Canvas.Overlay("Console", SortOrders.Console)
            .With(new OrderedRaycaster { SortOrder = SortOrders.Console })
            .Holding(
                Kit.Dimmer(0.92f),
                list,
                Kit.Ribbon("Console/Title", hue: Hue.Violet).Anchored(Anchor.Top).At(-40, -104),
                Kit.CloseButton().Named("CloseConsole").OnClick(close).Anchored(Anchor.TopRight).At(-84, -92),
                Kit.Panel(PanelStyle.Violet, CardWidth + 48, FooterHeight).Anchored(Anchor.Bottom).At(0, FooterY).Holding(_outcome.Stretched(22)));
    }

    /// <summary>
    /// Kit.Text is given term keys elsewhere, such as Console/Hint; an option's label is plain
    /// text, so it is set directly.
    /// </summary>
    static Label Caption(string text, float width, Color color)
    {
        var label = Kit.Text(null, TypeSize.Small, width, color);
        label.Text = text;
        label.Alignment = Anchor.Left;
        return label;
    }

    static SceneObject Labelled(Option option, float width, ISceneNode control) =>
        Kit.Panel(PanelStyle.Inset, width, CellHeight).Holding(
            Caption(option.Label, width - control.Object.Size.X - 36, Palette.Plum).Anchored(Anchor.Left).Pivoted(Anchor.Left).At(22, 0),
            control.Anchored(Anchor.Right).Pivoted(Anchor.Right).At(-4, 0));

    // Numbers and buttons go two to a row; anything else needs the room for its label.
    static IEnumerable<Option[]> Rows(IEnumerable<Option> options) => options
        .GroupBy(option => option.ValueType is null || option.ValueType == typeof(int))
        .SelectMany(group => group.Chunk(group.Key ? 2 : 1));

    SceneObject Card(IGrouping<string, Option> category)
    {
        // A cell's share leaves room for the gaps: two get (940 + 14) / 2 - 14 = 463 each, one
        // gets the full 940. An odd number or button at the end is alone in its row and so fills
        // it.
        var rows = Rows(category).Select(row =>
            Kit.Row(CellGap, row.Select(option => Cell(option, ((CardWidth + CellGap) / row.Length) - CellGap))));
        var title = Caption(category.Key, CardWidth - 16, Palette.Violet);
        title.Weight = FontWeight.ExtraBold;
        return Kit.Panel(PanelStyle.Paper, Kit.Column(CellGap, [title, .. rows]), padding: 24);
    }

    /// <summary>
    /// A null type marks a command. An int's field is 126 wide, as it may share its row; the
    /// remaining types get half the cell.
    /// </summary>
    SceneObject Cell(Option option, float width) => option.ValueType switch
    {
        null => Command(option, width),
        { IsEnum: true } => Labelled(option, width, Choice(option)),
        var type when type == typeof(bool) => Labelled(option, width, Switch(option)),
        var type => Labelled(option, width, Entry(option, type == typeof(int) ? ControlWidth * 0.7f : width / 2)),
    };

    Button Command(Option option, float width)
    {
        var button = Kit.Button(option.Name, null, ButtonStyle.Second, width, CellHeight).OnClick(() => Apply(option));
        button.Caption.Text = option.Label;

        // A command's button is one line high, so a long label shrinks rather than wraps.
        button.Caption.Wrap = false;
        return button;
    }

    Button Choice(Option option)
    {
        var names = Enum.GetNames(option.ValueType!);
        var button = Kit.Button(option.Name, null, ButtonStyle.Plain, CardWidth / 2, CellHeight - 4);
        button.Caption.Text = $"{option.Value}";
        return button.OnClick(() =>
        {
            // Moves to the name after the one shown and wraps round: with three names, index 2
            // gives (2 + 1) % 3 = 0. A text that is not among them has index -1 and leads to the
            // first.
            Apply(option, names[(Array.IndexOf(names, button.Caption.Text) + 1) % names.Length]);
            button.Caption.Text = $"{option.Value}";
        });
    }

    Toggle Switch(Option option)
    {
        var toggle = Kit.Toggle(option.Name).Sized(ControlWidth, CellHeight);
        // Set before the handler is attached, so that opening the console applies nothing.
        toggle.SetQuietly(option.Value is true);
        toggle.ValueChanged += isOn => Apply(option, $"{isOn}");
        return toggle;
    }

    TextField Entry(Option option, float width)
    {
        var field = Kit.Field(option.Name, null, width, CellHeight - 6);
        field.Text = $"{option.Value}";
        field.EditingEnded += text =>
        {
            Apply(option, text);
            // A refused entry is thus replaced by the value still in force.
            field.Text = $"{option.Value}";
        };
        return field;
    }

    void Apply(Option option, string value = "")
    {
        var failure = option.Apply(value);
        _outcome.Color = failure is null ? Palette.Lilac : Palette.Lemon;
        _outcome.SetTerm(failure is null ? "Console/Done" : "Console/Failed", option.Label, failure);
        // Comes last, since closing destroys the screen that holds the outcome line. It happens
        // after a failure as well.
        if (option.ClosesConsole)
        {
            close();
        }
    }
}

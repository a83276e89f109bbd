namespace Quenloy.Engine.Text;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
sealed class TextLayout
{
    /// <summary>The side of an inline picture, as a multiple of the font size.</summary>
    public const float SpriteSize = 1.2f;

    const float MeasuringSize = 100;
    const float ShrinkStep = 0.95f;
    const float Slack = 0.5f;

    readonly List<(TextPiece Piece, float Width)> _pieces;
    readonly float _lineSpacing;

    /// <param name="label">Gives the text and its style.</param>
    /// <param name="box">The room to fit; an endless side sets no limit.</param>
    public TextLayout(Label label, Vector2 box)
    {
        Weight = label.Weight;
        _lineSpacing = label.LineSpacing;
        using var font = Fonts.Create(label.Weight, MeasuringSize);
        _pieces = RichText.Parse(label.Text, label.RichText).ConvertAll(piece =>
            (piece, piece.Sprite is null ? font.MeasureText(piece.Text) / MeasuringSize : SpriteSize));

        var smallest = Math.Min(label.MinFontSize, label.FontSize);
        for (FontSize = label.FontSize; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            BreakLines(label.Wrap ? box.X + Slack : float.PositiveInfinity);
            Size = new Vector2(LineWidths.Max(), FontSize * (1 + ((LineWidths.Count - 1) * label.LineSpacing)));
            Overflows = Size.X > box.X + Slack || Size.Y > box.Y + Slack;
            if (!Overflows || FontSize <= smallest)
            {
                break;
            }
        }
    }

    public FontWeight Weight { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    /// <summary>Each visible piece, with its line and its distance from that line's start.</summary>
    public List<(TextPiece Piece, int Line, float X)> Placed { get; } = [];

    public List<float> LineWidths { get; } = [];

    /// <summary>Where a piece's baseline begins, right and down from the block's top left corner.</summary>
    public Vector2 OriginOf(int line, float x, float alignX) =>
        new(x + ((Size.X - LineWidths[line]) * alignX), FontSize * (((1 + Fonts.CapHeight) / 2) + (line * _lineSpacing)));

    void BreakLines(float width)
    {
        Placed.Clear();
        LineWidths.Clear();
        LineWidths.Add(0);
        var x = 0f;
        for (var i = 0; i < _pieces.Count; i++)
        {
            var (piece, advance) = _pieces[i];
            var startsWord = i > 0 && _pieces[i - 1].Piece.IsBlank && !piece.IsBlank;
            if (piece.IsBreak || (startsWord && LineWidths[^1] > 0 && x + WordWidthFrom(i) > width))
            {
                LineWidths.Add(x = 0);
            }

            if (piece.IsBlank)
            {
                x += advance * FontSize;
            }
            else if (!piece.IsBreak)
            {
                Placed.Add((piece, LineWidths.Count - 1, x));
                LineWidths[^1] = x += advance * FontSize;
            }
        }
    }

    float WordWidthFrom(int index) =>
        _pieces.Skip(index).TakeWhile(entry => !entry.Piece.IsBlank && !entry.Piece.IsBreak).Sum(entry => entry.Width) * FontSize;
}

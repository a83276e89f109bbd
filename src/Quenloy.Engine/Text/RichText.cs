using System.Text.RegularExpressions;

namespace Quenloy.Engine.Text;

/// <summary>The smallest piece of a text: a word or part of one, a blank, a line break or an inline picture.</summary>
readonly record struct TextPiece(string Text, Color? Color, int? Sprite = null)
{
    public bool IsBlank => Text == " ";

    public bool IsBreak => Text == "\n";
}

/// <summary>Reads the tags <c>&lt;color=#RRGGBBAA&gt;</c>, which may stay unclosed, and <c>&lt;sprite=N&gt;</c>.</summary>
static partial class RichText
{
    public static List<TextPiece> Parse(string text, bool readTags)
    {
        var pieces = new List<TextPiece>();
        var colors = new Stack<Color?>([null]);
        foreach (Match match in Token().Matches(text))
        {
            if (readTags && Color.TryParse(match.Groups["color"].ValueSpan, out var color))
            {
                colors.Push(color);
            }
            else if (readTags && match.Value == "</color>")
            {
                if (colors.Count > 1)
                {
                    colors.Pop();
                }
            }
            else if (readTags && int.TryParse(match.Groups["sprite"].ValueSpan, out var sprite))
            {
                pieces.Add(new TextPiece("", colors.Peek(), sprite));
            }
            else
            {
                pieces.Add(new TextPiece(match.Value, colors.Peek()));
            }
        }

        return pieces;
    }

    [GeneratedRegex(@"<color=(?<color>#\w+)>|</color>|<sprite=(?<sprite>\d+)>|[ \n<]|[^ \r\n<]+")]
    private static partial Regex Token();
}

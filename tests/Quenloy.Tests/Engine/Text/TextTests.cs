/*
 * Checks how text is cut into pieces, fitted to a label's box and looked up by language, each case
 * on a Bench of its own because xUnit makes a new instance of the class per case.
 */
using System.Text.RegularExpressions;

namespace Quenloy.Tests.Engine.Text;

public sealed class TextTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// A piece is written as its text, with spaces as underscores, or as # and the sprite's number,
    /// then its colour in hex if it has one. In the third case the closing tag with nothing open
    /// vanishes, while the lone &lt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("a <color=#FF000080>b</color> c", "a|_|b:FF000080|_|c")]
    [InlineData("ty<color=#00000000>ped out", "ty|ped:00000000|_:00000000|out:00000000")]
    [InlineData("5<sprite=2> </color>1<2", "5|#2|_|1|<|2")]
    public void Tags_colour_and_insert_without_being_shown(string text, string pieces) => Assert.Equal(
        pieces,
        string.Join('|', RichText.Parse(text, readTags: true).Select(piece =>
            (piece.Sprite is { } n ? $"#{n}" : piece.Text.Replace(' ', '_')) + (piece.Color is { } color ? $":{color.ToHex()}" : ""))));

    [Fact]
    public void A_long_text_wraps_and_shrinks_into_its_box_and_says_when_it_cannot()
    {
        var label = new Label { Text = "The quick brown fox jumps over the lazy dog", FontSize = 60 }.Sized(400, 120);
        Assert.True(label.TextSize is { X: <= 401, Y: <= 121 } && !label.Overflows);
        // With the smallest size equal to FontSize the text can no longer shrink.
        label.MinFontSize = 60;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void A_change_of_language_reaches_labels_that_were_hidden_and_a_missing_term_is_an_error()
    {
        var label = SceneManager.Add(new Label { Term = "Buttons/Yes" }.Hidden());
        Localization.Language = "es";
        label.Object.Active = true;
        Assert.Equal("Sí", label.Text);
        Assert.Equal("No/Such", Localization.Translate("No/Such"));
        Assert.Contains("No/Such", Assert.Single(_bench.Errors));
    }

    [Fact]
    public void Every_language_has_every_term_with_the_same_placeholders()
    {
        // Reduces a term to its key and its distinct placeholders in sorted order, so a
        // translation may reorder or repeat them: "{1} of {0}" under the key K gives "K{0{1".
        static IEnumerable<string> Shapes(string language) => Localization.TableOf(language)
            .Select(term => term.Key + string.Concat(Regex.Matches(term.Value, @"\{\d").Select(match => match.Value).Distinct().Order()))
            .Order();

        Assert.All(Localization.Languages, language => Assert.Equal(Shapes(Localization.Fallback), Shapes(language)));
    }
}

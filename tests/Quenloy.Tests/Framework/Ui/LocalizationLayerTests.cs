/*
 * Checks two localization managers that share one class name, which is why each gets its own using
 * alias. A test first registers JSON text assets with the bench under "Localization/" and the
 * language, then switches language and compares label texts and logged errors. Terms take effect
 * after the bench has run for a moment, while alias texts are read straight after the switch. The
 * bench is made anew for each test and disposed with it.
 */
using Quenloy.Framework.Ui.Aliases;
using Quenloy.Framework.Ui.Terms;
using Aliases = Quenloy.Framework.Ui.Aliases.LocalizationManager;
using Terms = Quenloy.Framework.Ui.Terms.LocalizationManager;

namespace Quenloy.Tests.Framework.Ui;

public sealed class LocalizationLayerTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Terms_fall_back_on_english_and_an_external_file_beats_the_resource()
    {
        Ship("English", """{ "price": "Costs {0}", "gold": "gold" }""");
        Ship("French", """{ "price": "unused" }""");
        Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Localization"));
        File.WriteAllText(Path.Combine(Application.DataFolder, "Localization/French.txt"), """{ "price": "Coûte {0}" }""");
        var label = SceneManager.Add(new LocalizableText
        {
            componentType = LocalizableText.ComponentType.Localizable,
            alias = "price",
            arguments = ["gold"],
            isArgumentsAlias = true,
        });

        // No German asset is shipped, so initialization ends on English even though German was the
        // saved language.
        Terms.SaveCurrentLanguage(SystemLanguage.German);
        Terms.Initialize();
        _bench.Run(0.2f);
        Assert.Equal((SystemLanguage.English, "Costs gold", "Costs {0}"), (Terms.GetCurrentLanguage(), label.Text, Terms.GetTerm("price")));

        Terms.ChangeLanguage(SystemLanguage.French, useExternalStore: true);
        _bench.Run(0.2f);
        // The external French file has the price but no "gold". The argument, itself looked up as
        // a term, therefore comes out as "_err : gold" instead of falling back on English.
        Assert.Equal("Coûte _err : gold", label.Text);
    }

    [Theory]
    [InlineData("", "Default Localization does not exist")]
    [InlineData("[1]", "Json")]
    public void A_change_without_a_usable_text_is_logged_and_keeps_the_language(string english, string error)
    {
        Ship("English", english);
        Terms.ChangeLanguage(SystemLanguage.Thai, useExternalStore: false);
        _bench.Run(0.2f);
        Assert.Contains(error, Assert.Single(_bench.Errors));
        // The language is still Unknown because no load has succeeded before this failed change.
        Assert.Equal(SystemLanguage.Unknown, Terms.GetCurrentLanguage());
    }

    [Fact]
    public void Aliases_are_imported_at_each_switch_and_can_be_edited()
    {
        Ship("Russian", """{ "_pairs": [{ "Alias": "hi", "Text": "Привет" }] }""");
        Ship("Danish", """{ "_pairs": [{ "Alias": "hi", "Text": "Hej" }] }""");
        var aliased = SceneManager.Add(new LocalizedText { Alias = "hi" });
        var plain = SceneManager.Add(new LocalizedText { Alias = "hi", Text = "fixed" });
        Assert.Equal("Привет", aliased.Text);

        Aliases.Instance.Language = SystemLanguage.Danish;
        // Czech has no asset. The failed switch logs one error and leaves the Danish texts on the
        // labels.
        Aliases.Instance.Language = SystemLanguage.Czech;
        Assert.Equal(("Hej", "fixed"), (aliased.Text, plain.Text));
        Assert.Contains("Localization/Czech not exist", Assert.Single(_bench.Errors));

        // The alias is new, but its text already stands under "hi", and the add is refused.
        Assert.False(Aliases.Instance.TryAddAlias("hello", "Hej"));
        Aliases.Instance.Edit("hi", "hello", "Hejsa");
        Assert.Equal(("error_hi", "Hejsa"), (Aliases.Instance.GetText("hi"), Aliases.Instance.GetText("hello")));
    }

    /// <summary>
    /// Registers a factory, not an asset, and has to run before the switch that loads the language.
    /// </summary>
    void Ship(string language, string text) => _bench.Templates[$"Localization/{language}"] = () => new TextAsset(language, text);
}

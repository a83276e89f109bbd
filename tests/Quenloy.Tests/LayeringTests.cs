/*
 * Enforces the direction of dependencies by reading source text and assembly references. The
 * source checks collect the files of a layer, strip comments and strings from them, and search
 * what remains with regular expressions. Mentions of layers are compared with a list of allowed
 * names, and theme types are searched for by their own names. The window library is checked on the
 * compiled assemblies instead.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quenloy.Tests;

/// <summary>The arrows point one way: Desktop → Startup → features → Theme → Framework → Engine.</summary>
public sealed partial class LayeringTests
{
    /// <summary>
    /// The features may name one another, but Startup is not in the list, so a mention of it from a
    /// feature is reported.
    /// </summary>
    const string Features = "Engine Framework Theme Slot Locations MainScreen Collection Shop Services";

    static readonly string Sources = FindSources();

    [Theory]
    [InlineData("Quenloy.Engine", "Engine")]
    [InlineData("Quenloy.Game/GlobalUsings.cs", "Engine Framework Theme")]
    [InlineData("Quenloy.Game/Framework", "Engine Framework")]
    [InlineData("Quenloy.Game/Theme", "Engine Framework Theme")]
    [InlineData("Quenloy.Game/Slot", Features)]
    [InlineData("Quenloy.Game/Locations", Features)]
    [InlineData("Quenloy.Game/MainScreen", Features)]
    [InlineData("Quenloy.Game/Collection", Features)]
    [InlineData("Quenloy.Game/Shop", Features)]
    [InlineData("Quenloy.Game/Services", Features)]
    public void A_layer_names_only_itself_and_those_below_it(string folder, string allowed)
    {
        var strays =
            from file in SourceFiles(folder)
            from Match mention in LayerMention().Matches(CodeOf(file))
            where !allowed.Split(' ').Contains(mention.Groups["layer"].Value)
            select $"{Path.GetFileName(file)}: {mention.Value}";

        Assert.Empty(strays);
    }

    // The theme is imported everywhere, so a use of it shows only by the name of one of its types.
    [Fact]
    public void The_framework_uses_nothing_of_the_theme()
    {
        var themeTypes = typeof(Kit).Assembly.GetExportedTypes().Where(type => type.Namespace == typeof(Kit).Namespace && !type.IsNested);
        // The lookbehind passes over a name that follows a dot or a letter, so Other.Kit and MyKit
        // do not count as uses of Kit.
        var use = new Regex($@"(?<![\w.])({string.Join('|', themeTypes.Select(type => type.Name))})\b");

        Assert.DoesNotContain(SourceFiles("Quenloy.Game/Framework"), file => use.IsMatch(CodeOf(file)));
    }

    [Fact]
    public void Only_the_desktop_host_knows_the_window_library()
    {
        var references = new[] { typeof(Runtime), typeof(Kit) }.SelectMany(type => type.Assembly.GetReferencedAssemblies());

        Assert.DoesNotContain(references, reference => reference.Name!.Contains("SDL"));
    }

    /// <summary>
    /// The compiler fills in this file's own path. The first ".." drops the file name, the second
    /// the project folder and the third "tests", which leads to "src" beside it.
    /// </summary>
    static string FindSources([CallerFilePath] string thisFile = "") => Path.GetFullPath(Path.Combine(thisFile, "../../../src"));

    /// <summary>
    /// Takes a single file as well as a folder, as one of the rows above needs. In a folder,
    /// whatever lies under "obj" is left out.
    /// </summary>
    static IEnumerable<string> SourceFiles(string folder)
    {
        var path = Path.Combine(Sources, folder);
        var generated = Path.Combine(path, "obj");
        return File.Exists(path)
            ? [path]
            : Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories).Where(file => !file.StartsWith(generated));
    }

    static string CodeOf(string file) => CommentOrText().Replace(File.ReadAllText(file), "");

    // Within the root namespace, a layer can also be named without it.
    [GeneratedRegex(@"\bQuenloy\.(?<layer>\w+)|(?<![\w.])(?<layer>Slot|Locations|MainScreen|Collection|Shop|Services|Startup)\.[A-Z]\w+")]
    private static partial Regex LayerMention();

    /// <summary>
    /// The space before the closing quotes keeps the pattern's last quote apart from the delimiter,
    /// and IgnorePatternWhitespace makes it meaningless. In "a//b" the match starts at the quote,
    /// so the slashes go with the string and the code after it is kept.
    /// </summary>
    [GeneratedRegex("""//.*|"(\\.|[^"\\\n])*" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex CommentOrText();
}

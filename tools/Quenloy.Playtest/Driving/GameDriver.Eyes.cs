using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quenloy.Playtest.Driving;

// What a player sees.
public partial class GameDriver
{
    // The middle first, then outwards: a player presses whatever part of a thing is not covered.
    static readonly float[] Stops = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    static readonly char[] Digits = [.. "0123456789"];

    static readonly Vector2[] AimPoints =
        [.. Stops.SelectMany(_ => Stops, (x, y) => new Vector2(x, y)).OrderBy(point => Vector2.Distance(point, Anchor.Centre))];

    /// <summary>The texts in view, back to front and without their tags; those behind a window count too.</summary>
    public List<string> Texts => TextsIn(Runtime.World);

    /// <summary>The texts in view on an object or a window, and below it.</summary>
    public List<string> TextsOf(string name) => TextsIn(Find(name));

    public string TextOf(string name) => string.Join(" ", TextsOf(name));

    /// <summary>Some text in view holds this one.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Something of the object is drawn in view.</summary>
    public bool IsVisible(string name)
    {
        var graphics = Runtime.Renderer.VisibleGraphics(Runtime);
        return FindAll(name).Exists(node => graphics.Exists(graphic => graphic.Object.IsWithin(node)));
    }

    /// <summary>A tap on the object would be taken now: it is in reach, at rest and enabled.</summary>
    public bool CanTap(string name) => FindAll(name).Exists(node => Offer(node) is not null);

    /// <summary>The first object of this name that is switched on.</summary>
    public SceneObject Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"Nothing called '{name}' is shown.");

    /// <summary>The first component of this kind that is switched on.</summary>
    public T Find<T>()
        where T : class =>
        Runtime.World.FindAll<T>().FirstOrDefault() ?? throw Failure($"No {typeof(T).Name} is shown.");

    /// <summary>Everything that a press would reach now, in the order of the tree, and what holds any that would not take it.</summary>
    public List<Tappable> Tappables()
    {
        var reached = Runtime.World.Tree(includeInactive: false)
            .Where(node => InputSystem.HandlerOf<IPointerHandler>(node) == node)
            .Select(node => (Node: node, Hold: Hold(node, AimPoints, out var pixel), Pixel: pixel))
            .Where(found => found.Pixel is not null)
            .ToList();
        var nodes = reached.ConvertAll(found => found.Node);
        return reached.ConvertAll(found => new Tappable(NameAmong(nodes, found.Node), found.Node, found.Pixel!.Value, found.Hold));
    }

    /// <summary>The controls that would take a tap now and answer to the first of these names that has any.</summary>
    /// <param name="names">A name also stands for its numbered fellows: "Answer" finds "Answer1" and "Answer2".</param>
    public List<Tappable> FirstOffered(params IEnumerable<string> names)
    {
        var controls = Runtime.World.Tree(includeInactive: false)
            .Where(node => node.Get<IPointerHandler>() is not null)
            .ToLookup(node => node.Name.TrimEnd(Digits));
        foreach (var name in names)
        {
            var path = name.Split('/');
            var offered = controls[path[^1].TrimEnd(Digits)]
                .Where(node => Matches(node, char.IsAsciiDigit(name[^1]) ? path : [.. path[..^1], node.Name]))
                .Select(Offer)
                .OfType<Tappable>()
                .ToList();
            if (offered.Count > 0)
            {
                return offered;
            }
        }

        return [];
    }

    /// <summary>Where to tap the object, or null while a tap there would not be taken.</summary>
    public Tappable? Offer(SceneObject node) =>
        Hold(node, AimPoints, out var pixel) is null ? new Tappable(node.Name, node, pixel!.Value) : null;

    /// <summary>Where a press would land on the object, taken or not, looking only at these shares of its size.</summary>
    public Tappable? OfferAt(SceneObject node, params Vector2[] shares) =>
        Reach(node, shares) is { } pixel ? new Tappable(node.Name, node, pixel, Hold(node, shares, out _)) : null;

    /// <summary>Draws what the screen shows.</summary>
    public SKImage Picture()
    {
        var runtime = Runtime;
        using var surface = SKSurface.Create(new SKImageInfo((int)runtime.Screen.Size.X, (int)runtime.Screen.Size.Y));
        var inBackground = runtime.Renderer.RastersInBackground;
        runtime.Renderer.RastersInBackground = false;
        runtime.Draw(surface.Canvas);
        runtime.Renderer.RastersInBackground = inBackground;
        return surface.Snapshot();
    }

    /// <summary>Writes what the screen shows as a PNG file.</summary>
    public void Shoot(string file)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>The object answers to the last name, and objects above it to the earlier ones, in order.</summary>
    static bool Matches(SceneObject node, ReadOnlySpan<string> names)
    {
        if (!AnswersTo(node, names[^1]))
        {
            return false;
        }

        names = names[..^1];
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            names = AnswersTo(above, names[^1]) ? names[..^1] : names;
        }

        return names.IsEmpty;
    }

    static bool AnswersTo(SceneObject node, string name) => node.Name == name || node.Get<UIWindow>()?.WindowKey == name;

    /// <summary>The object's name, behind that of the nearest object above it that sets it apart from its namesakes.</summary>
    static string NameAmong(IEnumerable<SceneObject> all, SceneObject node)
    {
        var namesakes = all.Where(other => other != node && other.Name == node.Name).ToList();
        for (var above = node.Parent; above is not null && namesakes.Count > 0; above = above.Parent)
        {
            if (above.Name.Length > 0 && !namesakes.Exists(other => Matches(other, [above.Name, node.Name])))
            {
                return $"{above.Name}/{node.Name}";
            }
        }

        return node.Name;
    }

    [GeneratedRegex("</?(color|sprite)[^>]*>")]
    private static partial Regex Tags();

    List<SceneObject> FindAll(string name)
    {
        var names = name.Split('/');
        return Runtime.World.Tree(includeInactive: false).FindAll(node => node.Name == name || Matches(node, names));
    }

    List<string> TextsIn(SceneObject root) =>
    [
        .. Runtime.Renderer.VisibleGraphics(Runtime).OfType<Label>()
            .Where(label => label.Object.IsWithin(root))
            .Select(label => Tags().Replace(label.Text, "").Trim())
            .Where(text => text.Length > 0),
    ];

    Vector2 PixelOf(SceneObject node, Vector2 share) =>
        Runtime.Camera.WorldToScreen(node.LocalToWorld(node.Rect.Min + (node.Rect.Size * share)));

    /// <summary>A pixel of the object at which a press goes to it, or null.</summary>
    Vector2? Reach(SceneObject node) => Reach(node, AimPoints);

    Vector2? Reach(SceneObject node, Vector2[] shares)
    {
        var handler = InputSystem.HandlerOf<IPointerHandler>(node);
        foreach (var share in shares)
        {
            var pixel = PixelOf(node, share);
            if (Runtime.Input.HitTest(pixel) is not { } hit)
            {
                continue;
            }

            // A part of a button, such as its caption, stands for the button; a mere holder stands for what it holds.
            var receiver = InputSystem.HandlerOf<IPointerHandler>(hit);
            if (handler == node ? receiver == node : hit.IsWithin(node) || (hit == handler && node.IsWithin(hit)))
            {
                return pixel;
            }
        }

        return null;
    }
}

namespace Quenloy.MainScreen.Intro;

/// <summary>
/// The opening film: the clock strikes and the academy lights up, the tram brings the members, and it pulls away
/// from the whole company under fireworks and the logo. The times are seconds into the film, and the soundtrack keeps to them.
/// </summary>
public sealed class IntroFilm
{
    public const float Seconds = 8.4f;

    const float TramEnters = 0.8f;
    const float TramStops = 4.2f;
    const float TramLeaves = 4.55f;
    const float TramGone = 5.4f;
    const float Finale = 5.4f;

    // The tram's drawing, measured from its middle.
    const float TramLength = 2560;
    const float SeatPitch = 262;
    const int Seats = 9;
    const float WheelRadius = 64;

    static readonly Vector2 TramWindow = new(228, 330);
    static readonly Vector2 ClockFace = new(0, 84);

    static readonly Vector2[] AcademyWindows =
    [
        new(-84, -186), new(0, -186), new(84, -186),
        .. from x in new[] { 198, -198, 284, -284, 370, -370 } from y in new[] { -256, -412 } select new Vector2(x, y),
    ];

    /// <summary>The group picture, from the back row to the front.</summary>
    static readonly Place[] Company =
    [
        new("coach", -395, -636, 0.48f, "proud", "cheer"),
        new("girl4", -190, -636, 0.48f, "stand", "wave"),
        new("principal", 190, -636, 0.48f, "portrait", "wave"),
        new("nurse", 395, -636, 0.48f, "portrait", "laugh"),
        new("girl9", -295, -755, 0.5f, "portrait", "laugh"),
        new("girl7", -98, -755, 0.5f, "portrait", "portrait"),
        new("girl5", 98, -755, 0.5f, "proud", "laugh"),
        new("girl6", 295, -755, 0.5f, "portrait", "wave"),
        new("girl2", -400, -862, 0.52f, "proud", "laugh"),
        new("girl1", -200, -866, 0.52f, "portrait", "wave"),
        new("girl8", 400, -862, 0.52f, "portrait", "wave"),
        new("girl3", 200, -866, 0.52f, "stand", "cheer"),
        new("host", 0, -872, 0.52f, "present", "win-big"),
    ];

    static readonly (Vector2 At, Color Color)[] Fireworks =
    [
        (new(-330, 230), Palette.Gold), (new(350, 290), Color.Hex("#ff8fb0")), (new(-300, 770), Color.Hex("#7fe8dc")),
        (new(240, 120), Palette.Lemon), (new(-380, 60), Color.Hex("#ff8fb0")), (new(300, 800), Palette.Gold),
        (new(380, 170), Color.Hex("#7fe8dc")), (new(-250, 260), Palette.Lemon),
    ];

    readonly Clip _clip = new("Intro");
    readonly Dictionary<string, Action> _cues = [];

    IntroFilm() { }

    public static SceneObject Build() => new IntroFilm().Scene();

    static Curve Ramp(float start, float seconds, float from = 0, float to = 1) => new((start, from), (start + seconds, to));

    SceneObject Scene()
    {
        var player = new ClipPlayer { Clip = _clip, PlayOnEnable = true };
        player.EventReached += cue => _cues[cue]();
        var set = Kit.Box(0, 0).Holding(
            [
                Kit.Picture("backdrops/academy-dusk", Screen.DesignWidth, Screen.DesignHeight),
                Kit.Sparkles(1000, 700, rate: 5).At(0, 560),
                Chime(),
                .. AcademyWindows.Select(Window),
                .. Fireworks.Select((rocket, i) => Firework(rocket.At, rocket.Color, Finale + (0.4f * i))),
                Kit.Picture("intro/street", Screen.DesignWidth, 520).At(0, -700),
                Gathering(),
                Tram(),
            ]);
        Frame(set);
        return player.Stretched().Holding(
            set,
            Line("Intro/Dusk", TypeSize.Title, 0.5f, 2.4f).At(0, 640),
            Line("Intro/Arrival", TypeSize.Title, 2.7f, 4.9f).At(0, 640),
            From(Finale + 0.3f, Kit.Confetti()),
            Logo(),
            Line("Intro/Motto", TypeSize.Heading, Finale + 0.9f, until: null).At(0, 355));
    }

    /// <summary>The camera: close on the clock, back to take in the street, and at last a little nearer to the company.</summary>
    void Frame(SceneObject set)
    {
        var zoom = new Curve((0, 2.2f), (0.35f, 2.12f), (1.3f, 1.15f), (2, 1), (TramLeaves, 1), (Seconds + 1, 1.05f));
        var onClock = new Curve((0, 1), (0.35f, 1), (1.6f, 0), (2, 0));
        _clip.Track(zoom, (_, scale) => set.Scaled(scale));
        _clip.Track(onClock, (_, share) => set.At(Vector2.Lerp(new Vector2(0, (set.Scale.Y - 1) * 600), -ClockFace * set.Scale, share)));
    }

    Image Chime()
    {
        var glow = Kit.Glow(300).At(ClockFace);
        _clip.Track(new Curve((0, 0), (0.08f, 0.7f), (0.55f, 0.1f), (0.68f, 0.7f), (1.5f, 0)), (_, alpha) => glow.Alpha = alpha);
        return glow;
    }

    /// <summary>Covers a window of the drawing, which is lit, until its turn comes.</summary>
    SceneObject Window(Vector2 position, int turn)
    {
        var dark = new Image("intro/dark-window").Scaled(position.Y > -200 ? 1.08f : 1);
        var flare = Kit.Glow(220);
        var lit = 0.6f + (0.075f * turn);
        _clip.Track(Ramp(lit, 0.1f, 1, 0), (_, alpha) => dark.Alpha = alpha);
        _clip.Track(new Curve((lit, 0), (lit + 0.1f, 0.9f), (lit + 0.6f, 0)), (_, alpha) => flare.Alpha = alpha);
        return Kit.Box(0, 0).At(position).Holding(dark, flare);
    }

    SceneObject Tram()
    {
        const float OffStage = ((TramLength + Screen.DesignWidth) / 2) + 320;
        const float AtStop = -655;

        var wheels = Array.ConvertAll([-1000, -840, -80, 80, 840, 1000], x => new Image("intro/tram-wheel").At(x, -372));
        var tram = Kit.Box(0, 0).Holding(
            [Kit.Glow(620).At(-TramLength / 2, -250), new Image("intro/tram"), .. wheels, .. Enumerable.Range(0, Seats).Select(Seat)]);
        var way = new Curve(
            (TramEnters, OffStage), (1.5f, 1440), (3.5f, -400), (TramStops, AtStop),
            (TramLeaves, AtStop), (4.95f, -1050), (TramGone, -OffStage));
        _clip.Track(way, (_, x) =>
        {
            tram.At(x, -506 + (2 * MathF.Sin(x / 30)));
            foreach (var wheel in wheels)
            {
                wheel.Object.Rotation = float.RadiansToDegrees(-x / WheelRadius);
            }
        });
        return tram;
    }

    /// <summary>The members ride in the order of their rooms, which puts Maren, who drives, in front.</summary>
    SceneObject Seat(int index)
    {
        const float SeatedY = -560;
        string[] poses = ["portrait", "laugh", "wave"];

        var member = new RigView($"cast/girl{index + 1}").Playing(poses[(index + (index / poses.Length)) % poses.Length]).Scaled(0.68f);
        var alights = TramStops - 0.1f + (0.04f * Math.Max(0, index - 4));
        _clip.Track(
            new Curve((alights, SeatedY), (alights + 0.1f, SeatedY + 16), (alights + 0.34f, SeatedY - 420)),
            (_, y) => member.At(-8, y));
        return Kit.Box(0, 0).At((index - (Seats / 2)) * SeatPitch, 29).Holding(
            new Mask { CornerRadius = 34 }.Sized(TramWindow).Holding(member), new Image("intro/tram-window"));
    }

    /// <summary>The company takes its places while the tram hides them.</summary>
    SceneObject Gathering()
    {
        var company = new SceneObject("Company");
        foreach (var place in Company)
        {
            var member = company.Add(new RigView($"cast/{place.Rig}").Playing(place.Waiting).At(place.X, place.Y).Scaled(place.Scale));
            Cue(Finale + 0.2f + (Math.Abs(place.X) / 1000), () => member.Playing(place.Greeting));
        }

        // The back row is taller than the tram, so it comes up the steps instead of appearing over the roof.
        _clip.Track(Ramp(TramLeaves - 0.15f, 0.4f, -130, 0), (_, y) => company.At(0, y));
        return From(TramLeaves - 0.15f, company);
    }

    SceneObject Firework(Vector2 position, Color color, float time)
    {
        var bloom = new Image("intro/firework") { Color = color };
        _clip.Track(new Curve((time, 0.1f), (time + 0.25f, 0.8f), (time + 1.2f, 1.15f)), (_, scale) => bloom.Scaled(scale));
        _clip.Track(Ramp(time + 0.5f, 0.7f, 1, 0), (_, alpha) => bloom.Alpha = alpha);
        return From(time, bloom.At(position));
    }

    SceneObject Logo()
    {
        var logo = new RigView("props/loader").Playing("start", loop: false);
        logo.State.Queue(0, "idle", loop: true);
        var rays = Kit.Rays(1500, Palette.Lilac);
        _clip.Track(Ramp(Finale, 1, 0, 0.3f), (_, alpha) => rays.Alpha = alpha);
        return From(Finale - 0.1f, Kit.Box(0, 0).At(0, 620).Holding(rays, logo));
    }

    /// <summary>
    /// A caption, on a soft band of night that keeps it readable over the violet sky. It comes in quickly and goes
    /// slowly, so that it is at full strength for nearly all its time on screen.
    /// </summary>
    SceneObject Line(string term, float size, float from, float? until)
    {
        const float FadeIn = 0.15f;
        const float FadeOut = 0.3f;
        const float ShadeAlpha = 0.8f;
        var shade = Kit.Glow(1000, Palette.Night).Sized(1240, size * 4.2f);
        shade.Fit = ImageFit.Stretch;
        var line = Kit.Heading(term, size, 980, Palette.Cream);
        var caption = new CanvasGroup();
        var shown = until is { } end ? new Curve((from, 0), (from + FadeIn, 1), (end - FadeOut, 1), (end, 0)) : Ramp(from, FadeIn);
        _clip.Track(shown, (_, alpha) => caption.Alpha = alpha);
        shade.Alpha = ShadeAlpha;
        return Kit.Box(0, 0).Named("Caption").With(caption).Holding(shade, line);
    }

    SceneObject From(float time, SceneObject entrant)
    {
        Cue(time, () => entrant.Active = true);
        return entrant.Hidden();
    }

    void Cue(float time, Action action)
    {
        var name = $"Cue{_cues.Count}";
        _cues.Add(name, action);
        _clip.Event(time, name);
    }

    /// <summary>Where someone stands in the group picture, and her pose before and after the first firework.</summary>
    sealed record Place(string Rig, float X, float Y, float Scale, string Waiting, string Greeting);
}

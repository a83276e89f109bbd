using SkiaSharp;

namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Dims the screen in its colour, except for a ringed opening around the tutorial's current target.</summary>
public sealed class Spotlight : Graphic
{
    const float Margin = 16;
    const float Radius = 48;
    const float RingWidth = 9;
    const float FadeSeconds = 0.25f;
    const float BeatsPerSecond = 0.8f;
    const float BeatWidth = 5;

    readonly SKRoundRect _screen = new();
    readonly SKRoundRect _opening = new();
    float _strength;

    protected override void OnEnable() => _strength = 0;

    // With nothing to point at, as while a window is on its way, there is nothing to set off either.
    protected override void OnUpdate() =>
        _strength = Math.Clamp(_strength + (Time.DeltaTime / (TutorialTarget.Current is null ? -FadeSeconds : FadeSeconds)), 0, 1);

    protected override void Draw(DrawContext context)
    {
        var target = TutorialTarget.Current;
        var shade = context.Fill(context.Color.WithAlpha(target is { dimsSurroundings: false } ? 0 : context.Color.A * _strength));
        if (target?.Spot is not { } spot)
        {
            context.Canvas.DrawRect(context.Bounds, shade);
            return;
        }

        var centre = Object.WorldToLocal(spot.Centre);
        var half = (spot.Size / 2) + new Vector2(Margin + (BeatWidth * MathF.Sin((float)Time.Elapsed * BeatsPerSecond * MathF.Tau)));
        _opening.SetRect(new SKRect(centre.X - half.X, -centre.Y - half.Y, centre.X + half.X, -centre.Y + half.Y), Radius, Radius);
        _screen.SetRect(SKRect.Union(context.Bounds, SKRect.Inflate(_opening.Rect, Margin, Margin)));
        context.Canvas.DrawRoundRectDifference(_screen, _opening, shade);

        var ring = context.Fill(Palette.Lemon.WithAlpha(_strength));
        ring.Style = SKPaintStyle.Stroke;
        ring.StrokeWidth = RingWidth;
        context.Canvas.DrawRoundRect(_opening, ring);
    }
}

/*
 * Builds one sprite out of layers described in JSON. ToSprite has each layer load its picture or
 * rig and hand back a painter, and the sprite's paint runs these in order, the first at the
 * bottom, clipped to the frame. A backdrop fills the frame, while pictures and rigs go through
 * Place, which puts their anchor at the layer's At. Rigs are posed once, when the sprite is made,
 * and that skeleton is drawn at every paint.
 */
using Newtonsoft.Json;
using SkiaSharp;

namespace Quenloy.Engine.Rigs;

/// <summary>A still made of a backdrop, pictures and posed rigs; docs/content.md describes the format.</summary>
sealed record ComposedPicture(float[] Size, ComposedPicture.Layer[] Layers, float Corner = 0)
{
    /// <summary>Finds all that the picture is made of now, so that what is missing is logged even if it is never drawn.</summary>
    public static Sprite ToSprite(string name, string json)
    {
        var picture = JsonConvert.DeserializeObject<ComposedPicture>(json)
            ?? throw new FormatException($"The picture '{name}' is empty.");
        var frame = SKRect.Create(picture.Size[0], picture.Size[1]);
        var outline = new SKRoundRect(frame, picture.Corner);
        // ToList makes the painters here and once; a lazy sequence would load and pose everything
        // again at each paint.
        var painters = picture.Layers.Select(layer => layer.Painter(frame)).ToList();
        return new Sprite(name, new Vector2(picture.Size), canvas =>
        {
            var unclipped = canvas.Save();
            canvas.ClipRoundRect(outline, antialias: picture.Corner > 0);
            if (picture.Corner > 0)
            {
                // Rounded one by one, the lower layers would shine through the edge of the upper ones.
                canvas.SaveLayer();
            }

            foreach (var paint in painters)
            {
                // Painters move, scale and clip the canvas without undoing it, so each layer has
                // to start again from the frame's own coordinates.
                var saved = canvas.Save();
                paint(canvas);
                canvas.RestoreToCount(saved);
            }

            // Going back to this count also closes the extra layer, where there is one, and so
            // merges it through the rounded clip.
            canvas.RestoreToCount(unclipped);
        });
    }

    internal sealed record Layer
    {
        public string? Backdrop { get; init; }
        public float[]? Crop { get; init; }
        public string? Picture { get; init; }
        public float? Height { get; init; }
        public string? Rig { get; init; }
        public string[] Skins { get; init; } = [];
        public string? Pose { get; init; }
        public float Time { get; init; }
        public string? Anchor { get; init; }
        public float[] At { get; init; } = [0, 0];
        public float Scale { get; init; } = 1;
        public float Rotate { get; init; }
        public bool Mirror { get; init; }

        /// <summary>
        /// The first that is set wins: a layer with both a backdrop and a picture paints only the
        /// backdrop.
        /// </summary>
        public Action<SKCanvas> Painter(SKRect frame) => this switch
        {
            { Backdrop: { } path } => Filling(Sprite.Load(path), frame),
            { Picture: { } path } => Standing(Sprite.Load(path)),
            { Rig: { } path } => Posing(RigData.Load(path)),
            _ => throw new FormatException("A layer is a backdrop, a picture or a rig."),
        };

        Action<SKCanvas> Filling(Sprite sprite, SKRect frame) => canvas =>
        {
            var crop = Crop is [var x, var y, var width, var height]
                ? SKRect.Create(x, y, width, height)
                : SKRect.Create(sprite.Size.X, sprite.Size.Y);
            canvas.Translate(frame.MidX, frame.MidY);
            // The larger ratio covers the frame: a crop of 200 by 100 in a frame of 400 by 300 is
            // scaled by 3, to 600 by 300, and the frame's clip cuts off the sides.
            canvas.Scale(Math.Max(frame.Width / crop.Width, frame.Height / crop.Height));
            canvas.Translate(-crop.MidX, -crop.MidY);
            sprite.Paint(canvas);
        };

        Action<SKCanvas> Standing(Sprite sprite) => canvas =>
        {
            // A height overrides the scale: 300 for a picture 600 high gives 0.5. The anchor is
            // the middle of the bottom edge, so At is where the picture stands.
            Place(canvas, Height / sprite.Size.Y ?? Scale, new Vector2(sprite.Size.X / 2, sprite.Size.Y));
            canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y), antialias: true);
            sprite.Paint(canvas);
        };

        Action<SKCanvas> Posing(RigData rig)
        {
            var state = new AnimationState(rig);
            if (Pose is not null)
            {
                // Nothing played on this state before, so the animation applies in full, with no
                // fade from an earlier one.
                state.Play(0, Pose, loop: false);
                state.Advance(Time);
            }

            var skeleton = new Skeleton(rig) { Skin = rig.Combine(Skins) };
            skeleton.TakePose(state);
            var anchor = Anchor is null ? Vector2.Zero : skeleton.PositionOf(Anchor);
            return canvas =>
            {
                Place(canvas, Scale, anchor);

                // Two workers may be rastering the picture at once, and a skeleton remembers the pieces it has found.
                lock (skeleton)
                {
                    skeleton.Draw(canvas);
                }
            };
        }

        void Place(SKCanvas canvas, float scale, Vector2 anchor)
        {
            // These act on the drawing in reverse: anchor to the origin, scale, turn, then move to
            // At. With At (100, 50), anchor (10, 20), scale 2 and no turn, the point (15, 20)
            // lands at (110, 50), or at (90, 50) when mirrored.
            canvas.Translate(At[0], At[1]);
            canvas.RotateDegrees(Rotate);
            canvas.Scale(Mirror ? -scale : scale, scale);
            canvas.Translate(-anchor.X, -anchor.Y);
        }
    }
}

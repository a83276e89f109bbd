using System.Runtime.InteropServices;
using Quenloy.Engine.Ui;
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A tree flattened into drawing order. Pictures and hit tests both read it, so what is on top is what is hit.</summary>
sealed class DisplayList
{
    const int NoClip = -1;
    const float Invisible = 1 / 255f;

    static readonly Inheritance Nothing = new(Alpha: 1, Material: null, SortOrder: 0, NoClip, Raycaster: null, BlocksRaycasts: true);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly List<DisplayItem> _items = [];
    readonly List<DisplayClip> _clips = [];
    readonly List<Graphic> _unready = [];
    readonly SKRoundRect _clipShape = new();
    SceneObject? _root;
    bool _rehearsed;

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Lists the root and all below it, in the root's own space.</summary>
    public void Build(SceneObject root)
    {
        (_root, _rehearsed) = (root, false);
        _items.Clear();
        _clips.Clear();
        Visit(root, Matrix3x2.Identity, root.Rect, Nothing);
        CollectionsMarshal.AsSpan(_items).Sort();
    }

    public bool Hits(in DisplayItem item, Vector2 point)
    {
        var inside = Contains(item.Matrix, item.Rect, point);
        for (var clip = item.Inherited.Clip; inside && clip != NoClip; clip = _clips[clip].Outer)
        {
            inside = Contains(_clips[clip].Matrix, _clips[clip].Rect, point);
        }

        return inside;
    }

    /// <summary>The graphics that <see cref="Draw"/> would draw, back to front.</summary>
    public List<Graphic> Visible(Rect seen) =>
        [.. _items.Where(item => IsVisible(item, seen) && item.Rect.Transformed(item.Matrix).Overlaps(seen)).Select(item => item.Graphic)];

    /// <summary>
    /// Rehearses what is faded out and would be in view, as a window is in the frames before it appears: each graphic
    /// is drawn at its size in view, but moved into a corner of the canvas, which is then cleared for the frame to be
    /// drawn over it. So the pictures that the window will show are made and on the graphics device, and the device has
    /// met each way of drawing them, before the window is first seen.
    /// </summary>
    /// <param name="context">Holds the canvas.</param>
    /// <param name="toPixels">From the list's space to the canvas's pixels.</param>
    /// <param name="seen">The part of the list's space that the canvas shows.</param>
    /// <param name="corner">Pixels of the canvas that the frame then draws over.</param>
    /// <param name="background">What the corner is cleared to.</param>
    public void Rehearse(DrawContext context, in Matrix3x2 toPixels, Rect seen, SKRect corner, Color background)
    {
        _unready.Clear();
        _rehearsed = true;
        var (canvas, drawn) = (context.Canvas, false);
        foreach (ref readonly var item in Items[FirstUncovered(context, toPixels.M11, seen)..])
        {
            if (IsVisible(item, seen) || !IsFadedOut(item, seen))
            {
                continue;
            }

            // At its size in view, moved by whole pixels into the corner, and within its masks moved alike. What
            // is moved into the corner is its middle or, within a rounded mask, the mask's corner: a picture that the
            // rounding cuts is drawn by the graphics device in a way of its own, which it then meets unseen.
            var toCanvas = FlipY * item.Matrix * toPixels;
            var anchor = item.Inherited.Clip is var clip and not NoClip && _clips[clip].CornerRadius > 0
                ? Vector2.Transform(_clips[clip].Rect.Min, _clips[clip].Matrix * toPixels)
                : Vector2.Transform(new Vector2(item.Rect.Centre.X, -item.Rect.Centre.Y), toCanvas);
            var shift = Matrix3x2.CreateTranslation(MathF.Round(corner.MidX - anchor.X), MathF.Round(corner.MidY - anchor.Y));
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(corner);
            ApplyClip(canvas, item.Inherited.Clip, toPixels * shift);
            SetMatrix(canvas, toCanvas * shift);
            if (!context.Rehearse(item, toPixels.M11))
            {
                _unready.Add(item.Graphic);
            }

            canvas.RestoreToCount(saved);
            drawn = true;
        }

        if (drawn)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(corner);
            canvas.Clear(background.ToSkia());
            canvas.Restore();
        }
    }

    /// <param name="context">Holds the canvas.</param>
    /// <param name="toPixels">From the list's space to the canvas's pixels.</param>
    /// <param name="seen">The part of the list's space that the canvas shows.</param>
    public void Draw(DrawContext context, in Matrix3x2 toPixels, Rect seen)
    {
        var canvas = context.Canvas;
        var unclipped = canvas.Save();
        var clip = NoClip;
        foreach (ref readonly var item in Items[FirstUncovered(context, toPixels.M11, seen)..])
        {
            if (!IsVisible(item, seen))
            {
                if (context.RastersInBackground && !_rehearsed && IsFadedOut(item, seen))
                {
                    context.Prepare(item, toPixels.M11);
                    context.PrefetchWithoutWaiting(item.Graphic);
                }

                continue;
            }

            if (item.Inherited.Clip != clip)
            {
                clip = item.Inherited.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip, toPixels);
            }

            SetMatrix(canvas, FlipY * item.Matrix * toPixels);
            context.Prepare(item, toPixels.M11);
            Log.Guard(static job => job.Graphic.Draw(job.context), (item.Graphic, context));
        }

        canvas.RestoreToCount(unclipped);
    }

    /// <summary>
    /// Whether a graphic below the object, in view once its groups fade in, lacks its picture, or, faded out in the
    /// last frame drawn, was not yet wholly made and handed to the graphics device.
    /// </summary>
    public bool LacksPictures(SceneObject root, Rect seen)
    {
        foreach (var graphic in _unready)
        {
            if (IsBelow(graphic.Object, root))
            {
                return true;
            }
        }

        foreach (ref readonly var item in Items)
        {
            if (item.Graphic.LacksPictures && item.Graphic.Alpha >= Invisible && item.Matrix.GetDeterminant() != 0
                && IsInView(item, seen) && IsBelow(item.Graphic.Object, root))
            {
                return true;
            }
        }

        return false;
    }

    static bool IsBelow(SceneObject? node, SceneObject root)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == root)
            {
                return true;
            }
        }

        return false;
    }

    static bool Contains(in Matrix3x2 matrix, Rect rect, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));

    static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>The index of the frontmost item that hides everything behind it, or 0.</summary>
    int FirstUncovered(DrawContext context, float pixelsPerUnit, Rect seen)
    {
        for (var i = Items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref Items[i];
            var upright = item.Matrix.M12 == 0;
            if (upright && item.Graphic.StaysInRect && Hits(item, seen.Min + Vector2.One) && Hits(item, seen.Max - Vector2.One))
            {
                context.Prepare(item, pixelsPerUnit);
                if (context is { Color.A: >= 1, Material: null } && item.Graphic.FillsRect(context))
                {
                    return i;
                }
            }
        }

        return 0;
    }

    bool IsVisible(in DisplayItem item, Rect seen) =>
        item.Graphic.Alpha * item.Inherited.Alpha >= Invisible && item.Matrix.GetDeterminant() != 0 && IsInView(item, seen);

    // Within its clip, or in the part of the list that the canvas shows.
    bool IsInView(in DisplayItem item, Rect seen)
    {
        var clip = item.Inherited.Clip;
        var window = clip == NoClip ? seen : _clips[clip].Rect.Transformed(_clips[clip].Matrix);
        return !item.Graphic.StaysInRect || item.Rect.Transformed(item.Matrix).Overlaps(window);
    }

    // Hidden by a group that is faded out, as a window is in the frame before its fade-in: its pictures are started on
    // then, so that they are there when it is first seen.
    bool IsFadedOut(in DisplayItem item, Rect seen) =>
        item.Graphic.Alpha >= Invisible && item.Inherited.Alpha < Invisible && item.Matrix.GetDeterminant() != 0 && IsInView(item, seen);

    void ApplyClip(SKCanvas canvas, int index, in Matrix3x2 toPixels)
    {
        for (; index != NoClip; index = _clips[index].Outer)
        {
            var (matrix, rect, radius, _) = _clips[index];
            SetMatrix(canvas, matrix * toPixels);
            _clipShape.SetRect(new SKRect(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y), radius, radius);
            canvas.ClipRoundRect(_clipShape, antialias: radius > 0);
        }
    }

    void Visit(SceneObject node, in Matrix3x2 matrix, in Rect rect, Inheritance inherited)
    {
        Mask? mask = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsLive: false }:
                    break;
                case Canvas { Target: not null } when node != _root:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    inherited = inherited with { SortOrder = canvas.SortOrder, Clip = NoClip };
                    break;
                case CanvasGroup group:
                    inherited.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    inherited.Material = group.Material ?? inherited.Material;
                    inherited.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case Raycaster raycaster:
                    inherited.Raycaster = raycaster;
                    break;
                case Mask found:
                    mask = found;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic)
            {
                _items.Add(new DisplayItem(graphic, matrix, rect, inherited, _items.Count));
            }
        }

        if (mask is not null)
        {
            _clips.Add(new DisplayClip(matrix, rect, mask.CornerRadius, inherited.Clip));
            inherited.Clip = _clips.Count - 1;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveInHierarchy: true } child)
            {
                var outer = child.FollowsCamera ? child.Runtime!.Camera.Matrix : matrix;
                Visit(child, child.MatrixIn(rect) * outer, child.RectIn(rect), inherited);
            }
        }
    }
}

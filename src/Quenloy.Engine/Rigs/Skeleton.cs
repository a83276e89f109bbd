using SkiaSharp;

namespace Quenloy.Engine.Rigs;

/// <summary>One figure of a rig: what it wears, and where its bones are. Its origin is at (0, 0), y down.</summary>
public sealed class Skeleton(RigData rig)
{
    readonly Pose _pose = new(rig);
    readonly Matrix3x2[] _bones = new Matrix3x2[rig.Bones.Count];
    readonly Dictionary<(int Slot, string? Variant), Piece?> _worn = [];

    // What each slot showed when the figure was last drawn, and whether the skin has changed since.
    readonly Piece?[] _drawn = new Piece?[rig.Slots.Count];

    public RigData Data => rig;

    /// <summary>The skin on top of the rig's own clothes. Set it again after adding to it.</summary>
    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            _worn.Clear();
            Redressed = true;
        }
    }

    /// <summary>Whether the skin has been set since the figure was last drawn in what it wears now.</summary>
    internal bool Redressed { get; private set; }

    /// <summary>Moves the bones to where the animations have them now.</summary>
    public void TakePose(AnimationState state)
    {
        state.Apply(_pose);
        for (var i = 0; i < _bones.Length; i++)
        {
            var (_, parent, pivot) = rig.Bones[i];
            var scale = new Vector2(1 + _pose[i, Channel.ScaleX], 1 + _pose[i, Channel.ScaleY]) * (1 + _pose[i, Channel.Scale]);
            _bones[i] = Matrix3x2.CreateScale(scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(_pose[i, Channel.Rotate]), pivot)
                * Matrix3x2.CreateTranslation(_pose[i, Channel.X], _pose[i, Channel.Y])
                * (parent < 0 ? Matrix3x2.CreateTranslation(-rig.Origin) : _bones[parent]);
        }
    }

    /// <summary>Where a bone's pivot is in the pose last taken.</summary>
    public Vector2 PositionOf(string bone)
    {
        var index = rig.BoneIndex(bone);
        return Vector2.Transform(rig.Bones[index].Pivot, _bones[index]);
    }

    /// <summary>The rectangle round all that shows in the pose last taken.</summary>
    /// <param name="asLastDrawn">In the pieces that the figure was last drawn in, rather than those it wears now.</param>
    internal SKRect Measure(bool asLastDrawn = false)
    {
        var bounds = SKRect.Empty;
        for (var slot = 0; slot < rig.Slots.Count; slot++)
        {
            if ((asLastDrawn ? _drawn[slot] : PieceIn(slot)) is { } piece)
            {
                bounds.Union(MatrixOf(slot).MapRect(piece.Bounds));
            }
        }

        return bounds;
    }

    /// <summary>Has workers raster the pieces of the pose last taken, and tells whether all are there.</summary>
    internal bool IsRastered(DrawContext context)
    {
        var complete = true;
        for (var slot = 0; slot < rig.Slots.Count; slot++)
        {
            complete &= PieceIn(slot) is not { } piece || context.ImageOf(piece.Sprite, 1) is not null;
        }

        return complete;
    }

    /// <summary>Draws the pose last taken: from the pieces' pixels when given a context, otherwise from their vectors.</summary>
    /// <param name="asLastDrawn">
    /// In the pieces that the figure was last drawn in: those of a new skin may still be being rastered.
    /// </param>
    internal void Draw(SKCanvas canvas, DrawContext? context = null, bool asLastDrawn = false)
    {
        Redressed &= asLastDrawn;
        for (var slot = 0; slot < rig.Slots.Count; slot++)
        {
            var piece = asLastDrawn ? _drawn[slot] : _drawn[slot] = PieceIn(slot);
            var alpha = Math.Min(1 + _pose[slot, Channel.Alpha], 1);
            if (alpha <= 0 || piece is null)
            {
                continue;
            }

            var saved = canvas.Save();
            canvas.Concat(MatrixOf(slot));

            if (context is null)
            {
                Paint(canvas, piece, alpha);
            }
            else
            {
                context.DrawImage(context.ImageNow(piece.Sprite), piece.Bounds, alpha < 1 ? context.Fade(alpha) : null);
            }

            canvas.RestoreToCount(saved);
        }
    }

    internal Piece? PieceIn(int slot)
    {
        var variant = _pose.Variants[slot];
        if (!_worn.TryGetValue((slot, variant), out var piece))
        {
            _worn[(slot, variant)] = piece = Choose(variant is null ? rig.Slots[slot].Name : $"{rig.Slots[slot].Name}.{variant}");
        }

        return piece;
    }

    static void Paint(SKCanvas canvas, Piece piece, float alpha)
    {
        if (alpha < 1)
        {
            using var faded = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
            canvas.SaveLayer(piece.Bounds, faded);
        }

        canvas.Translate(piece.Bounds.Location);
        piece.Sprite.Paint(canvas);
    }

    Piece? Choose(string name)
    {
        foreach (var id in rig.Wears.Concat(Skin?.Layers ?? []).Select(skin => $"{skin}:{name}").Prepend(name).Reverse())
        {
            if (rig.Sheet.TryFind(id, out var piece))
            {
                return piece;
            }
        }

        return null;
    }

    SKMatrix MatrixOf(int slot)
    {
        var m = _bones[rig.Slots[slot].Bone];
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }
}
